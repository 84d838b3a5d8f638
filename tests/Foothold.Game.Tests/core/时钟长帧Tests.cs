using System.Globalization;
using Foothold.Engine.Input;
using Foothold.Game.Tests.activities.services;
using 管理器;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.core;

/// <summary>
/// A frame longer than a minute (a fast-forward, the simulator's long frames) turns each minute it holds with
/// that minute's events, so a run of long frames sees exactly what a run of one-minute frames sees; at the
/// window's frame rates a frame still turns at most one minute.
/// </summary>
public class 时钟长帧Tests
{
    public enum 场景
    {
        /// <summary>From 20:00 to the night at 22:00: the hour turns, the ten-minute drain, the night.</summary>
        晚上到夜里,

        /// <summary>Triggers at 10:00 and 11:00 pause the clock (as a page opened at a set time does); the first is resumed a frame later.</summary>
        整点暂停,

        /// <summary>Hunger runs out in the middle of a long frame: the day stands still at the minute of death.</summary>
        饿死,
    }

    [Theory]
    [InlineData(场景.晚上到夜里, 3)]
    [InlineData(场景.晚上到夜里, 15)]
    [InlineData(场景.晚上到夜里, 60)]
    [InlineData(场景.晚上到夜里, 240)]
    [InlineData(场景.整点暂停, 7)]
    [InlineData(场景.整点暂停, 90)]
    [InlineData(场景.饿死, 15)]
    [InlineData(场景.饿死, 200)]
    public void 一帧走N分钟与N帧各走一分钟_每分钟的事件一样(场景 场景, int 每帧分钟)
    {
        var (一分钟一帧, 帧数) = 记下事件(场景, 1);
        var (多分钟一帧, 长帧数) = 记下事件(场景, 每帧分钟);

        Assert.Equal(一分钟一帧, 多分钟一帧);
        // Each stop (the pause, the night, death) ends a long frame early.
        Assert.InRange(长帧数, 1, 帧数 / 每帧分钟 + 3);
        Assert.Contains(一分钟一帧, e => e.StartsWith(场景 switch
        {
            场景.晚上到夜里 => "夜晚 1320",
            场景.整点暂停 => "暂停 600",
            _ => "死亡",
        }, StringComparison.Ordinal));
    }

    /// <summary>What the clock's listeners saw, minute by minute, until the scene's end.</summary>
    private static (List<string> 事件, int 帧数) 记下事件(场景 场景, int 每帧分钟)
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        var 玩家 = bench.玩家;
        时间.开始(场景 == 场景.晚上到夜里 ? 20 : 9);
        if (场景 == 场景.饿死)
        {
            玩家.修改基础属性(基础属性类型.饱食度, 1.5f - 玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value);
        }
        var log = new List<string>();
        时间.每分钟一次触发.Add((h, m) => log.Add(string.Format(CultureInfo.InvariantCulture, "{0}:{1:00} 饱食度 {2:0.###} 卫生 {3:0.###} 心情 {4:0.###}",
            h, m, 玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value, 玩家.基础属性Dict[基础属性类型.卫生].当前值.Value,
            玩家.基础属性Dict[基础属性类型.心情].当前值.Value)));
        时间.每10分钟一次触发.Add(() => log.Add($"十分钟 {时间.当前小时}:{时间.当前分钟}"));
        时间.当前时段.Subscribe(t => log.Add("时段 " + t));
        bool 夜晚 = false;
        时间.户外过夜时.Add(() =>
        {
            if (!夜晚) log.Add("夜晚 " + 时间管理器.总分钟);
            夜晚 = true;
        });
        if (场景 == 场景.整点暂停)
        {
            时间.每分钟一次触发.Add((h, m) => { if (h is 10 or 11 && m == 0) 时间.暂停时间(); });
        }

        float dt = 每帧分钟 * 时间.tick;
        int frame = 0;
        while (++frame < 2000)
        {
            bench.Host.Engine.Step(dt);
            if (时间管理器.是否暂停时间 && !夜晚 && !玩家.是否死亡)
            {
                log.Add("暂停 " + 时间管理器.总分钟);
                if (时间.当前小时 == 11) break;
                时间.恢复时间();
            }
            if (夜晚) break;
            if (玩家.是否死亡)
            {
                log.Add("死亡 " + 时间管理器.总分钟);
                break;
            }
        }
        return (log, frame);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void 窗口的帧率下_走路和洗漱的黑场里一帧最多走一分钟_一分钟仍是零点四秒(int 帧率)
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        float dt = 1f / 帧率;
        var 帧 = new List<int>();
        台.时间.每分钟一次触发.Add((_, _) => 帧.Add(台.Host.Engine.Time.FrameCount));

        // Six seconds of walking right: fifteen minutes, one every 0.4 s.
        台.Host.KeyPress(Key.D);
        台.Host.RunSeconds(6f, dt);
        台.Host.KeyRelease(Key.D);
        Assert.InRange(帧.Count, 14, 16);
        Assert.True(台.玩家.Transform.WorldPosition.X > 10f, "按着D没有走动");

        // The wash behind the black screen: thirty minutes of fast-forward, thirty of them a second.
        台.玩家.修改基础属性(基础属性类型.卫生, -60f);
        台.走到并按E("老街公厕");
        int 开始 = 时间管理器.总分钟;
        帧.Clear();
        Assert.True(台.按钮("清洗Btn").Click());
        Assert.True(台.Host.RunUntil(() => 时间管理器.是否加速中, 帧率 * 2, dt), "黑场后没有开始快进");
        Assert.True(台.Host.RunUntil(() => !时间管理器.是否加速中, 帧率 * 10, dt), "快进没有结束");
        Assert.Equal(30, 时间管理器.总分钟 - 开始);
        Assert.Equal(帧.Count, 帧.Distinct().Count());
        Assert.InRange(帧[^1] - 帧[0], 帧率 * 29 / 30 - 2, 帧率 * 29 / 30 + 2);
    }
}
