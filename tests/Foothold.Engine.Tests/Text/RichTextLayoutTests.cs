/*
 * Checks line breaking, alignment and the caching of rich text layouts. Text goes through the
 * parser, then the layout with approximate metrics, so the expected widths can be worked out by
 * hand without a real font.
 */
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;

namespace Foothold.Engine.Tests.Text;

public class RichTextLayoutTests
{
    // The approximate metrics make a CJK character one em (10 px here) and Latin half an em.
    private static List<string> Lines(string text, float width, float size = 10f)
    {
        var layout = new RichTextLayout();
        layout.Build(RichTextParser.Parse(text), ApproximateTextMeasurer.Instance, size, width, HorizontalAlignment.Left);
        // Runs are joined per line, because one line can hold several runs of different colours. A
        // sprite's Text is an image name, so a box stands for it.
        var lines = new List<string>();
        for (int i = 0; i < layout.LineCount; i++)
            lines.Add(string.Concat(layout.Runs.Where(r => r.Line == i).Select(r => r.IsSprite ? "□" : r.Text)));
        return lines;
    }

    /// <summary>
    /// At 10 px per CJK character and 5 per Latin one, "hello world" needs 55 px and breaks at 50.
    /// A word without spaces is cut where the width ends. A comma may not start a line, so the
    /// character before it moves down too, and an opening bracket may not end one. Width 0 means no
    /// wrapping, and a sprite is as wide as a CJK character.
    /// </summary>
    [Theory]
    [InlineData("今天天气很好", 40f, new[] { "今天天气", "很好" })]
    [InlineData("hello world again", 50f, new[] { "hello", "world", "again" })]
    [InlineData("abcdefghij", 30f, new[] { "abcdef", "ghij" })]
    [InlineData("一二三，四", 30f, new[] { "一二", "三，四" })]
    [InlineData("一二（三四", 30f, new[] { "一二", "（三四" })]
    [InlineData("买了apple两个", 40f, new[] { "买了", "apple两", "个" })]
    [InlineData("第一行\n第二行", 0f, new[] { "第一行", "第二行" })]
    [InlineData("<color=red>红色</color>字字", 30f, new[] { "红色字", "字" })]
    [InlineData("图<sprite=1><sprite=2>标", 30f, new[] { "图□□", "标" })]
    public void BreaksLines(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void CentredLinesSitInTheMiddle()
    {
        var layout = new RichTextLayout();
        layout.Build(RichTextParser.Parse("中文"), ApproximateTextMeasurer.Instance, 10f, 100f, HorizontalAlignment.Center);
        // Two characters take 20 px, which leaves 80 of the 100, so the text starts at 40.
        Assert.Equal(40f, layout.Runs[0].X);
        Assert.Equal(20f, layout.Width);
        Assert.Equal(13f, layout.Height, 3);
    }

    [Fact]
    public void BlockLaysOutAgainOnlyWhenSomethingChanges()
    {
        var block = new RichTextBlock { Text = "金钱：<color=#FFD700>12￥</color>", FontSize = 20f, MaxWidth = 300f };
        var list = new RenderList();
        var m = ApproximateTextMeasurer.Instance;
        block.Draw(list, m, 0, 0, 1f, Core.Color.White, 1f);
        block.Draw(list, m, 0, 0, 1f, Core.Color.White, 1f);
        Assert.Equal(1, block.LayoutCount);
        // Assigning equal text must not cause a new layout, while the new width below must.
        block.Text = "金钱：<color=#FFD700>12￥</color>";
        block.Draw(list, m, 0, 0, 1f, Core.Color.White, 1f);
        Assert.Equal(1, block.LayoutCount);
        block.MaxWidth = 200f;
        block.Draw(list, m, 0, 0, 1f, Core.Color.White, 1f);
        Assert.Equal(2, block.LayoutCount);
        // The last item is the part inside the colour tag, whose own colour wins over the white
        // passed to Draw.
        Assert.Equal(new Core.Color(0xFF, 0xD7, 0x00), list.Items[^1].Color);
        Assert.Equal("12￥", list.Items[^1].Text);
    }
}
