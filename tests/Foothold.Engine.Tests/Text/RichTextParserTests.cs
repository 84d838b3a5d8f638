/*
 * Checks how tagged text is split into runs that carry their own colour, size, weight, sprite or
 * line break. Readable tags vanish from the text and change the runs after them, while tags that
 * can't be read stay visible as typed. A second class compares the parser's overload for a
 * reusable array with the ordinary one.
 */
using Foothold.Engine.Core;
using Foothold.Engine.Text;

namespace Foothold.Engine.Tests.Text;

public class RichTextParserTests
{
    [Fact]
    public void ColourTagsNestAndClose()
    {
        var runs = RichTextParser.Parse("a<color=#FF0000>b<color=green>c</color>d</color>e");
        Assert.Equal(new[] { "a", "b", "c", "d", "e" }, runs.Select(r => r.Text));
        // Null means that no tag sets a colour, which is different from any actual colour.
        Assert.Null(runs[0].Color);
        Assert.Equal(new Color(255, 0, 0), runs[1].Color);
        Assert.Equal(new Color(0, 255, 0), runs[2].Color);
        // Closing the inner tag goes back to the outer red and not to no colour, so open tags have
        // to be kept as a stack.
        Assert.Equal(new Color(255, 0, 0), runs[3].Color);
        Assert.Null(runs[4].Color);
    }

    /// <summary>
    /// Six hex digits give an alpha of 255, while eight carry it in the last two. Quotes around the
    /// value are allowed, upper and lower case don't matter in names, and both spellings of grey
    /// work.
    /// </summary>
    [Theory]
    [InlineData("<color=#6b6b6b>x</color>", 0x6b, 0x6b, 0x6b, 255)]
    [InlineData("<color=#11223344>x</color>", 0x11, 0x22, 0x33, 0x44)]
    [InlineData("<color=\"#FFA500\">x</color>", 255, 165, 0, 255)]
    [InlineData("<color=Grey>x</color>", 128, 128, 128, 255)]
    [InlineData("<color=gray>x</color>", 128, 128, 128, 255)]
    public void ColourForms(string text, int r, int g, int b, int a)
    {
        var run = Assert.Single(RichTextParser.Parse(text));
        Assert.Equal(new Color((byte)r, (byte)g, (byte)b, (byte)a), run.Color);
    }

    /// <summary>
    /// A bad value, an unknown tag name, a sprite number that is not accepted or a missing bracket
    /// leaves the tag as text. The last row differs: a closing tag with nothing to close is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("<color=#GG0000>x", "<color=#GG0000>x")]
    [InlineData("<colour=red>x", "<colour=red>x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<sprite=99>", "<sprite=99>")]
    [InlineData("<sprite=x>", "<sprite=x>")]
    [InlineData("未闭合<color=red", "未闭合<color=red")]
    [InlineData("多余</color>结尾", "多余结尾")]
    public void BadTagsStayAsText(string text, string shown)
    {
        var runs = RichTextParser.Parse(text);
        // The runs are joined first, so the test does not depend on how many pieces the plain text
        // is split into.
        Assert.Equal(shown, string.Concat(runs.Select(r => r.Text)));
        Assert.All(runs, r => Assert.Equal(RichTextRunKind.Text, r.Kind));
    }

    [Fact]
    public void SpritesAndLineBreaks()
    {
        var runs = RichTextParser.Parse("饱食<sprite=0>\n<sprite=13>");
        Assert.Equal(new[] { RichTextRunKind.Text, RichTextRunKind.Sprite, RichTextRunKind.LineBreak, RichTextRunKind.Sprite }, runs.Select(r => r.Kind));
        Assert.Equal(0, runs[1].SpriteIndex);
        // A sprite run carries the image name in Text, built from its index.
        Assert.Equal("ui/icons/0", runs[1].Text);
        Assert.Equal(13, runs[3].SpriteIndex);
        Assert.Equal("ui/icons/13", runs[3].Text);
    }

    [Fact]
    public void SizeAndBoldAreRead()
    {
        var runs = RichTextParser.Parse("<size=40><b>大</b></size>小");
        Assert.Equal(40f, runs[0].Size);
        Assert.True(runs[0].Bold);
        // Once both tags are closed, the size is null again and the weight is back to normal.
        Assert.Null(runs[1].Size);
        Assert.False(runs[1].Bold);
    }
}

public class RichTextPlainRunTests
{
    [Theory]
    [InlineData("7:05")]
    [InlineData("25¥")]
    [InlineData("两行\n文字")]
    [InlineData("<color=red>红</color>")]
    [InlineData("a\r\nb")]
    public void Reused_plain_run_reads_the_same_as_a_full_parse(string text)
    {
        // The array has room for one run. Some rows are a single plain run, while others have line
        // breaks or tags, so the overload must give the full result for both sorts.
        var reuse = new Foothold.Engine.Text.RichTextRun[1];
        Assert.Equal(Foothold.Engine.Text.RichTextParser.Parse(text), Foothold.Engine.Text.RichTextParser.Parse(text, reuse));
    }
}
