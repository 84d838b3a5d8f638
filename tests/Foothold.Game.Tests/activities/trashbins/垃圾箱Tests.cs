/*
 * Follows a bin from the key press through the draw, the page and the payout to its refill at the
 * end of the day. 只会发现 cuts the character's finds down to one, so tests can choose what a dig
 * turns up. Digging uses up the bin and draws a result; the reward is paid in a separate step, by
 * the page's button or by 获取垃圾箱奖励. Extra attributes change by addition, so a wanted value is set
 * by adding its difference from the current one.
 */
using Foothold.Engine.Input;
using Foothold.Engine.Random;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.activities.trashbins;

public class 垃圾箱Tests
{
    // The bin that stands a few steps from where a new run starts.
    private const int 近处 = 6;

    [Theory]
    [InlineData(垃圾箱结果类型.发现剩饭, "吃掉")]
    [InlineData(垃圾箱结果类型.发现废品, "带走")]
    [InlineData(垃圾箱结果类型.发现金钱, "带走")]
    public void 走到垃圾箱按交互_翻找_页面打开_按钮领取(垃圾箱结果类型 结果, string 按钮文字)
    {
        using var bench = new 垃圾测试台();
        bench.只会发现(结果);
        // Takes 1 off the chance of falling ill, which brings any chance up to 1 down to zero or
        // below, so leftovers are eaten without a stomach ache.
        bench.玩家.修改额外属性(额外属性类型.剩饭生病概率, -1f);
        var bin = bench.垃圾箱List[近处];
        bench.放到(bin.Transform.WorldPosition.X + 0.5f);
        Assert.Same(bin, bench.检测.当前目标);
        float 卫生 = bench.玩家.基础属性Dict[基础属性类型.卫生].当前值.Value;
        int 身手经验 = bench.玩家.等级系统.等级数据Dict[等级类型.身手].当前经验;

        bench.Host.KeyTap(Key.E);

        // The dig itself costs 7 hygiene and gives 2 experience at the key press, before the
        // player decides whether to take the find.
        Assert.Equal(卫生 - 7f, bench.玩家.基础属性Dict[基础属性类型.卫生].当前值.Value);
        Assert.Equal(身手经验 + 2, bench.玩家.等级系统.等级数据Dict[等级类型.身手].当前经验);
        Assert.False(bin.能否交互);
        Assert.Equal("world/bin_dug", bin.垃圾箱形象!.Texture);
        Assert.True(bench.页面已打开);
        Assert.True(bench.按钮("操作Btn").ActiveInHierarchy);
        Assert.Equal(按钮文字, bench.按钮("操作Btn").Label!.Text);
        Assert.StartsWith("你在垃圾箱中翻了一会儿，", bench.文字("垃圾箱描述").Text);

        // Makes room in the stomach, so that the meal's gain can show in full.
        bench.玩家.修改基础属性(基础属性类型.饱食度, -50f);
        float 饱食度 = bench.玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value;
        float 金钱 = bench.玩家.货币系统.货币数量.Value;
        int 废品 = bench.玩家.废品系统.废品数量;
        Assert.True(bench.按钮("操作Btn").Click());
        bench.Host.RunSeconds(0.5f);

        Assert.False(bench.页面已打开);
        switch (结果)
        {
            case 垃圾箱结果类型.发现剩饭:
                // The bounds lie a tenth outside 8 and 15, which leaves slack for small shifts in
                // a float value.
                Assert.InRange(bench.玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value - 饱食度, 7.9f, 15.1f);
                break;
            case 垃圾箱结果类型.发现废品:
                // The range comes from the configuration, so the check follows the content when
                // its amounts are changed.
                var 废品范围 = 配置的发现(结果).奖励.废品;
                Assert.InRange(bench.玩家.废品系统.废品数量 - 废品, (int)废品范围.最小值, (int)废品范围.最大值);
                break;
            case 垃圾箱结果类型.发现金钱:
                var 金钱范围 = 配置的发现(结果).奖励.金钱;
                Assert.InRange(bench.玩家.货币系统.货币数量.Value - 金钱, 金钱范围.最小值, 金钱范围.最大值);
                break;
        }
        // Dug out: the bin is no longer a target, pressing again digs nothing.
        Assert.Null(bench.检测.当前目标);
        bench.Host.KeyTap(Key.E);
        Assert.False(bench.页面已打开);
    }

