/*
 * Pins down the arithmetic of 额外属性. The observable 最终数值 is 数值 times 倍率 and follows each change,
 * while the lower bound 最小值 only takes effect in 获取数值. A reader of 最终数值 can therefore see a
 * smaller number than a caller of 获取数值 on the same object.
 */
using 角色部分.属性部分;

namespace Foothold.Game.Tests.player;

public class 额外属性Tests
{
    [Fact]
    public void 默认构造为一乘一且无下限()
    {
        var a = new 额外属性();
        Assert.Equal((1f, 1f, 0f, 0f), (a.数值, a.倍率, a.最小值, a.最终数值.Value));
    }

    [Fact]
    public void 复制不带暂存值且算出最终数值()
    {
        var source = new 额外属性(2f, 1.5f, 0.5f) { 暂存值 = 9f };
        var copy = new 额外属性(source);
        Assert.Equal((2f, 1.5f, 0.5f, 0f, 3f), (copy.数值, copy.倍率, copy.最小值, copy.暂存值, copy.最终数值.Value));
        copy.修改数值(1f);
        Assert.Equal(2f, source.数值);
    }

    [Theory]
    [InlineData(0.05f, 1f, 0.1f, 0f, 0.1f)]   // floored: drains 0.1 although the product is 0.05
    [InlineData(2f, 1.2f, 0.1f, 0f, 2.4f)]
    [InlineData(2f, 1f, 0f, 1f, 3f)]          // extra added before the multiplier
    [InlineData(1f, -1f, 0f, 0f, 0f)]         // a negative product reads as the floor
    public void 获取数值取乘积与下限中较大者(float 数值, float 倍率, float 最小值, float extra, float expected)
    {
        var a = new 额外属性(数值, 倍率, 最小值);
        Assert.Equal(expected, extra == 0f ? a.获取数值() : a.获取数值(extra), 5);
    }

    [Fact]
    public void 最终数值跟随修改但不受下限影响()
    {
        var a = new 额外属性(0.05f, 1f, 0.1f);
        Assert.Equal(0.05f, a.最终数值.Value, 5);
        a.修改倍率(0.2f);
        // 修改倍率 adds to the multiplier: 0.05 × (1 + 0.2) = 0.06.
        Assert.Equal(0.06f, a.最终数值.Value, 5);
        a.修改数值(-0.05f);
        Assert.Equal(0f, a.最终数值.Value, 5);
        Assert.Equal(0.1f, a.获取数值(), 5);
        a.暂存值 = 4f;
        a.从暂存值中恢复();
        // The restored 4 replaces 数值, and the multiplier is still 1.2, so the product is 4.8.
        Assert.Equal(4.8f, a.最终数值.Value, 5);
        Assert.Equal(4f, a.获取原生数值());
    }

    [Fact]
    public void 最终数值的监听者听到每次改变()
    {
        var a = new 额外属性(10f, 1f, 10f);
        var heard = new List<float>();
        a.最终数值.Subscribe(heard.Add);
        a.修改倍率(-0.5f);
        // Adding zero leaves the product at 5 and must not notify; the next change gives (10 + 2)
        // × 0.5 = 6.
        a.修改数值(0f);
        a.修改数值(2f);
        Assert.Equal([5f, 6f], heard);
    }
}
