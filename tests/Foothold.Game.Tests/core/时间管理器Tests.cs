/*
 * Checks the clock by running frames on the bench and recording what its events report. The order
 * inside a frame matters: the ten-minute event comes first, then the minute event, then the night
 * once the end minute is reached. The tests also cover the period of day, fast-forward with its
 * choice of pausing afterwards, and the end of a day with its save. 总分钟 and the pause and
 * fast-forward flags are static, while the hour, minute and day are read from the clock instance.
 */
using 管理器;

namespace Foothold.Game.Tests.core;

public class 时间管理器Tests
{
    [Fact]
    public void 每小时六次十分钟事件_第六次与换小时同帧且看到旧小时()
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        时间.开始(7);
        var tens = new List<(int Hour, int Minute, int Frame)>();
        var minutes = new List<(int Hour, int Minute, int Frame)>();
        时间.每10分钟一次触发.Add(() => tens.Add((时间.当前小时, 时间.当前分钟, bench.Host.Engine.Time.FrameCount)));
        时间.每分钟一次触发.Add((h, m) => minutes.Add((h, m, bench.Host.Engine.Time.FrameCount)));

        bench.运行分钟(60);

        // The sixth event sees 7:60, because it is raised before the hour turns. The minute event
        // of the same frame then reports 8:00. A listener that expects minute 0 in the ten-minute
        // event would miss the full hour.
        Assert.Equal([10, 20, 30, 40, 50, 60], tens.Select(t => t.Minute));
        Assert.All(tens, t => Assert.Equal(7, t.Hour));
        Assert.Equal((8, 0), (minutes[^1].Hour, minutes[^1].Minute));
        Assert.Equal(tens[^1].Frame, minutes[^1].Frame);
        Assert.Equal((7, 1), (minutes[0].Hour, minutes[0].Minute));
    }

    [Theory]
    [InlineData(7, 8)]
    [InlineData(7, 22)]
    [InlineData(20, 23)]
    public void 夜晚在总分钟到达结束分钟的那一帧开始(int 开始小时, int 结束小时)
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        时间.结束小时 = 结束小时;
        时间.开始(开始小时);
        var minutesBefore = 0;
        var nightAt = -1;
        // Counting stops once the night has begun. From 7 to 8 the count must be 60, which shows
        // that the end minute's own event is raised before the night.
        时间.每分钟一次触发.Add((_, _) => minutesBefore += nightAt < 0 ? 1 : 0);
        时间.户外过夜时.Add(() =>
        {
            // Only the first night is kept, so a repeated event cannot move the recorded minute.
            if (nightAt < 0)
            {
                nightAt = 时间管理器.总分钟;
            }
        });

        // The limit allows 30 frames for a minute that takes about 24 at 60 frames a second, plus
        // 100 spare, so a night that never comes fails the test instead of hanging it.
        Assert.True(bench.Host.RunUntil(() => nightAt >= 0, (结束小时 - 开始小时) * 60 * 30 + 100));

        Assert.Equal(结束小时 * 60, nightAt);
        Assert.Equal((结束小时 - 开始小时) * 60, minutesBefore);
        Assert.True(时间.今天是否结束());
    }

    /// <summary>
    /// 开始 sets 白天 whatever the hour, so starting at 20:00 still shows 白天 after 59 minutes. The
    /// period is worked out when the hour turns: 16:00 and 17:00 give 下午, 19:00 and 21:00 give 晚上.
    /// </summary>
    [Theory]
    [InlineData(15, 59, 时段类型.白天)]
    [InlineData(15, 60, 时段类型.下午)]
    [InlineData(18, 60, 时段类型.晚上)]
    [InlineData(16, 60, 时段类型.下午)]
    [InlineData(20, 59, 时段类型.白天)]
    [InlineData(20, 60, 时段类型.晚上)]
    public void 时段只在换小时时改变(int 开始小时, int 分钟, 时段类型 expected)
    {
        using var bench = 游戏测试台.启动(false);
        bench.时间.开始(开始小时);
        bench.运行分钟(分钟);
        Assert.Equal(expected, bench.时间.当前时段.Value);
    }

    [Fact]
    public void 时段改变只通知一次()
    {
        using var bench = 游戏测试台.启动(false);
        bench.时间.开始(15);
        var seen = new List<时段类型>();
        bench.时间.当前时段.Subscribe(seen.Add);
        bench.运行分钟(4 * 60);
        // The run crosses 16, 17, 18 and 19 o'clock, but 17 and 18 keep the same period and stay
        // silent. 白天 is absent because subscribing does not replay the current value.
        Assert.Equal([时段类型.下午, 时段类型.晚上], seen);
    }

    /// <summary>
    /// Nothing here registers this component with the clock; being in the scene and implementing
    /// I时段背景 is enough to be told the period.
    /// </summary>
    private sealed class 记录背景 : Foothold.Engine.Scenes.Component, I时段背景
    {
        public List<时段类型> 记录 { get; } = [];

        public void 切换背景(时段类型 时段) => 记录.Add(时段);
    }

    [Fact]
    public void 开始时背景立即得到当前时段并跟随变化()
    {
        using var bench = 游戏测试台.启动(false);
        // It must exist before 开始, which hands over the first period at once.
        var 背景 = bench.Host.Scene.Create("背景").AddComponent<记录背景>();
        bench.时间.开始(18);
        bench.运行分钟(60);
        Assert.Equal([时段类型.白天, 时段类型.晚上], 背景.记录);
    }

    [Fact]
    public void 加速中暂停无效_结束后按调用者的选择继续走()
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        时间.开始(8);
        // The clock is paused first to show that fast-forward lifts an existing pause.
        时间.暂停时间();
        Assert.True(时间管理器.是否暂停时间);

        时间.时间加速(30, false);
        Assert.False(时间管理器.是否暂停时间);
        Assert.True(时间管理器.是否加速中);
        Assert.Equal(30f, bench.Host.Engine.Time.TimeScale);
        bench.Host.RunFrames(3);
        时间.暂停时间();
        Assert.False(时间管理器.是否暂停时间);

        var frames = 0;
        // The cap of 500 stops a fast-forward that never ends from hanging the test. Three frames
        // ran before the loop, hence frames + 3 below.
        while (时间管理器.是否加速中 && frames < 500)
        {
            bench.Host.RunFrames(1);
            frames++;
        }

        Assert.Equal(8 * 60 + 30, 时间管理器.总分钟);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        Assert.False(时间管理器.是否暂停时间);
        // Thirty minutes per second at 60 frames: the pace the fade transitions count on.
        Assert.InRange(frames + 3, 55, 62);
        bench.运行分钟(1);
    }

    [Fact]
    public void 加速结束后可要求暂停()
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        时间.开始(8);
        // The fraction is dropped: 5.9 advances five whole minutes, from 480 to 485.
        时间.时间加速(5.9f, true);
        Assert.True(bench.Host.RunUntil(() => !时间管理器.是否加速中, 100));
        Assert.Equal(8 * 60 + 5, 时间管理器.总分钟);
        Assert.True(时间管理器.是否暂停时间);
        // A running clock would turn about four minutes in 100 frames, so an unchanged total
        // proves the pause.
        bench.Host.RunFrames(100);
        Assert.Equal(8 * 60 + 5, 时间管理器.总分钟);
        时间.恢复时间();
        bench.运行分钟(1);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-5, false)]
    public void 零或负的加速立即结束只应用暂停选择(int 持续时间, bool 结束后是否暂停时间)
    {
        using var bench = 游戏测试台.启动(false);
        bench.时间.开始(8);
        // No frame is run before the checks, so the call itself must finish the fast-forward and
        // apply the pause choice.
        bench.时间.时间加速(持续时间, 结束后是否暂停时间);
        Assert.False(时间管理器.是否加速中);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        Assert.Equal(结束后是否暂停时间, 时间管理器.是否暂停时间);
    }

    [Fact]
    public void 加速越过一天结束时_夜晚在加速结束后的第一帧开始()
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        时间.结束小时 = 22;
        时间.开始(21);
        var nights = 0;
        时间.户外过夜时.Add(() => nights++);
        // Ninety minutes lead from 21:00 to 22:30, past the end at 22:00. The night is held back
        // until the fast-forward is over and then starts once.
        时间.时间加速(90, false);
        bench.Host.RunUntil(() => !时间管理器.是否加速中, 1000);
        Assert.Equal(0, nights);
        bench.Host.RunFrames(1);
        Assert.Equal(1, nights);
    }

    [Fact]
    public void 新的一天从醒来的整点开始并保存已加一的天数()
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        // Moves the clock well past its start and off the hour, so the return to 7:00 is a real
        // reset.
        bench.运行分钟(125);
        var dayEnds = 0;
        时间.每日结束时.Add(() => dayEnds++);
        时间.是否过夜中 = true;
        // The day must be raised before 结束这一天, which saves it as it stands; the store then holds
        // 2.
        时间.天数 += 1;

        时间.结束这一天(7);

        Assert.Equal(1, dayEnds);
        Assert.Equal((7, 0, 7 * 60), (时间.当前小时, 时间.当前分钟, 时间管理器.总分钟));
        Assert.Equal(时段类型.白天, 时间.当前时段.Value);
        Assert.False(时间.是否过夜中);
        Assert.Equal(2, bench.存档.存储.Get<int>(时间管理器.天数键));
        Assert.Equal(1, bench.存档.能否保存);
    }

    [Fact]
    public void 死亡时一天结束不保存()
    {
        using var bench = 游戏测试台.启动(false);
        var 时间 = bench.时间;
        bench.玩家.修改基础属性(角色部分.属性部分.基础属性类型.饱食度, -1000f);
        Assert.True(角色部分.玩家部分.玩家.是否死亡);
        var file = bench.存档.存储.FilePath!;
        // Read after the death and before the day ends, so the comparison covers just what 结束这一天
        // does. The live day becomes 2 while the store keeps 1.
        var before = File.ReadAllBytes(file);
        时间.天数 += 1;

        时间.结束这一天(7);

        Assert.Equal(1, bench.存档.存储.Get<int>(时间管理器.天数键));
        Assert.Equal(before, File.ReadAllBytes(file));
        Assert.Equal(-1, bench.存档.能否保存);
    }
}
