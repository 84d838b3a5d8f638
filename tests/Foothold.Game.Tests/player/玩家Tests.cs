/*
 * Follows the player as a whole through death, revival, notices, drain over time, initial setup
 * and consumables. Death is a static flag on the player class, and it also blocks saving and marks
 * the player as busy; revival undoes all three. Attribute changes go through the player's methods
 * so that notices and death checks take part, while the benches supply the clock and the save
 * store.
 */
using 提示部分;
using 管理器;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.player;

public class 玩家Tests
{
    [Theory]
    [InlineData(基础属性类型.饱食度, true)]
    [InlineData(基础属性类型.心情, true)]
    [InlineData(基础属性类型.卫生, false)]
    public void 饱食度或心情归零致死_卫生不会(基础属性类型 t, bool dies)
    {
        using var bench = 游戏测试台.启动(false);
        // Far more than any attribute holds, so the value is clamped to 0 and only the attribute
        // type decides the outcome.
        bench.玩家.修改基础属性(t, -1000f);
        Assert.Equal(0f, bench.属性(t).当前值.Value);
        Assert.Equal(dies, 玩家.是否死亡);
        Assert.Equal(dies ? -1 : 1, bench.存档.能否保存);
        Assert.Equal(dies, bench.玩家.是否交互中);
    }

    [Fact]
    public void 强制死亡()
    {
        using var bench = 游戏测试台.启动(false);
        bench.玩家.强制死亡();
        Assert.True(玩家.是否死亡);
        // A forced death leaves 饱食度 at 10, so death cannot be detected by looking for an attribute
        // at zero.
        Assert.Equal(10f, bench.属性(基础属性类型.饱食度).当前值.Value, 3);
        Assert.Equal(-1, bench.存档.能否保存);
    }

    [Fact]
    public void 复活把每项属性抬到至少三十并写入存档()
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        // Leaves 45, above the revival level of 30, to show that revival does not pull higher
        // values down.
        玩家.修改基础属性(基础属性类型.饱食度, -55f);
        玩家.修改基础属性(基础属性类型.心情, -1000f);
        Assert.True(角色部分.玩家部分.玩家.是否死亡);

        玩家.复活();

        Assert.False(角色部分.玩家部分.玩家.是否死亡);
        Assert.False(玩家.是否交互中);
        Assert.Equal(45f, bench.属性(基础属性类型.饱食度).当前值.Value);
        Assert.Equal(30f, bench.属性(基础属性类型.心情).当前值.Value);
        Assert.Equal(1, bench.存档.能否保存);
        // The store is read without a save call in between, so reviving must write the attributes
        // itself.
        Assert.Equal(30f, bench.存档.存储.Get<float>("心情属性"));
        Assert.Equal(45f, bench.存档.存储.Get<float>("饱食度属性"));
    }

    [Fact]
    public void 属性修改发出通知_零改变什么也不做()
    {
        using var bench = 游戏测试台.启动(false);
        var notices = new List<string>();
        消息通道.设置接收者(notices.Add);
        try
        {
            var 玩家 = bench.玩家;
            var before = bench.属性(基础属性类型.卫生).当前值.Value;
            玩家.修改基础属性(基础属性类型.卫生, 0f);
            Assert.Empty(notices);
            Assert.Equal(before, bench.属性(基础属性类型.卫生).当前值.Value);

            玩家.修改基础属性(基础属性类型.卫生, -8f);
            玩家.修改基础属性(基础属性类型.心情, 1.5f);
            玩家.百分比修改基础属性(基础属性类型.饱食度, -0.25f);
            // Rounded as every other number on screen: 1.15 reads 1.2, a share keeps its decimal.
            玩家.修改基础属性(基础属性类型.心情, 1.15f);
            玩家.百分比修改基础属性(基础属性类型.饱食度, 0.125f);
            // The sprite number tells the attribute: 0 is 饱食度, 1 is 卫生 and 2 is 心情.
            Assert.Equal(["<sprite=1>-8", "<sprite=2>+1.5", "<sprite=0>-25%",
                "<sprite=2>" + Utility.数字文本处理.符号整数数字(1.15f), "<sprite=0>" + Utility.数字文本处理.符号百分比数字(0.125f)], notices);
            Assert.Equal("<sprite=2>+1.2", notices[3]);
        }
        finally
        {
            // The receiver is shared static state; left in place, it would keep feeding this list
            // after the test.
            消息通道.设置接收者(null);
        }
    }

    [Fact]
    public void 十分钟流失三项属性()
    {
        using var bench = 游戏测试台.启动(false);
        bench.玩家.额外属性Dict[额外属性类型.卫生流失速度].修改数值(-0.58f);   // 0.02, under the floor of 0.1
        var before = Enum.GetValues<基础属性类型>().Select(t => bench.属性(t).当前值.Value).ToArray();
        bench.时间.开始(8);
        bench.运行分钟(30);
        var lost = Enum.GetValues<基础属性类型>().Select((t, i) => before[i] - bench.属性(t).当前值.Value).ToArray();
        // Drain is applied every ten minutes, so 30 minutes count three times: 2.4 for 饱食度, 0.3
        // for 卫生 at its floor and 0.9 for 心情.
        Assert.Equal(3 * 0.8f, lost[0], 3);
        Assert.Equal(3 * 0.1f, lost[1], 3);
        Assert.Equal(3 * 0.3f, lost[2], 3);
    }

    [Fact]
    public void 初始化按配置建立属性与状态()
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        Assert.Equal(100f, bench.属性(基础属性类型.饱食度).最大值.Value);
        // It must be the same object, since changes made through the player's dictionary reach the
        // drain only that way.
        Assert.Same(玩家.额外属性Dict[额外属性类型.心情流失速度], bench.属性(基础属性类型.心情).流失速度);
        Assert.Equal(22, 玩家.额外属性Dict.Count);
        Assert.Equal(11, 玩家.二级标签属性Dict.Count);
        Assert.True(玩家.状态类型Dict[状态类型.使用公交车]);
        Assert.False(玩家.状态类型Dict[状态类型.自动拾取]);
        Assert.Equal((7, 0), (bench.时间.当前小时, bench.时间.当前分钟));
        Assert.Equal(1, bench.时间.当前天数());
    }

    [Fact]
    public void 消耗品数值与价格经过标签修正()
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        var tag = 物品部分.物品二级标签类型.酒;
        玩家.二级标签属性Dict[tag].二级标签基础属性修正Dict[基础属性类型.心情].固定值 = 2f;
        玩家.二级标签属性Dict[tag].价格修正 = -1f;
        // Lowers 心情 from 100 to 80 first, so the gain of 3 + 2 is not swallowed by the maximum.
        玩家.修改基础属性(基础属性类型.心情, -20f);
        玩家.消耗品修改基础属性(tag, 基础属性类型.心情, 3f);
        Assert.Equal(85f, bench.属性(基础属性类型.心情).当前值.Value);
        // A correction of -1 brings the price to 0, which is lifted to the minimum of 0.1.
        Assert.Equal(0.1f, 玩家.消耗品价格(tag, 12f), 4);
    }
}
