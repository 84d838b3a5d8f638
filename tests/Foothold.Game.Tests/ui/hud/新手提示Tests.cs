/*
 * Drives the first-time hint panel on the headless street bench and checks when a hint appears,
 * when it gives way to a page and when it stays gone for good. Which hints were shown, and whether
 * hints are on at all, is kept in the preferences, so 只剩 marks the other kinds as shown before a
 * test looks at one kind. 走到垃圾箱 and 走远 then place the player beside or away from one fixed bin and
 * run two frames, so that the game has reacted before the asserts read 当前提示.
 */
using Foothold.Engine.Input;
using Foothold.Engine.UI;
using Foothold.Game.Tests.activities.trashbins;
using 管理器.UI部分;
using 系统部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.ui.hud;

public sealed class 新手提示Tests
{
    /// <summary>
    /// Index into 垃圾箱List of the bin that both walking helpers measure from, so the street must
    /// have at least seven bins.
    /// </summary>
    private const int 近处 = 6;

    private static 新手提示 提示(垃圾测试台 bench) => bench.Host.Scene.FindFirst<新手提示>()!;

    /// <summary>Only the hint <paramref name="留下"/> is left to show (scrap may lie anywhere on a new street).</summary>
    private static void 只剩(垃圾测试台 bench, 新手提示类型 留下 = 新手提示类型.垃圾箱)
    {
        foreach (var t in Enum.GetValues<新手提示类型>())
        {
            if (t != 留下) 新手提示偏好.记下已提示(t);
        }
        // A hint may already be up from the bench's start, so it is put away here and tests begin
        // with 当前提示 null.
        提示(bench).收起();
    }

    private static void 走到垃圾箱(垃圾测试台 bench)
    {
        var bin = bench.垃圾箱List[近处];
        bench.放到(bin.Transform.WorldPosition.X + 0.5f);
        bench.Host.RunFrames(2);
    }

    private static void 走远(垃圾测试台 bench)
    {
        bench.放到(bench.垃圾箱List[近处].Transform.WorldPosition.X + 30f);
        bench.Host.RunFrames(2);
    }

    [Fact]
    public void 第一次走近垃圾箱提示一次_记在偏好里_下一局也不再提示()
    {
        // Both benches get the same folder, because the preference has to outlive the first one;
        // it is deleted only after both are disposed.
        string 目录 = 游戏测试台.新目录();
        try
        {
            using (var bench = new 垃圾测试台(目录: 目录))
            {
                只剩(bench);
                Assert.Null(提示(bench).当前提示);
                走到垃圾箱(bench);
                Assert.Equal(新手提示类型.垃圾箱, 提示(bench).当前提示);
                Assert.True(bench.Host.Ui.Find<UiImage>("新手提示面板")!.ActiveInHierarchy);
                Assert.Equal(新手提示.提示文字(新手提示类型.垃圾箱), bench.文字("新手提示文本").Text);
                Assert.Equal(1, 存档.当前.偏好.GetInt(新手提示偏好.已提示键前缀 + "垃圾箱", 0));

                bench.Host.RunSeconds(新手提示.显示秒数 + 0.5f);
                Assert.Null(提示(bench).当前提示);
                Assert.False(bench.Host.Ui.Find<UiImage>("新手提示面板")!.ActiveInHierarchy);
                // Leaving and returning makes a fresh approach, so the null below comes from the
                // remembered hint and not from the player having stayed near the bin.
                走远(bench);
                走到垃圾箱(bench);
                Assert.Null(提示(bench).当前提示);
            }
            using (var again = new 垃圾测试台(目录: 目录))
            {
                走到垃圾箱(again);
                Assert.Null(提示(again).当前提示);
            }
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 提示在页面打开时让开_关上后接着显示()
    {
        using var bench = new 垃圾测试台();
        只剩(bench);
        走到垃圾箱(bench);
        var 面板 = bench.Host.Ui.Find<UiImage>("新手提示面板")!;
        Assert.True(面板.ActiveInHierarchy);
        bench.Host.KeyTap(Key.E);
        bench.Host.RunFrames(2);
        Assert.True(bench.页面已打开);
        Assert.False(面板.ActiveInHierarchy);
        // Runs for longer than the hint's whole display time. The hint is still current
        // afterwards, so its time does not run out behind an open page.
        bench.Host.RunSeconds(新手提示.显示秒数 + 1f);
        Assert.Equal(新手提示类型.垃圾箱, 提示(bench).当前提示);
    }

    [Fact]
    public void 返回主菜单的确认框开着时提示也让开()
    {
        using var bench = new 垃圾测试台();
        只剩(bench);
        走到垃圾箱(bench);
        var 面板 = bench.Host.Ui.Find<UiImage>("新手提示面板")!;
        bench.Host.KeyTap(Key.Escape);
        bench.Host.RunFrames(2);
        Assert.True(bench.按钮("返回按钮").Click());
        bench.Host.RunFrames(2);
        Assert.True(bench.按钮("离开Btn").ActiveInHierarchy);
        Assert.False(面板.ActiveInHierarchy);
        Assert.True(bench.按钮("继续游戏Btn").Click());
        bench.Host.RunFrames(2);
        Assert.True(面板.ActiveInHierarchy);
    }

    [Fact]
    public void 不再提示关掉全部提示_天黑也不再提示()
    {
        using var bench = new 垃圾测试台();
        只剩(bench);
        // 只剩 has just marked the night hint as shown. Setting it back to 0 makes it due again;
        // otherwise the dusk half of the test would pass even with hints left on.
        存档.当前.偏好.SetInt(新手提示偏好.已提示键前缀 + "夜晚", 0);
        走到垃圾箱(bench);
        Assert.True(bench.按钮("不再提示Btn").Click());
        bench.Host.RunFrames(2);
        Assert.Null(提示(bench).当前提示);
        // The default of 1 makes a missing key fail, so reading 0 proves that the button wrote the
        // switch.
        Assert.Equal(0, 存档.当前.偏好.GetInt(新手提示偏好.开关键, 1));
        Assert.False(新手提示偏好.是否开启);

        var 时间 = 管理器.时间管理器.Instance!;
        时间.当前小时 = 新手提示.夜晚小时;
        bench.Host.RunFrames(5);
        Assert.Null(提示(bench).当前提示);
        // A hint suppressed by the switch is not used up: it still counts as not shown.
        Assert.False(新手提示偏好.是否已提示(新手提示类型.夜晚));
    }

    [Fact]
    public void 第一个傍晚提示夜里的事()
    {
        using var bench = new 垃圾测试台();
        只剩(bench, 新手提示类型.夜晚);
        bench.Host.RunFrames(3);
        Assert.Null(提示(bench).当前提示);
        管理器.时间管理器.Instance!.当前小时 = 新手提示.夜晚小时;
        bench.Host.RunFrames(2);
        Assert.Equal(新手提示类型.夜晚, 提示(bench).当前提示);
        Assert.Contains("22:00", bench.文字("新手提示文本").Text);
    }

    [Fact]
    public void 附近没有东西时按F说一声()
    {
        using var bench = new 垃圾测试台();
        走远(bench);
        // Drops what the detector had already gathered at the new spot, so that F finds nothing to
        // pick up.
        bench.检测.垃圾Queue.Clear();
        bench.Host.KeyTap(Key.F);
        bench.Host.RunFrames(2);
        Assert.Contains(bench.Host.Ui.Widgets<UiLabel>(), l => l.Name.StartsWith("消息槽") && l.Text == 玩家交互检测.没有可捡提示);
    }
}
