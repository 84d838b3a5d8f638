/*
 * Covers the wheel that a long press on the interaction control opens. The press stops the clock
 * and lists the objects in range; where the pointer is released decides whether one of them is
 * used, and the release restarts the clock in either case. With nothing in range the press still
 * pauses the game, but no wheel appears.
 */
using Foothold.Engine.Input;
using Foothold.Game.Tests.player.movement;
using 额外组件;

namespace Foothold.Game.Tests.presentation.controls;

public class 长按轮盘Tests
{
    [Fact]
    public void 长按暂停游戏_轮盘列出范围内物件_在选项上松开使用它()
    {
        using var bench = new 街道测试台();
        // The wheel fills its slots in order of entry and not by distance: slot 0 holds the object
        // at 1, although the one at 0.2 is nearer.
        var 物件 = new[] { bench.放置物件(bench.X + 1f), bench.放置物件(bench.X + 0.2f), bench.放置物件(bench.X - 0.6f) };
        var 栏 = bench.操作.交互按钮栏;
        var 按钮 = 触控操作.中心(bench.操作.交互按钮);
        bench.Host.PointerDown(按钮);
        bench.Host.RunSeconds(0.6f);
        Assert.Equal(0f, bench.Host.Engine.Time.TimeScale);
        Assert.True(栏.背景.ActiveSelf);
        // Three objects on five slots: the last two stay hidden, slot 2 shows the third object's icon.
        Assert.Equal([true, true, true, false, false], 栏.按钮选项List.Select(o => o.ActiveSelf));
        Assert.Equal(物件[2].选项ui, 栏.按钮选项List[2].选项ui.Sprite);

        // Nothing walks while the wheel is open.
        float x = bench.X;
        // The key is posted and kept down for ten frames, so a player who could still walk would
        // have moved by the check.
        bench.Host.Engine.PostKey(Key.D, true);
        bench.Host.RunFrames(10);
        Assert.Equal(x, bench.X);
        bench.Host.KeyRelease(Key.D);

        var 选项 = 触控操作.中心(栏.按钮选项List[0]);
        bench.Host.PointerMove(选项);
        Assert.Equal(交互按钮选项.选中色, 栏.按钮选项List[0].背景ui.Color);
        bench.Host.PointerUp(选项);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        Assert.False(栏.背景.ActiveSelf);
        // Only the object in the chosen slot is used; the current target, the nearest one, must
        // stay untouched.
        Assert.Equal([1, 0, 0], 物件.Select(o => o.交互次数));
    }

    [Fact]
    public void 长按后不在选项上松开_关闭轮盘不交互()
    {
        using var bench = new 街道测试台();
        var 物件 = bench.放置物件(bench.X + 0.5f);
        var 按钮 = 触控操作.中心(bench.操作.交互按钮);
        bench.Host.PointerDown(按钮);
        bench.Host.RunSeconds(0.6f);
        // Released over the button itself, where there is no option, so the wheel closes without
        // using the object.
        bench.Host.PointerUp(按钮);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        Assert.False(bench.操作.交互按钮栏.背景.ActiveSelf);
        Assert.Equal(0, 物件.交互次数);
    }

    [Fact]
    public void 范围内没有物件_长按照样暂停_不显示轮盘()
    {
        using var bench = new 街道测试台();
        // The keyboard key takes the same long-press path as the on-screen button.
        bench.Host.KeyPress(Key.E);
        bench.Host.RunSeconds(0.6f);
        Assert.Equal(0f, bench.Host.Engine.Time.TimeScale);
        Assert.False(bench.操作.交互按钮栏.背景.ActiveSelf);
        bench.Host.KeyRelease(Key.E);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
    }
}
