/*
 * Exercises interaction on the street: which object becomes the target, what a tap or button press
 * does to it, and when objects enter and leave the detector's lists. The bench places test objects
 * at offsets from the player and counts their uses. Ordinary objects, passers-by and street litter
 * are kept in separate collections, so each kind is checked through its own list or queue. The
 * second class follows the Escape key, which closes an open page first and opens the settings page
 * only when nothing else is open.
 */
using Foothold.Engine.Input;
using Foothold.Game.Tests.player.movement;
using 可交互部分;
using 角色部分.属性部分;
using 额外组件;

namespace Foothold.Game.Tests.presentation.controls;

public class 交互Tests
{
    [Fact]
    public void 最近的物件是目标_轻按交互键使用它()
    {
        using var bench = new 街道测试台();
        var 远 = bench.放置物件(bench.X + 1f);
        var 近 = bench.放置物件(bench.X - 0.4f);
        // The list keeps the order of entry, while the target is chosen by distance: 0.4 to the
        // left beats 1 to the right although it came second.
        Assert.Equal([远, 近], bench.检测.可交互物件List);
        Assert.Same(近, bench.检测.当前目标);
        Assert.True(远.指示器显示 && 近.指示器显示);

        bench.Host.KeyTap(Key.E);
        Assert.Equal(1, 近.交互次数);
        Assert.Equal(0, 远.交互次数);
        Assert.Same(近, bench.检测.当前可交互物件);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    public void 按下与松开落在同一帧的轻按_照样使用物件一次(Key key)
    {
        using var bench = new 街道测试台();
        var 物件 = bench.放置物件(bench.X + 0.5f);
        // A tap quicker than a frame: the window hands both changes to the same frame.
        bench.Host.Engine.PostKey(key, true);
        bench.Host.Engine.PostKey(key, false);
        bench.Host.RunFrames(3);
        Assert.Equal(1, 物件.交互次数);
        Assert.False(bench.操作.交互按钮栏.背景.ActiveSelf);
    }

    [Fact]
    public void 点按交互按钮_不暂停游戏()
    {
        using var bench = new 街道测试台();
        var 物件 = bench.放置物件(bench.X + 0.5f);
        var 按钮 = 触控操作.中心(bench.操作.交互按钮);
        bench.Host.PointerDown(按钮);
        // Five frames stay below the long-press time, so the release counts as a tap and the clock
        // must not have stopped.
        bench.Host.RunFrames(5);
        Assert.Equal(1f, bench.Host.Engine.Time.TimeScale);
        bench.Host.PointerUp(按钮);
        Assert.Equal(1, 物件.交互次数);
        Assert.False(bench.操作.交互按钮栏.背景.ActiveSelf);
    }

    [Fact]
    public void 交互中按交互键什么也不做()
    {
        using var bench = new 街道测试台();
        var 物件 = bench.放置物件(bench.X + 0.5f);
        // With movement paused the player counts as busy, so the key must not reach the object
        // even though it is in range.
        bench.玩家.暂停移动();
        bench.Host.KeyTap(Key.Space);
        Assert.Equal(0, 物件.交互次数);
    }

    [Fact]
    public void 用后不可用的物件离开列表_仍可用的留下()
    {
        using var bench = new 街道测试台();
        var 留下 = bench.放置物件(bench.X + 0.8f);
        var 用完 = bench.放置物件(bench.X + 0.3f);
        // Set after placing, so the object enters as usable and only becomes unusable through its
        // own use.
        用完.用后不可用 = true;
        bench.检测.开始交互();
        Assert.Equal([留下], bench.检测.可交互物件List);
        // The nearer object left the list after the first call, so these two calls both fall to
        // the one that remains.
        bench.检测.开始交互();
        bench.检测.开始交互();
        Assert.Equal(2, 留下.交互次数);
        Assert.Equal([留下], bench.检测.可交互物件List);
    }

    [Fact]
    public void 进入范围时不可用的物件_不显示也不列入()
    {
        using var bench = new 街道测试台();
        var 物件 = bench.放置物件(bench.X + 0.5f, 能否交互: false);
        // Usability is judged on entry: turning it on while the object is already in range does
        // not add it later.
        物件.能否交互 = true;
        bench.Host.RunFrames(3);
        Assert.Empty(bench.检测.可交互物件List);
        Assert.False(物件.指示器显示);
    }

    [Fact]
    public void 走出范围_物件离开列表_指示器隐藏()
    {
        using var bench = new 街道测试台();
        var 物件 = bench.放置物件(bench.X + 0.5f);
        Assert.True(物件.指示器显示);
        // The object stands to the right, so walking left for 1.5 seconds takes the player out of
        // its range.
        bench.按住(Key.A, 1.5f);
        Assert.Empty(bench.检测.可交互物件List);
        Assert.False(物件.指示器显示);
    }

    [Fact]
    public void 先离开的路人被移出_不是最早进入的那个()
    {
        using var bench = new 街道测试台();
        var 先来 = bench.放置物件(bench.X + 0.2f, 交互物件种类.路人);
        var 后来 = bench.放置物件(bench.X + 0.6f, 交互物件种类.路人);
        // Moves the later arrival out of range. Removing by age, as a queue would, would drop the
        // wrong passer-by.
        后来.SceneObject.Transform.LocalPosition += new System.Numerics.Vector3(5f, 0, 0);
        bench.Host.RunFrames(3);
        Assert.Equal([先来], bench.检测.路人List);
        bench.检测.路人交互();
        Assert.Equal(1, 先来.交互次数);
        Assert.Empty(bench.检测.路人List);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void 街道废品_自动拾取时直接拾取_否则排队(bool 自动, int 立即, int 排队)
    {
        using var bench = new 街道测试台();
        // Must be set before the litter is placed, because entering the range is what decides
        // between picking up and queueing.
        bench.玩家.状态类型Dict[状态类型.自动拾取] = 自动;
        var 废品 = bench.放置物件(bench.X + 0.5f, 交互物件种类.垃圾);
        Assert.Equal(立即, 废品.交互次数);
        Assert.Equal(排队, bench.检测.垃圾Queue.Count);

        bench.Host.KeyTap(Key.F);
        // One use in both cases: the key empties the queue in the manual case and finds nothing
        // left to take in the automatic one.
        Assert.Equal(1, 废品.交互次数);
        Assert.Empty(bench.检测.垃圾Queue);
    }

    [Fact]
    public void 拾取键先翻目标垃圾箱()
    {
        using var bench = new 街道测试台();
        var 箱 = bench.放置物件(bench.X + 0.5f, 交互物件种类.垃圾箱);
        bench.Host.Click(触控操作.中心(bench.操作.拾取Btn));
        // The bin waits in the interactable list, not in the litter queue, yet the pick-up button
        // uses it and it then leaves that list.
        Assert.Equal(1, 箱.交互次数);
        Assert.Empty(bench.检测.可交互物件List);
    }
}

/// <summary>Esc on the street, with and without a page open.</summary>
public class Esc键Tests
{
    [Theory]
    [InlineData(Key.B, 管理器.UI部分.Ui组件类型.背包ui组件)]
    [InlineData(Key.M, 管理器.UI部分.Ui组件类型.地图ui组件)]
    public void 打开的页面先被Esc关上_不问离开(Key 键, 管理器.UI部分.Ui组件类型 页面)
    {
        using var bench = new 街道测试台();
        var 管理 = 管理器.UI部分.Ui组件管理器.Instance!;
        bench.Host.KeyTap(键);
        bench.Host.RunFrames(2);
        Assert.True(管理.是否已显示(页面));

        bench.Host.KeyTap(Key.Escape);
        bench.Host.RunFrames(30);
        Assert.False(管理.是否已显示(页面));
        var 离开 = bench.Host.Scene.FindFirst<返回主菜单按键>()!;
        // The same key press must not also reach the leave-the-game prompt.
        Assert.False(离开.是否确认中);

        // With nothing open the same key pauses on the settings page; the street holds meanwhile.
        bench.Host.KeyTap(Key.Escape);
        Assert.True(管理.是否已显示(管理器.UI部分.Ui组件类型.设置ui组件));
        float x = bench.X;
        bench.按住(Key.D, 0.5f);
        // Exact equality is intended: while the settings page pauses the game, the player may not
        // move at all.
        Assert.Equal(x, bench.X);
        bench.Host.KeyTap(Key.Escape);
        bench.Host.RunFrames(30);
        Assert.False(管理.是否已显示(管理器.UI部分.Ui组件类型.设置ui组件));
        Assert.False(离开.是否确认中);
    }
}
