/*
 * Checks how an item tag's corrections change attribute gains and prices, and that copying a tag's
 * data leaves the copy independent.
 */
using 角色部分.属性部分;

namespace Foothold.Game.Tests.player;

public class 二级标签物品数据Tests
{
    /// <summary>
    /// The result is (v + fixed) × (1 + extra): (10 + 2) × 1.5 = 18, and (10 - 3) × 0.5 = 3.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 10f)]
    [InlineData(2f, 0.5f, 10f, 18f)]
    [InlineData(0f, -2f, 10f, 1f)]     // the factor bottoms out at 0.1, never turns negative
    [InlineData(-3f, -0.5f, 10f, 3.5f)]
    public void 数值计算先加固定值再乘倍率(float 固定值, float 额外倍率, float v, float expected)
    {
        var data = new 二级标签物品数据();
        data.二级标签基础属性修正Dict[基础属性类型.心情].固定值 = 固定值;
        data.二级标签基础属性修正Dict[基础属性类型.心情].额外倍率 = 额外倍率;
        Assert.Equal(expected, data.数值计算(基础属性类型.心情, v), 4);
        // A correction to one attribute must leave the others alone.
        Assert.Equal(v, data.数值计算(基础属性类型.饱食度, v), 4);
    }

    /// <summary>
    /// The price is scaled by 1 + correction and then held at 0.1 or more, so even an item priced
    /// at 0 costs 0.1.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 20f)]
    [InlineData(-0.5f, 20f, 10f)]
    [InlineData(-1f, 20f, 0.1f)]
    [InlineData(0f, 0f, 0.1f)]
    public void 价格不低于一角(float 价格修正, float price, float expected)
    {
        var data = new 二级标签物品数据 { 价格修正 = 价格修正 };
        Assert.Equal(expected, data.价格计算(price), 4);
    }

    [Fact]
    public void 复制是深拷贝()
    {
        var data = new 二级标签物品数据 { 价格修正 = 0.3f };
        data.二级标签基础属性修正Dict[基础属性类型.卫生].固定值 = 5f;
        var copy = new 二级标签物品数据(data);
        // Changing the source after copying would show up in the copy if the inner records were
        // shared.
        data.二级标签基础属性修正Dict[基础属性类型.卫生].固定值 = 1f;
        Assert.Equal(5f, copy.二级标签基础属性修正Dict[基础属性类型.卫生].固定值);
        Assert.Equal(0.3f, copy.价格修正);
        Assert.Equal([基础属性类型.饱食度, 基础属性类型.卫生, 基础属性类型.心情], copy.二级标签基础属性修正Dict.Keys);
    }
}
