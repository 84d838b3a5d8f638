/*
 * Checks the buffs that last minutes and are counted down by the clock's ten-minute event. Tests
 * add them by name, let the bench run for some minutes, then look at 短暂BuffList, the counting
 * effects and the notices. A buff can end by running out, which posts a notice, or by being
 * removed by hand, which doesn't.
 */
using 提示部分;
using 管理器;

namespace Foothold.Game.Tests.effects.buffs;

public class 短暂Buff系统Tests
{
    [Fact]
    public void 再次获得同名Buff叠加时间且效果只生效一次_第一次十分钟后剩五十()
    {
        using var bench = Buff测试表.启动(false);
        var system = bench.玩家.短暂Buff系统;
        var notices = new List<string>();
        消息通道.设置接收者(notices.Add);
        var raised = 0;
        system.添加Buff时.Add(_ => raised++);

        system.添加Buff("酒劲");
        system.添加Buff("酒劲");

        var buff = Assert.Single(system.短暂BuffList);
        // 30 + 30 = 60: the second take only adds time. The effect, the notice and the 添加Buff时
        // event stay at one each.
        Assert.Equal(60, buff.剩余时间);
        Assert.Equal(1, Buff测试表.效果(Buff管理器.Instance!, "酒劲").获取次数);
        Assert.Equal(["酒劲!"], notices);
        Assert.Equal(1, raised);
        bench.运行分钟(10);
        Assert.Equal(50, buff.剩余时间);
        消息通道.设置接收者(null);
    }

    /// <summary>
    /// The number is how many ten-minute steps the buff lives, its minutes divided by 10 and
    /// rounded up. 提神 goes 25, 15, 5, −5 and ends on the third step; 短短 goes from 5 to −5 on the
    /// first.
    /// </summary>
    [Theory]
    [InlineData("提神", 3)]
    [InlineData("一下", 1)]
    [InlineData("短短", 1)]
    [InlineData("酒劲", 3)]
    public void 按时钟的十分钟事件倒数_到零或以下结束并提示(string 名称, int 次数)
    {
        using var bench = Buff测试表.启动(false);
        var system = bench.玩家.短暂Buff系统;
        var notices = new List<string>();
        消息通道.设置接收者(notices.Add);
        var 效果 = Buff测试表.效果(Buff管理器.Instance!, 名称);
        system.添加Buff(名称);
        var ended = 0;
        system.短暂BuffList[0].移除buff时 = () => ended++;

        // Stops one step short of the end, where the buff must still be in place. For a count of 1
        // that is zero minutes.
        bench.运行分钟(10 * (次数 - 1));
        Assert.Single(system.短暂BuffList);
        Assert.Equal(0, 效果.移除次数);

        bench.运行分钟(10);
        Assert.Empty(system.短暂BuffList);
        Assert.Equal(1, 效果.移除次数);
        Assert.Equal(1, ended);
        Assert.Equal(名称 + "结束!", notices[^1]);
        消息通道.设置接收者(null);
    }

    [Fact]
    public void 时间检测排在属性消耗之前()
    {
        using var bench = Buff测试表.启动(false);
        var 时间 = bench.时间;
        // The short-buff check is the first listener of the ten-minute event; the drains follow it.
        var order = new List<string>();
        // 一下 lasts ten minutes, so its removal falls on the first event and marks the moment the
        // check ran.
        bench.玩家.短暂Buff系统.添加Buff("一下");
        bench.玩家.短暂Buff系统.短暂BuffList[0].移除buff时 = () => order.Add("buff");
        bench.属性(角色部分.属性部分.基础属性类型.饱食度).当前值.Subscribe(_ => order.Add("饱食度"));
        bench.运行分钟(10);
        Assert.Equal(["buff", "饱食度"], order.Take(2));
    }

    [Fact]
    public void 按名移除和全部移除_效果撤销且不提示()
    {
        using var bench = Buff测试表.启动(false);
        var system = bench.玩家.短暂Buff系统;
        var m = Buff管理器.Instance!;
        system.添加Buff("酒劲");
        system.添加Buff("提神");
        system.添加Buff("一下");
        // Notices are collected only from here on, because adding the three buffs posts its own.
        var notices = new List<string>();
        消息通道.设置接收者(notices.Add);

        system.移除Buff("提神");
        Assert.Equal(["酒劲", "一下"], system.短暂BuffList.Select(b => b.buff名称));
        Assert.Equal(0, Buff测试表.效果(m, "提神").生效数);

        system.移除所有Buff();
        Assert.Empty(system.短暂BuffList);
        Assert.Equal(0, Buff测试表.效果(m, "酒劲").生效数);
        Assert.Equal(0, Buff测试表.效果(m, "一下").生效数);
        Assert.Empty(notices);
        消息通道.设置接收者(null);
    }

    [Fact]
    public void 没有这个名字的短暂Buff_记录错误什么也不发生()
    {
        using var bench = Buff测试表.启动(false);
        using var log = Foothold.Engine.Logging.LogCapture.Start();
        // 肚子痛 exists in the natural table but not in the short one, and a short buff is looked up
        // only among the short ones.
        bench.玩家.短暂Buff系统.添加Buff("肚子痛");
        Assert.Empty(bench.玩家.短暂Buff系统.短暂BuffList);
        Assert.Contains(log.Entries, e => e.Message.Contains("肚子痛"));
    }
}