    /// <summary>
    /// Finding nothing still opens the page and empties the bin, but there is no button to take
    /// anything and closing pays nothing.
    /// </summary>
    [Fact]
    public void 一无所获_没有按钮_垃圾箱照样用掉_离开什么也不给()
    {
        using var bench = new 垃圾测试台();
        bench.只会发现(垃圾箱结果类型.无发现);
        var bin = bench.垃圾箱List[近处];
        bench.放到(bin.Transform.WorldPosition.X);
        bench.Host.KeyTap(Key.E);

        Assert.True(bench.页面已打开);
        Assert.False(bench.按钮("操作Btn").ActiveInHierarchy);
        Assert.DoesNotContain("你在垃圾箱中翻了一会儿", bench.文字("垃圾箱描述").Text);
        Assert.NotEqual("", bench.文字("垃圾箱描述").Text);
        Assert.False(bin.能否交互);
        float 金钱 = bench.玩家.货币系统.货币数量.Value;
        bench.按钮("关闭Btn").Click();
        bench.Host.RunSeconds(0.5f);
        Assert.False(bench.页面已打开);
        Assert.Equal(金钱, bench.玩家.货币系统.货币数量.Value);
    }

    [Fact]
    public void 拾取键也能翻找目标垃圾箱()
    {
        using var bench = new 垃圾测试台();
        var bin = bench.垃圾箱List[近处];
        bench.放到(bin.Transform.WorldPosition.X);
        bench.Host.KeyTap(Key.F);
        Assert.False(bin.能否交互);
        Assert.True(bench.页面已打开);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void 吃剩饭按概率肚子痛(float 概率, bool 生病)
    {
        using var bench = new 垃圾测试台();
        bench.只会发现(垃圾箱结果类型.发现剩饭);
        var 系统 = bench.玩家.垃圾箱系统;
        // Adding wanted minus current lands on the wanted chance: with 0.3 now and 1 wanted, 0.7
        // is added.
        bench.玩家.修改额外属性(额外属性类型.剩饭生病概率, 概率 - bench.玩家.额外属性值(额外属性类型.剩饭生病概率));
        // One round would do for a chance of 1; twenty are there so that a chance of 0 which still
        // made the character ill would be likely to show.
        for (int i = 0; i < 20; i++)
        {
            系统.翻找垃圾箱();
            系统.获取垃圾箱奖励();
        }
        Assert.Equal(生病, bench.玩家.持久Buff系统.持久BuffList.Exists(b => b.buff名称 == "肚子痛"));
    }

    [Fact]
    public void 中转站领取指定结果_无发现什么也不给()
    {
        using var bench = new 垃圾测试台();
        var 系统 = bench.玩家.垃圾箱系统;
        float 金钱 = bench.玩家.货币系统.货币数量.Value;
        // Names the result outright, so a reward can be claimed with no dig before it.
        系统.获取垃圾箱奖励(垃圾箱结果类型.无发现);
        Assert.Equal(金钱, bench.玩家.货币系统.货币数量.Value);
        系统.获取垃圾箱奖励(垃圾箱结果类型.发现金钱);
        var 范围 = 配置的发现(垃圾箱结果类型.发现金钱).奖励.金钱;
        Assert.InRange(bench.玩家.货币系统.货币数量.Value - 金钱, 范围.最小值, 范围.最大值);
    }

    [Fact]
    public void 角色的发现是配置的副本()
    {
        using var bench = new 垃圾测试台();
        var 配置 = 管理器.系统部分.玩家人物管理器.Instance!.角色配置Dict["落魄酒鬼"].垃圾箱事件Dict;
        var 自己的 = bench.玩家.垃圾箱系统.垃圾箱事件Dict;
        Assert.Equal(配置.Keys, 自己的.Keys);
        float 配置最多 = 配置[垃圾箱结果类型.发现金钱].奖励.金钱.最大值;
        float 配置权重 = 配置[垃圾箱结果类型.发现金钱].触发概率;
        // Changes both a nested range and a plain number; if the copy shared its reward object
        // with the configuration, the configured maximum would rise by 100 as well.
        自己的[垃圾箱结果类型.发现金钱].奖励.金钱.最大值 += 100f;
        自己的[垃圾箱结果类型.发现金钱].触发概率 += 5f;
        Assert.Equal(配置最多, 配置[垃圾箱结果类型.发现金钱].奖励.金钱.最大值);
        Assert.Equal(配置权重, 配置[垃圾箱结果类型.发现金钱].触发概率);
    }

    [Fact]
    public void 配置没有发现时_翻找一无所获并记错()
    {
        using var bench = new 垃圾测试台();
        bench.玩家.垃圾箱系统.垃圾箱事件Dict.Clear();
        // Capturing starts before the dig, so the error written during it is caught.
        using var log = Foothold.Engine.Logging.LogCapture.Start();
        bench.玩家.垃圾箱系统.翻找垃圾箱();
        Assert.Equal(垃圾箱结果类型.无发现, bench.玩家.垃圾箱系统.垃圾箱结果类型);
        Assert.True(log.Contains("垃圾箱事件Dict为空"));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void 一天结束按刷新概率补满或清空每个垃圾箱(float 概率, bool 满)
    {
        using var bench = new 垃圾测试台();
        // Emptying one bin gives both cases something to change: chance 1 has to refill it, chance
        // 0 has to empty the others.
        bench.垃圾箱List[0].状态设置(false);
        bench.玩家.修改额外属性(额外属性类型.垃圾箱更新概率, 概率 - bench.玩家.额外属性值(额外属性类型.垃圾箱更新概率));
        bench.结束这一天();
        Assert.All(bench.垃圾箱List, b => Assert.Equal(满, b.能否交互));
        Assert.All(bench.垃圾箱List, b => Assert.Equal(满 ? "world/bin_full" : "world/bin_dug", b.垃圾箱形象!.Texture));
    }

    [Fact]
    public void 一半概率_各个垃圾箱各自抽()
    {
        using var bench = new 垃圾测试台();
        // Seeded right before the refresh, so the random draws made while the bench was set up
        // cannot shift the outcome.
        GameRandom.Seed(7);
        bench.箱管理.每日刷新(0.5f);
        int 满 = bench.垃圾箱List.Count(b => b.能否交互);
        // One draw shared by the whole street would give none or all; a count strictly between
        // shows that each bin draws for itself.
        Assert.InRange(满, 1, bench.垃圾箱List.Count - 1);
    }

    [Fact]
    public void 新游戏垃圾箱全满_按街道顺序编号()
    {
        using var bench = new 垃圾测试台();
        Assert.Equal(管理器.街道布置表.当前.获取(额外组件.垃圾布置.类别).Count, bench.垃圾箱List.Count);
        for (int i = 0; i < bench.垃圾箱List.Count; i++)
        {
            Assert.Equal(i, bench.垃圾箱List[i].索引);
            Assert.True(bench.垃圾箱List[i].能否交互);
        }
        Assert.Equal("垃圾箱", bench.垃圾箱List[0].获取交互名称());
        // The random position must be exactly that of a bin, not just a point somewhere on the
        // street.
        var 位置 = bench.箱管理.随机垃圾箱位置();
        Assert.Contains(bench.垃圾箱List, b => b.Transform.WorldPosition == 位置);
    }

    private static 垃圾箱事件数据 配置的发现(垃圾箱结果类型 结果) =>
        管理器.系统部分.玩家人物管理器.Instance!.角色配置Dict["落魄酒鬼"].垃圾箱事件Dict[结果];
}
