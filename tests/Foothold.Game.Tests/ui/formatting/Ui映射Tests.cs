/*
 * Pins the sprite tags that stand for attributes and passers-by in game text, and the phrases for
 * begging results. The numbers are positions in the sprite sheet, 0 to 2 for attributes and 3 to
 * 13 for passers-by, so reordering either side shows the wrong icon.
 */
using Utility;
using 角色部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.ui.formatting;

public class Ui映射Tests
{
    [Theory]
    [InlineData(基础属性类型.饱食度, "<sprite=0>")]
    [InlineData(基础属性类型.卫生, "<sprite=1>")]
    [InlineData(基础属性类型.心情, "<sprite=2>")]
    public void 基础属性图标(基础属性类型 t, string expected) => Assert.Equal(expected, Ui映射.基础属性ui映射(t));

    [Theory]
    [InlineData(路人类型.墨镜哥, "<sprite=3>")]
    [InlineData(路人类型.领结哥, "<sprite=4>")]
    [InlineData(路人类型.背包哥, "<sprite=5>")]
    [InlineData(路人类型.背带哥, "<sprite=6>")]
    [InlineData(路人类型.短裤弟, "<sprite=7>")]
    [InlineData(路人类型.金发哥, "<sprite=8>")]
    [InlineData(路人类型.头巾哥, "<sprite=9>")]
    [InlineData(路人类型.绿帽哥, "<sprite=10>")]
    [InlineData(路人类型.金发姐, "<sprite=11>")]
    [InlineData(路人类型.瑜伽妹, "<sprite=12>")]
    [InlineData(路人类型.短发姐, "<sprite=13>")]
    public void 路人图标(路人类型 t, string expected) => Assert.Equal(expected, Ui映射.路人类型ui映射(t));

    [Theory]
    [InlineData(乞讨结果类型.帮助, "被<sprite=3>帮助时", "被<sprite=3>帮助")]
    [InlineData(乞讨结果类型.无视, "被墨镜哥无视时", "被墨镜哥无视")]
    [InlineData(乞讨结果类型.蔑视, "被墨镜哥蔑视时", "被墨镜哥蔑视")]
    [InlineData(乞讨结果类型.拒绝, "被墨镜哥拒绝时", "被墨镜哥拒绝")]
    public void 乞讨描述(乞讨结果类型 type, string 时, string 平)
    {
        // Only 帮助 is tested with an icon; the other results pass the plain name. Both methods
        // insert it unchanged, and the first adds 时 at the end.
        string who = type == 乞讨结果类型.帮助 ? "<sprite=3>" : "墨镜哥";
        Assert.Equal(时, 文本处理.乞讨被x时描述(type, who));
        Assert.Equal(平, 文本处理.乞讨被x描述(type, who));
    }
}
