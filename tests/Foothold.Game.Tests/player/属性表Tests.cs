/*
 * Pins the lookup tables for attribute types: their lower limits, the conversion from names and
 * the mappings between kinds.
 */
using Utility;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.player;

public class 属性表Tests
{
    [Theory]
    [InlineData(额外属性类型.饱食度流失速度, 0.1f)]
    [InlineData(额外属性类型.废品携带上限, 1f)]
    [InlineData(额外属性类型.速度, 10f)]
    [InlineData(额外属性类型.厕所卫生恢复, 1f)]
    [InlineData(额外属性类型.中转站翻找时间, 0f)]
    [InlineData(额外属性类型.每日醒来时间, 0f)]
    [InlineData(额外属性类型.街道废品数量, 0f)]
    public void 下限表(额外属性类型 t, float expected) => Assert.Equal(expected, 属性相关.获取额外属性最小值(t));

    [Fact]
    public void 每个成员名都能换回成员且只认确切名字()
    {
        foreach (var t in Enum.GetValues<额外属性类型>())
        {
            Assert.Equal(t, 属性相关.获取额外属性类型(t.ToString()));
        }
        // A trailing space or a number is refused. Enum.Parse would accept both, so it cannot
        // simply replace this lookup.
        Assert.Throws<ArgumentException>(() => 属性相关.获取额外属性类型("速度 "));
        Assert.Throws<ArgumentException>(() => 属性相关.获取额外属性类型("9"));
    }

    [Fact]
    public void 映射()
    {
        // Links a basic attribute to the extra attribute that sets its drain.
        Assert.Equal(额外属性类型.卫生流失速度, 属性映射.消耗速度(基础属性类型.卫生));
        Assert.True(属性映射.是否为百分比属性(额外属性类型.汽车撬开概率));
        Assert.False(属性映射.是否为百分比属性(额外属性类型.速度));
    }
}
