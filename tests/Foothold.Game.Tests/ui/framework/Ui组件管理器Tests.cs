/*
 * Tests the manager that opens and closes pages and keeps a static count of those open. The first
 * page pauses the clock, marks the player as busy and turns on the blocking layer; closing the
 * last one undoes all three. Each test creates its pages in the bench's scene, drives them through
 * the manager, and reads the hooks that 测试页面 wrote down.
 */
using Foothold.Engine.Logging;
using UI组件.页面.基类;
using 管理器;
using 管理器.UI部分;

namespace Foothold.Game.Tests.ui.framework;

public class Ui组件管理器Tests
{
    /// <summary>
    /// Creates both pages in the scene before they are shown, since a page the scene lacks is not
    /// opened.
    /// </summary>
    private static (测试页面 商店, 测试页面 背包) 两个页面(界面测试台 bench) =>
        (可移动ui组件.创建<测试页面>(bench.Host.Scene, Ui组件类型.商店ui组件),
         可移动ui组件.创建<测试页面>(bench.Host.Scene, Ui组件类型.背包ui组件));

    [Fact]
    public void 两个页面只暂停一次_关掉最后一个才恢复()
    {
        using var bench = new 界面测试台();
        var (商店, 背包) = 两个页面(bench);
        var 管理 = Ui组件管理器.Instance!;
        int 暂停次数 = 0, 恢复次数 = 0;
        管理.暂停时.Add(() => 暂停次数++);
        管理.恢复时.Add(() => 恢复次数++);

        管理.显示(Ui组件类型.商店ui组件, bench.玩家);
        管理.显示(Ui组件类型.背包ui组件, bench.玩家);
        Assert.Equal(2, Ui组件管理器.当前页面数量.Value);
        Assert.Equal(1, 暂停次数);
        Assert.True(时间管理器.是否暂停时间);
        Assert.True(bench.玩家.是否交互中);
        Assert.True(管理.阻断ui!.ActiveSelf);
        Assert.Equal(Ui组件类型.背包ui组件, 管理.当前组件);

        // Closes the page opened first, not the current one; the other page must keep the game
        // paused.
        管理.隐藏(Ui组件类型.商店ui组件);
        Assert.Equal(1, Ui组件管理器.当前页面数量.Value);
        Assert.Equal(0, 恢复次数);
        Assert.True(时间管理器.是否暂停时间);
        Assert.True(管理.阻断ui.ActiveSelf);

        管理.隐藏(Ui组件类型.背包ui组件);
        Assert.Equal(0, Ui组件管理器.当前页面数量.Value);
        Assert.Equal(1, 恢复次数);
        Assert.False(时间管理器.是否暂停时间);
        Assert.False(bench.玩家.是否交互中);
        Assert.False(管理.阻断ui.ActiveSelf);
        Assert.False(商店.是否已显示 || 背包.是否已显示);
    }

    [Fact]
    public void 打开已开的页面或关掉已关的页面什么也不变()
    {
        using var bench = new 界面测试台();
        var (商店, _) = 两个页面(bench);
        var 管理 = Ui组件管理器.Instance!;
        管理.隐藏(Ui组件类型.商店ui组件);
        Assert.Equal(0, Ui组件管理器.当前页面数量.Value);
        管理.显示(Ui组件类型.商店ui组件, bench.玩家);
        管理.显示(Ui组件类型.商店ui组件, bench.玩家);
        管理.显示(Ui组件类型.商店ui组件);
        Assert.Equal(1, Ui组件管理器.当前页面数量.Value);
        // Two entries mean one 初始化 and one 显示前: the repeated calls, with or without a player, ran
        // no hook.
        Assert.Equal(2, 商店.记录.Count);
    }

    [Fact]
    public void 钩子顺序_计数先变_初始化只在第一次_关闭按钮经管理器()
    {
        using var bench = new 界面测试台();
        var (商店, _) = 两个页面(bench);
        var 管理 = Ui组件管理器.Instance!;

        管理.显示(Ui组件类型.商店ui组件, bench.玩家);
        Assert.True(商店.SceneObject.ActiveSelf);
        // Lets the opening animation finish, which brings the scale to 1.
        bench.Host.RunSeconds(0.4f);
        Assert.Equal(1f, 商店.canvasGroup.LocalScale.X, 3);
        Assert.True(商店.关闭Btn!.Click());
        Assert.Equal(0, Ui组件管理器.当前页面数量.Value);
        // The count drops on the click, but the object stays active until the closing animation
        // ends.
        Assert.True(商店.SceneObject.ActiveSelf);
        bench.Host.RunSeconds(0.4f);
        Assert.False(商店.SceneObject.ActiveSelf);

        // Toggles the page open, then closed. No player is passed, so the second opening uses the
        // hook without one.
        管理.对页面进行操作(Ui组件类型.商店ui组件);
        bench.Host.RunSeconds(0.4f);
        管理.对页面进行操作(Ui组件类型.商店ui组件);
        bench.Host.RunSeconds(0.4f);

        Assert.Equal(
            ["初始化(玩家)·暂停", "显示前(玩家)·暂停", "隐藏前·走动", "隐藏后", "显示前·暂停", "显示后", "隐藏前·走动", "隐藏后"],
            商店.记录);
    }

    [Fact]
    public void 快进中打开页面不停钟_快进按自己的标志结束()
    {
        using var bench = new 界面测试台();
        两个页面(bench);
        bench.时间.时间加速(30, false);
        Ui组件管理器.Instance!.显示(Ui组件类型.商店ui组件, bench.玩家);
        // The fast-forward needs a moving clock, so the page makes the player busy without
        // pausing. The clock is still running when the fast-forward ends, with the page open.
        Assert.False(时间管理器.是否暂停时间);
        Assert.True(bench.玩家.是否交互中);
        int 开始 = 时间管理器.总分钟;
        bench.Host.RunUntil(() => !时间管理器.是否加速中, 600);
        Assert.True(时间管理器.总分钟 >= 开始 + 30);
        Assert.False(时间管理器.是否暂停时间);
    }

    [Fact]
    public void 场景里没有的页面不计数_并记下警告()
    {
        using var bench = new 界面测试台();
        using var log = LogCapture.Start();
        Ui组件管理器.Instance!.显示(Ui组件类型.宠物领养ui组件, bench.玩家);
        // The count must stay 0, or the game would stay paused with no page to close.
        Assert.Equal(0, Ui组件管理器.当前页面数量.Value);
        Assert.False(时间管理器.是否暂停时间);
        Assert.Contains(log.Entries, e => e.Message.Contains("宠物领养ui组件"));
    }
}
