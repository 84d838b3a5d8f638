/*
 * Holds the slow-motion button with the pointer and checks the time scale, the button's caption
 * and the real pace of the game clock. A long press starts the slowdown, and either releasing the
 * button or opening a page ends it. Pace is measured by comparing how far the clock moves in two
 * runs of equal length, one slowed and one normal.
 */
using Foothold.Game.Tests.player.movement;
using 管理器;
using 管理器.UI部分;
using 额外组件;

namespace Foothold.Game.Tests.presentation.controls;

/// <summary>The slow-motion button on the street, held with the pointer as a player would.</summary>
public class 慢放按钮Tests
{
    // Game minutes with the part of the running minute, so a short stretch is measured finely.
    private static float 钟点() => 时间管理器.总分钟 + 时间管理器.Instance!.timer / 时间管理器.Instance.tick;

    [Fact]
    public void 按住街上的慢放按钮_时钟慢到十分之一_松开恢复()
    {
        using var bench = new 街道测试台();
        var 按钮 = bench.操作.慢放按钮;
        var 中心 = 触控操作.中心(按钮);
        Assert.True(按钮.ActiveInHierarchy);
        // A hit test at the centre proves that no other element covers the button and takes the
        // press.
        Assert.Same(按钮, bench.Host.Ui.HitTestAt(中心));

        bench.Host.PointerDown(中心);
        bench.Host.RunSeconds(0.6f);
        Assert.Equal(长按按钮备份.慢放倍率, bench.Host.Engine.Time.TimeScale);
        Assert.Equal(触控操作.慢放中文字, bench.Host.Ui.Find<Foothold.Engine.UI.UiLabel>("慢放按钮文字")!.Text);

        // Read only after the slowdown has begun, so the normal-speed part of the press does not
        // distort the measurement.
        float 慢时 = 钟点();
        bench.Host.RunSeconds(4f);
        float 慢走 = 钟点() - 慢时;
        bench.Host.PointerUp(中心);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        Assert.Equal(触控操作.慢放文字, bench.Host.Ui.Find<Foothold.Engine.UI.UiLabel>("慢放按钮文字")!.Text);

        float 常时 = 钟点();
        bench.Host.RunSeconds(4f);
        float 常走 = 钟点() - 常时;
        // The ratio should be near 0.1; the margin absorbs the frame steps in the clock.
        Assert.InRange(慢走 / 常走, 0.05f, 0.15f);
    }

    [Fact]
    public void 慢放时打开页面_按钮收起_速度恢复()
    {
        using var bench = new 街道测试台();
        var 中心 = 触控操作.中心(bench.操作.慢放按钮);
        bench.Host.PointerDown(中心);
        bench.Host.RunSeconds(0.6f);
        Assert.Equal(长按按钮备份.慢放倍率, bench.Host.Engine.Time.TimeScale);

        // The pointer is still down here, so the speed has to be restored by the page opening and
        // not by a release.
        bench.Host.KeyTap(Foothold.Engine.Input.Key.B);
        bench.Host.RunFrames(3);
        Assert.True(Ui组件管理器.Instance!.是否已显示(Ui组件类型.背包ui组件));
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        Assert.Equal(触控操作.慢放文字, bench.Host.Ui.Find<Foothold.Engine.UI.UiLabel>("慢放按钮文字")!.Text);
    }
}
