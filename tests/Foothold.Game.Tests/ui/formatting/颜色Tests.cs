/*
 * Pins the colour tags wrapped around names in game text. Most cases pass an enum member and
 * expect its name inside a tag with a fixed colour; the others cover a rating chosen by
 * thresholds, a shared grey for secondary text, and the fallback for a value with no colour.
 */
using Utility;
using 数值部分;
using 管理器.建筑部分;
using 角色部分;
using 角色部分.玩家部分;
using 物品部分;

namespace Foothold.Game.Tests.ui.formatting;

public class 颜色Tests
{
    /// <summary>
    /// 肉 and 酒 share one colour, so a colour alone does not identify a label.
    /// </summary>
    [Theory]
    [InlineData(物品二级标签类型.饮品, "<color=#87CEFA>饮品</color>")]
    [InlineData(物品二级标签类型.补充剂, "<color=#00CED1>补充剂</color>")]
    [InlineData(物品二级标签类型.快餐, "<color=#FFD700>快餐</color>")]
    [InlineData(物品二级标签类型.甜品, "<color=#FF69B4>甜品</color>")]
    [InlineData(物品二级标签类型.蛋糕, "<color=#FFC0CB>蛋糕</color>")]
    [InlineData(物品二级标签类型.肉, "<color=#8B4513>肉</color>")]
    [InlineData(物品二级标签类型.水果, "<color=#32CD32>水果</color>")]
    [InlineData(物品二级标签类型.主食, "<color=#F4A460>主食</color>")]
    [InlineData(物品二级标签类型.药品, "<color=#FFFFFF>药品</color>")]
    [InlineData(物品二级标签类型.烟, "<color=#808080>烟</color>")]
    [InlineData(物品二级标签类型.酒, "<color=#8B4513>酒</color>")]
    public void 二级标签(物品二级标签类型 t, string expected) => Assert.Equal(expected, 颜色.获取颜色二级标签(t));

    /// <summary>
    /// The reward descriptions contain these same tags, so changing a colour here also breaks the
    /// expected lines of the reward tests.
    /// </summary>
    [Theory]
    [InlineData(等级类型.体格, "<color=#556B2F>体格</color>")]
    [InlineData(等级类型.身手, "<color=#FF8C00>身手</color>")]
    [InlineData(等级类型.智力, "<color=#4169E1>智力</color>")]
    [InlineData(等级类型.精神, "<color=#8A2BE2>精神</color>")]
    public void 等级(等级类型 t, string expected) => Assert.Equal(expected, 颜色.获取颜色等级(t));

    [Theory]
    [InlineData(工作结果类型.糟糕, "<color=#FFA07A>糟糕</color>")]
    [InlineData(工作结果类型.一般, "<color=#FFEC8B>一般</color>")]
    [InlineData(工作结果类型.完美, "<color=#98FB98>完美</color>")]
    public void 工作结果(工作结果类型 r, string expected) => Assert.Equal(expected, 颜色.结果颜色(r));

    /// <summary>
    /// 结果颜色 is overloaded on the enum type; this one takes begging results, the one above work
    /// results.
    /// </summary>
    [Theory]
    [InlineData(乞讨结果类型.帮助, "<color=#4CAF50>帮助</color>")]
    [InlineData(乞讨结果类型.无视, "<color=#808080>无视</color>")]
    [InlineData(乞讨结果类型.蔑视, "<color=#800000>蔑视</color>")]
    [InlineData(乞讨结果类型.拒绝, "<color=#FF0000>拒绝</color>")]
    public void 乞讨结果(乞讨结果类型 r, string expected) => Assert.Equal(expected, 颜色.结果颜色(r));

    [Theory]
    [InlineData(奖励数值类型.最少, "<color=#87CEEB>最少</color>")]
    [InlineData(奖励数值类型.数值, "<color=#6b6b6b>数值</color>")]
    [InlineData(奖励数值类型.最多, "<color=#8B0000>最多</color>")]
    public void 奖励数值(奖励数值类型 k, string expected) => Assert.Equal(expected, 颜色.奖励数值类型颜色(k));

    /// <summary>
    /// Unlike the other names, these are put in square brackets, inside the tag.
    /// </summary>
    [Theory]
    [InlineData(回收站价格类型.较低, "<color=#8B9D83>[较低]</color>")]
    [InlineData(回收站价格类型.正常, "<color=#A7B39A>[正常]</color>")]
    [InlineData(回收站价格类型.较高, "<color=#C3CAB1>[较高]</color>")]
    public void 回收站价格(回收站价格类型 k, string expected) => Assert.Equal(expected, 颜色.回收站价格类型颜色(k));

    [Fact]
    public void 灰色名称()
    {
        // The grey replaces the member's usual colour, and a plain string is accepted as well as
        // an enum member.
        Assert.Equal("<color=#6b6b6b>完美</color>", 颜色.颜色修正(工作结果类型.完美));
        Assert.Equal("<color=#6b6b6b>面包</color>", 颜色.颜色修正("面包"));
    }

    /// <summary>
    /// Above 15 is 安全, above 0 up to and including 15 is 警告, and 0 or less is 危险. The 15.5 and 15
    /// rows fix the upper edge, 0.1 and 0 the lower one.
    /// </summary>
    [Theory]
    [InlineData(30f, "<color=#008000>安全</color>")]
    [InlineData(15.5f, "<color=#008000>安全</color>")]
    [InlineData(15f, "<color=#FFA500>警告</color>")]
    [InlineData(0.1f, "<color=#FFA500>警告</color>")]
    [InlineData(0f, "<color=#FF0000>危险</color>")]
    [InlineData(-5f, "<color=#FF0000>危险</color>")]
    public void 属性差值评分(float d, string expected) => Assert.Equal(expected, 颜色.属性差值评分(d));

    [Fact]
    public void 未知成员只记错误并给出名称()
    {
        // Capture has to start before the call. 99 has no named member, so the result is its
        // number without a tag, and an error is logged instead of an exception thrown.
        using var capture = Foothold.Engine.Logging.LogCapture.Start();
        Assert.Equal("99", 颜色.获取颜色等级((等级类型)99));
        Assert.Contains(capture.Entries, e => e.Type == Foothold.Engine.Logging.LogType.Error);
    }
}
