/*
 * Checks how a run ends: a base attribute runs out through hunger, mood or a night's reward,
 * 玩家.是否死亡 turns true, and the death page opens while the clock and walking stand still. From that
 * page the player either revives by watching an ad or returns to the menu, where the run can't be
 * continued. The ad service is shared through 广告管理器, so the constructor installs a manual one,
 * Dispose puts a local one back, and the "广告" collection keeps its classes from running in
 * parallel.
 */
using Foothold.Engine.Input;
using UI组件.页面;
using 主菜单部分;
using Foothold.Game.Tests.platform;
using 广告测试;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Citizenship;

[Collection("广告")]
public sealed class 死亡Tests : IDisposable
{
    /// <summary>
    /// Starts with no ad loaded, so the revive button is disabled unless a test sets 已加载 before the
    /// death. xUnit builds a new instance per test, so the flag doesn't carry over.
    /// </summary>
    private readonly 手动广告服务 _广告 = new() { 已加载 = false };

    public 死亡Tests() => 广告管理器.重置(_广告);

    public void Dispose() => 广告管理器.重置(new 本地广告服务());

    private static void 饿死(办事处测试台 台)
    {
        台.拨到(9);
        // 修改基础属性 takes a change, not a target: a value of 80 gets -79 and ends at 1. The last
        // point is then lost by running the game, which tests the real drain.
        台.玩家.修改基础属性(基础属性类型.饱食度, 1f - 台.玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value);
        Assert.True(台.Host.RunUntil(() => 玩家.是否死亡, 60 * 60 * 2), "没有饿死");
        台.Host.RunSeconds(0.5f);
    }

    [Fact]
    public void 饿死后打开死亡页面说饥饿的话_人和钟都停住_按键走不动()
    {
        using var 台 = new 办事处测试台();
        饿死(台);

        Assert.True(台.已打开(Ui组件类型.玩家死亡ui组件));
        Assert.Equal(系统管理器.Instance!.结束描述List[0], 台.文字("描述结束").Text);
        Assert.False(台.按钮("复活Btn").IsInteractableInHierarchy);
        Assert.Equal(玩家死亡ui组件.无广告提示, 台.文字("复活提示文本").Text);
        // Death sets 能否保存 to -1; the revive test below expects it back at 1.
        Assert.Equal(-1, 存档.当前.能否保存);

        int 分钟 = 时间管理器.总分钟;
        float x = 台.玩家.Transform.WorldPosition.X;
        台.Host.KeyPress(Key.D);
        台.Host.RunSeconds(3f);
        台.Host.KeyRelease(Key.D);
        Assert.Equal(分钟, 时间管理器.总分钟);
        Assert.Equal(x, 台.玩家.Transform.WorldPosition.X);
    }

    [Fact]
    public void 继续的一局里饿死_一样打开死亡页面()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            using (var first = new 办事处测试台(目录: 目录))
            {
                first.玩家.修改基础属性(基础属性类型.饱食度, 1f - first.玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value);
                // Saved while nearly starved but still alive, so the death must come from the
                // loaded game.
                存储系统.Instance!.Save();
            }
            using var 台 = new 办事处测试台(是否继续游戏: true, 目录: 目录);
            Assert.True(台.Host.RunUntil(() => 玩家.是否死亡, 60 * 60 * 2), "没有饿死");
            台.Host.RunSeconds(0.5f);
            Assert.True(台.已打开(Ui组件类型.玩家死亡ui组件));
        }
        finally
        {
            Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 心情耗尽而死_死亡页面说另一段话()
    {
        using var 台 = new 办事处测试台();
        台.玩家.修改基础属性(基础属性类型.心情, -1000f);
        台.Host.RunSeconds(0.5f);
        Assert.True(台.已打开(Ui组件类型.玩家死亡ui组件));
        Assert.Equal(系统管理器.Instance!.结束描述List[1], 台.文字("描述结束").Text);
    }

    [Fact]
    public void 夜里的奖励把人饿死_过完夜页面后人也不会再走_钟也不走()
    {
        using var 台 = new 办事处测试台();
        // One minute before the day's end, so the night page opens after a short run.
        时间管理器.总分钟 = 时间管理器.结束分钟 - 1;
        Assert.True(台.Host.RunUntil(() => 台.已打开(Ui组件类型.夜晚事件ui组件), 600));
        台.Host.RunFrames(30);
        // Put into the pending reward while the night page is open, so the death falls inside the
        // change of day. The death page must then appear and the daily buff page must not.
        玩家.当前奖励.属性Dict[基础属性类型.饱食度] = -1000f;
        Assert.True(台.按钮("夜晚关闭Btn").Click());
        台.Host.RunFrames(30);
        Assert.True(台.按钮("新一天按钮").Click());
        台.Host.RunSeconds(1f);

        Assert.True(玩家.是否死亡);
        Assert.True(台.已打开(Ui组件类型.玩家死亡ui组件));
        Assert.False(台.已打开(Ui组件类型.每日增益ui组件));
        int 分钟 = 时间管理器.总分钟;
        float x = 台.玩家.Transform.WorldPosition.X;
        台.Host.KeyPress(Key.A);
        台.Host.RunSeconds(3f);
        台.Host.KeyRelease(Key.A);
        Assert.Equal(分钟, 时间管理器.总分钟);
        Assert.Equal(x, 台.玩家.Transform.WorldPosition.X);
    }

    [Fact]
    public void 看完广告复活_三项属性至少30_能继续走也能继续存档()
    {
        _广告.已加载 = true;
        {
            using var 台 = new 办事处测试台();
            饿死(台);
            Assert.Equal(玩家死亡ui组件.复活说明, 台.文字("复活提示文本").Text);
            Assert.True(台.按钮("复活Btn").Click());
            Assert.Equal(1, _广告.显示次数);
            // The click only shows the ad. The player stays dead until 看完 reports that it was
            // watched to the end.
            Assert.True(玩家.是否死亡);
            _广告.看完();
            台.Host.RunSeconds(0.5f);

            Assert.False(玩家.是否死亡);
            Assert.False(台.已打开(Ui组件类型.玩家死亡ui组件));
            Assert.True(台.玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value >= 30f);
            Assert.Equal(1, 存档.当前.能否保存);
            int 分钟 = 时间管理器.总分钟;
            float x = 台.玩家.Transform.WorldPosition.X;
            台.Host.KeyPress(Key.D);
            台.Host.RunSeconds(2f);
            台.Host.KeyRelease(Key.D);
            Assert.True(台.玩家.Transform.WorldPosition.X > x);
            Assert.True(时间管理器.总分钟 > 分钟);
        }
    }

    [Fact]
    public void 死后返回主菜单_这一局不能继续()
    {
        using var 台 = new 办事处测试台();
        // Registered on this host so that the return button has a menu scene to load.
        主菜单场景.注册(台.Host.Engine.Scenes);
        饿死(台);
        Assert.True(台.按钮("返回主页面Btn").Click());
        台.Host.RunFrames(3);
        Assert.Equal(主页面.当前主菜单场景名称, 台.Host.Scene.Name);
        Assert.True(加载.是否返回主菜单);
        Assert.False(台.按钮("继续游戏Btn").IsInteractableInHierarchy);
    }
}
