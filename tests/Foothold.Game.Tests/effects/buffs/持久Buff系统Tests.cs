/*
 * Follows the long-lasting buffs of a booted player from day to day: natural, tag-bound, penalty,
 * daily and policy buffs. Each test boots through Buff测试表.启动, adds buffs by name and moves time on
 * with 过夜. Results are read from 持久BuffList, from the counting effects and from the notices caught
 * through 消息通道. A buff stores the day it ends, so the expected dates are the current day plus its
 * duration.
 */
using Foothold.Engine.Random;
using 提示部分;
using 物品部分;
using 管理器;

namespace Foothold.Game.Tests.effects.buffs;

public class 持久Buff系统Tests
{
    // The night moves the day on, then asks the long buffs to count down.
    private static void 过夜(游戏测试台 bench)
    {
        // The day must advance before 时间检测, which compares it with each buff's end date. The
        // used-consumables list is cleared last, because the check reads it to decide whether a
        // tag buff is renewed.
        bench.时间.天数++;
        bench.玩家.持久Buff系统.时间检测();
        bench.玩家.玩家背包.每日使用的消耗品.Clear();
    }

    [Fact]
    public void 自然消散Buff在第d加n天早上结束_再次获得从今天重新计天且不再生效()
    {
        using var bench = Buff测试表.启动(false);
        var system = bench.玩家.持久Buff系统;
        var notices = new List<string>();
        消息通道.设置接收者(notices.Add);
        var 效果 = Buff测试表.效果(Buff管理器.Instance!, "肚子痛");
        system.添加Buff("肚子痛");
        // The run starts on day 1, so a two-day buff ends on day 1 + 2 = 3.
        Assert.Equal(3, system.持久BuffList[0].消散日期);
        Assert.Equal(["肚子痛"], notices);

        过夜(bench);
        system.添加Buff("肚子痛");
        // Taken again on day 2, the end moves to 2 + 2 = 4. The list still holds one entry, and
        // neither the effect nor the notice is repeated.
        Assert.Equal(4, Assert.Single(system.持久BuffList).消散日期);
        Assert.Equal(1, 效果.获取次数);
        Assert.Single(notices);

        // Day 3 is before the end date, so the buff stays; the next night reaches day 4 and ends
        // it.
        过夜(bench);
        Assert.Single(system.持久BuffList);
        过夜(bench);
        Assert.Empty(system.持久BuffList);
        Assert.Equal(1, 效果.移除次数);
        Assert.Equal("肚子痛结束", notices[^1]);
        // The receiver belongs to 消息通道 and not to the bench, so it is taken off before the next
        // test.
        消息通道.设置接收者(null);
    }

    [Fact]
    public void 标签条件消散Buff_前一天用过该标签就续期_到期那天早上无论如何结束()
    {
        using var bench = Buff测试表.启动(false);
        var system = bench.玩家.持久Buff系统;
        system.添加Buff("烟瘾");
        var buff = system.持久BuffList[0];
        Assert.Equal(4, buff.消散日期);

        // Smoking on day 1 moves the end from 4 to 5. Drinking on day 2 carries another tag and
        // moves nothing. On the morning of day 5 the buff ends, even though 烟 was used the day
        // before.
        bench.玩家.玩家背包.每日使用的消耗品.Add(物品二级标签类型.烟);
        过夜(bench);
        Assert.Equal(5, buff.消散日期);
        bench.玩家.玩家背包.每日使用的消耗品.Add(物品二级标签类型.酒);
        过夜(bench);
        Assert.Equal(5, buff.消散日期);
        过夜(bench);
        bench.玩家.玩家背包.每日使用的消耗品.Add(物品二级标签类型.烟);
        过夜(bench);
        Assert.Empty(system.持久BuffList);
    }

    [Fact]
    public void 犯罪惩罚总是五个名字之一_从不出现六()
    {
        using var bench = Buff测试表.启动(false);
        var system = bench.玩家.持久Buff系统;
        GameRandom.Seed(7);
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            system.添加惩罚Buff();
            seen.Add(system.持久BuffList[^1].buff名称);
        }
        // A penalty drawn again adds no second entry, so 200 draws leave five buffs, one for each
        // name.
        Assert.Equal(["犯罪惩罚-1", "犯罪惩罚-2", "犯罪惩罚-3", "犯罪惩罚-4", "犯罪惩罚-5"], seen.Order());
        Assert.Equal(5, system.持久BuffList.Count);
    }

    [Fact]
    public void 每日政策一次一个_新政策替换旧政策的效果()
    {
        using var bench = Buff测试表.启动(false);
        var m = Buff管理器.Instance!;
        var system = bench.玩家.持久Buff系统;
        system.添加每日政策Buff(m.政策buffDict["严查"]);
        system.添加每日政策Buff(m.政策buffDict["涨价"]);
        // Applied once and removed once gives 0, so the old policy is undone when the new one
        // comes in. Policies live in 每日政策Buff, outside 持久BuffList.
        Assert.Equal(0, Buff测试表.效果(m, "严查").生效数);
        Assert.Equal(1, Buff测试表.效果(m, "涨价").生效数);
        Assert.Equal("涨价", system.每日政策Buff!.buff名称);
        Assert.Equal("无", m.政策buffDict["平常的一天"].描述);
        Assert.Empty(system.持久BuffList);
    }

    [Fact]
    public void 每日增益_六个不同名字_加入列表不提示()
    {
        using var bench = Buff测试表.启动(false);
        var m = Buff管理器.Instance!;
        GameRandom.Seed(3);
        for (var i = 0; i < 20; i++)
        {
            var names = m.随机每日Buff名称();
            Assert.Equal(6, names.Distinct().Count());
            Assert.All(names, n => Assert.True(m.每日Buff查询(n)));
        }
        var notices = new List<string>();
        消息通道.设置接收者(notices.Add);
        // Unlike 添加Buff, this posts no notice. The one-day buff is gone after a single night.
        bench.玩家.持久Buff系统.添加每日Buff("甲");
        Assert.Equal("甲", Assert.Single(bench.玩家.持久Buff系统.持久BuffList).buff名称);
        Assert.Empty(notices);
        过夜(bench);
        Assert.Empty(bench.玩家.持久Buff系统.持久BuffList);
        消息通道.设置接收者(null);
    }

    [Fact]
    public void 按名移除所有同名持久Buff()
    {
        using var bench = Buff测试表.启动(false);
        var system = bench.玩家.持久Buff系统;
        system.添加Buff("感冒");
        system.添加Buff("肚子痛");
        system.移除Buff("感冒");
        Assert.Equal("肚子痛", Assert.Single(system.持久BuffList).buff名称);
        // Index 1 is the second effect of 感冒, which shows that removal goes beyond the first
        // effect.
        Assert.Equal(0, Buff测试表.效果(Buff管理器.Instance!, "感冒", 1).生效数);
        system.移除Buff("不存在");
        Assert.Single(system.持久BuffList);
    }
}
