/*
 * Tests the fade to black that covers a jump in time. A transition marks the player as busy, shows
 * the current action, fast-forwards the clock, releases the player, then fades out and runs a
 * callback. A forced transition lasts a given time without the fast-forward. The last two tests
 * check that the death page waits for a running transition, and opens at once when there is none.
 */
using UI组件.页面;
using UI组件.页面.基类;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.ui.framework;

public class 黑场过渡Tests
{
    [Theory]
    [InlineData(60, 2.4f)]
    [InlineData(10, 1.2f)]
    [InlineData(100, 3.733f)]
    [InlineData(300, 6.4f)]
    public void 约定的等待时间(int 分钟, float 秒) => Assert.Equal(秒, 黑场过渡.等待时间(分钟, 30), 3);

    [Theory]
    [InlineData(60, 2.4f)]
    [InlineData(10, 1.2f)]
    public void 快进及时完成时_按约定时刻放开角色并淡出(int 分钟, float 秒)
    {
        using var bench = new 界面测试台();
        var 过渡 = 黑场过渡.Instance!;
        // Set before the transition starts, because the label is taken from it.
        系统管理器.Instance!.当前行动 = 行动类型.工作中;
        int 开始 = 时间管理器.总分钟;
        int 调用 = 0;

        过渡.新的时间过渡(分钟, true, () => 调用++);
        Assert.True(黑场过渡.是否过渡中);
        Assert.True(bench.玩家.是否交互中);
        Assert.Equal("工作中...", 过渡.行为名称.Text);
        Assert.True(过渡.组.ActiveInHierarchy);

        float 放开 = bench.计时直到(() => !bench.玩家.是否交互中);
        Assert.InRange(放开, 秒 - 0.02f, 秒 + 0.05f);
        Assert.Equal(开始 + 分钟, 时间管理器.总分钟);
        // The player is released before the fade-out; the callback comes only at its end.
        Assert.Equal(0, 调用);

        bench.计时直到(() => !黑场过渡.是否过渡中);
        Assert.Equal(1, 调用);
        Assert.False(过渡.组.ActiveSelf);
        // The plain variant leaves the clock paused once it is over.
        Assert.True(时间管理器.是否暂停时间);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
    }

    [Fact]
    public void 长快进等到时钟走完才淡出()
    {
        using var bench = new 界面测试台();
        var 过渡 = 黑场过渡.Instance!;
        int 开始 = 时间管理器.总分钟;
        int 快进未完时调用 = 0, 调用 = 0;

        过渡.新的时间过渡(300, true, () =>
        {
            调用++;
            // Counts calls made while the clock is still fast-forwarding; the expected pair (1, 0)
            // means one call, and not an early one.
            if (时间管理器.是否加速中) 快进未完时调用++;
        });

        float 放开 = bench.计时直到(() => !bench.玩家.是否交互中);
        // 6.4 is the agreed wait for 300 minutes; the release comes later because the clock has
        // not arrived by then.
        Assert.True(放开 > 6.4f);
        Assert.False(时间管理器.是否加速中);
        Assert.Equal(开始 + 300, 时间管理器.总分钟);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        bench.计时直到(() => !黑场过渡.是否过渡中);
        Assert.Equal((1, 0), (调用, 快进未完时调用));
    }

    [Fact]
    public void 过渡后恢复时间的变体让时钟接着走_不动上一次的后续()
    {
        using var bench = new 界面测试台();
        var 过渡 = 黑场过渡.Instance!;
        int 调用 = 0;
        过渡.新的时间过渡(10, true, () => 调用++);
        bench.计时直到(() => !黑场过渡.是否过渡中);

        过渡.新的时间过渡且过渡后恢复时间(20);
        bench.计时直到(() => !黑场过渡.是否过渡中);
        Assert.False(时间管理器.是否暂停时间);
        // Still 1: the second transition must not run the first one's callback again.
        Assert.Equal(1, 调用);
    }

    [Fact]
    public void 强制过渡固定四秒_不快进_淡出完成时调用一次()
    {
        using var bench = new 界面测试台();
        var 过渡 = 黑场过渡.Instance!;
        系统管理器.Instance!.当前行动 = 行动类型.过夜中;
        int 开始 = 时间管理器.总分钟;
        int 调用 = 0;

        过渡.强制过渡(() => 调用++, 4f);
        Assert.Equal("过夜中...", 过渡.行为名称.Text);
        bench.Host.RunSeconds(4f);
        // After the four seconds only the fade-out remains, and the callback waits for it.
        Assert.Equal(0, 调用);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        float 结束 = bench.计时直到(() => !黑场过渡.是否过渡中);
        Assert.InRange(结束, 0.25f, 0.4f);
        Assert.Equal(1, 调用);
        Assert.True(时间管理器.总分钟 - 开始 < 200, "强制过渡不该快进时钟");
    }

    [Fact]
    public void 过渡中死亡_等过渡结束才打开死亡页面()
    {
        using var bench = new 界面测试台();
        var 死亡页面 = 可移动ui组件.创建<测试页面>(bench.Host.Scene, Ui组件类型.玩家死亡ui组件);
        黑场过渡.Instance!.新的时间过渡(10, true, () => { });

        // Large enough to kill the player whatever the current value is.
        bench.玩家.修改基础属性(基础属性类型.饱食度, -1000f);
        Assert.True(玩家.是否死亡);
        Assert.False(死亡页面.是否已显示);

        bench.计时直到(() => !黑场过渡.是否过渡中);
        Assert.True(死亡页面.是否已显示);
        Assert.Equal(1, Ui组件管理器.当前页面数量.Value);
    }

    [Fact]
    public void 没有过渡时死亡立刻打开死亡页面()
    {
        using var bench = new 界面测试台();
        var 死亡页面 = 可移动ui组件.创建<测试页面>(bench.Host.Scene, Ui组件类型.玩家死亡ui组件);
        bench.玩家.修改基础属性(基础属性类型.心情, -1000f);
        Assert.True(死亡页面.是否已显示);
        Assert.True(时间管理器.是否暂停时间);
    }
}
