/*
 * Pins the exact text that numbers take in the interface: signed, unsigned, percentage and price
 * forms. The methods are separate because they treat sign and rounding differently, so swapping
 * one for another changes what players read. Most of the cases sit on the edges, namely zero,
 * negative zero, halves and the switch to percentages.
 */
using Utility;

namespace Foothold.Game.Tests.ui.formatting;

public class 数字文本处理Tests
{
    /// <summary>
    /// At most one decimal is kept and halves go away from zero, so -0.25 gives -0.3. Zero takes a
    /// plus sign.
    /// </summary>
    [Theory]
    [InlineData(3f, "+3")]
    [InlineData(-2f, "-2")]
    [InlineData(1.5f, "+1.5")]
    [InlineData(-0.25f, "-0.3")]
    [InlineData(0f, "+0")]
    [InlineData(1.25f, "+1.3")]
    [InlineData(1.15f, "+1.2")]   // reads as a midpoint although the float is just below it
    [InlineData(-0.04f, "0.0")]   // rounds to zero: no minus sign
    [InlineData(120f, "+120")]
    public void 符号整数数字(float v, string expected) => Assert.Equal(expected, 数字文本处理.符号整数数字(v));

    /// <summary>
    /// Keeps every digit instead of rounding: -2.25 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(3f, "+3")]
    [InlineData(0.5f, "+0.5")]
    [InlineData(-2.25f, "-2.25")]
    [InlineData(0f, "+0")]
    [InlineData(0.1234567f, "+0.1234567")]
    [InlineData(1.1f, "+1.1")]
    public void 符号本体数字(float v, string expected) => Assert.Equal(expected, 数字文本处理.符号本体数字(v));

    [Theory]
    [InlineData(0, "+0")]
    [InlineData(-4, "-4")]
    [InlineData(3, "+3")]
    public void 非百分比符号数字(int v, string expected) => Assert.Equal(expected, 数字文本处理.非百分比符号数字(v));

    /// <summary>
    /// Flips the sign, so a cost of 3 reads -3; zero still reads +0.
    /// </summary>
    [Theory]
    [InlineData(3f, "-3")]
    [InlineData(-2f, "+2")]
    [InlineData(0f, "+0")]
    [InlineData(0.5f, "-0.5")]
    public void 反向符号数字处理(float v, string expected) => Assert.Equal(expected, 数字文本处理.反向符号数字处理(v));

    /// <summary>
    /// Rounds to whole percents: 0.125 is 12.5, which becomes 13.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "+15%")]
    [InlineData(-0.1f, "-10%")]
    [InlineData(0f, "+0%")]
    [InlineData(0.125f, "+13%")]
    [InlineData(1.5f, "+150%")]
    public void 符号百分比数字(float v, string expected) => Assert.Equal(expected, 数字文本处理.符号百分比数字(v));

    [Theory]
    [InlineData(0.15f, "15%")]
    [InlineData(-0.5f, "-50%")]
    [InlineData(0.07f, "7%")]
    public void 百分比数字(float v, string expected) => Assert.Equal(expected, 数字文本处理.百分比数字(v));

    /// <summary>
    /// The size picks the form: below 1 in magnitude the value is a percentage (-0.5 gives -50%),
    /// and from 1 up it is a plain number with at most one decimal (12.34 gives 12.3).
    /// </summary>
    [Theory]
    [InlineData(0.2f, "20%")]
    [InlineData(1f, "1")]
    [InlineData(2.5f, "2.5")]
    [InlineData(-0.5f, "-50%")]
    [InlineData(0f, "0%")]
    [InlineData(-3f, "-3")]
    [InlineData(12.34f, "12.3")]
    public void 数字处理(float v, string expected) => Assert.Equal(expected, 数字文本处理.数字处理(v));

    [Theory]
    [InlineData(0.2f, "0.2")]
    [InlineData(7f, "7")]
    [InlineData(2.55f, "2.6")]
    public void 非百分比数字(float v, string expected)
    {
        // Both names must give the same text.
        Assert.Equal(expected, 数字文本处理.非百分比数字处理(v));
        Assert.Equal(expected, 数字文本处理.非百分比数字(v));
    }

    [Theory]
    [InlineData(12f, "12￥")]
    [InlineData(7.5f, "7.5￥")]
    [InlineData(0.25f, "0.3￥")]
    public void 价格处理(float v, string expected) => Assert.Equal(expected, 数字文本处理.价格处理(v));

    /// <summary>
    /// A float keeps the sign of negative zero, and .NET can print it as -0, so each form has to
    /// drop it.
    /// </summary>
    [Fact]
    public void 负零不显示负号()
    {
        Assert.Equal("+0", 数字文本处理.符号整数数字(-0f));
        Assert.Equal("+0", 数字文本处理.反向符号数字处理(-0f));
        Assert.Equal("+0", 数字文本处理.符号本体数字(-0f));
        Assert.Equal("0", 数字文本处理.非百分比数字(-0f));
    }

    [Fact]
    public void 整数价格() => Assert.Equal("120￥", 数字文本处理.价格处理(120));

    /// <summary>
    /// Here halves go to the even digit, so 0.25 gives 0.2, whereas the text forms above turn 0.25
    /// into 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0.26f, 0.3f)]
    [InlineData(0.35f, 0.4f)]
    [InlineData(-0.25f, -0.2f)]
    [InlineData(3f, 3f)]
    public void 保留1位小数(float v, float expected) => Assert.Equal(expected, 数字文本处理.保留1位小数(v));
}
