/*
 * Checks when the key hint above a building or bin is visible. It hides while a page is open and
 * returns when the page closes, unless the object has been used up in the meantime.
 */
using Foothold.Engine.Input;
using Foothold.Game.Tests.activities.services;
using Foothold.Game.Tests.activities.trashbins;
using 管理器.UI部分;

namespace Foothold.Game.Tests.presentation.controls;

public class 操作显隐Tests
{
    [Fact]
    public void 页面开着时建筑头上的按键提示收起_关上后回来()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        var 提示 = 台.建筑("悦来宾馆").指示器!;
        台.走到并按E("悦来宾馆");
        Assert.True(台.已打开(Ui组件类型.宾馆ui组件));
        Assert.False(提示.ActiveSelf);

        台.按键(Key.Escape);
        Assert.False(台.已打开(Ui组件类型.宾馆ui组件));
        Assert.True(提示.ActiveSelf);
    }

    [Fact]
    public void 翻过的垃圾箱关上页面后不再亮出提示()
    {
        using var bench = new 垃圾测试台();
        var bin = bench.垃圾箱List[6];
        // Half a unit away is within the bin's range, so its hint shows before it is searched.
        bench.放到(bin.Transform.WorldPosition.X + 0.5f);
        bench.Host.RunFrames(2);
        Assert.True(bin.指示器!.ActiveSelf);
        bench.Host.KeyTap(Key.E);
        bench.Host.RunFrames(2);
        Assert.True(bench.页面已打开);

        bench.Host.KeyTap(Key.Escape);
        bench.Host.RunFrames(3);
        Assert.False(bench.页面已打开);
        // The player has not moved, so the hint stays hidden because the bin was searched and not
        // because it is out of range.
        Assert.False(bin.指示器.ActiveSelf);
    }
}
