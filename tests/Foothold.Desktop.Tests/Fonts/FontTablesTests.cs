/*
 * Checks the glyph lookup against synthetic fonts with a format 4 map, a format 12 map, or no map
 * at all.
 */
using Foothold.Desktop.Fonts;

namespace Foothold.Desktop.Tests.Fonts;

public class FontTablesTests
{
    /// <summary>
    /// The negative cases are absent from the map; 'B' sits right after the mapped 'A', so a
    /// segment that runs one too far would show.
    /// </summary>
    [Theory]
    [InlineData('落', true)]
    [InlineData('A', true)]
    [InlineData('脚', false)]
    [InlineData('B', false)]
    public void Format4_map_answers_per_character(char ch, bool expected)
    {
        byte[] font = SyntheticFonts.Sfnt(("cmap", SyntheticFonts.CmapFormat4('落', 'A')));
        Assert.Equal(expected, FontTables.HasGlyph(font, ch));
    }

    /// <summary>
    /// Both ends of the group count as inside, and 0x4DFF is the code just before it. 0x20000 lies
    /// beyond 16 bits and must not be cut down to fit.
    /// </summary>
    [Theory]
    [InlineData(0x4E00, true)]
    [InlineData(0x9FFF, true)]
    [InlineData(0x4DFF, false)]
    [InlineData(0x20000, false)]
    public void Format12_map_answers_by_group(int codePoint, bool expected)
    {
        byte[] font = SyntheticFonts.Sfnt(("cmap", SyntheticFonts.CmapFormat12(0x4E00, 0x9FFF)));
        Assert.Equal(expected, FontTables.HasGlyph(font, codePoint));
    }

    [Fact]
    public void Font_without_a_character_map_draws_nothing() =>
        Assert.False(FontTables.HasGlyph(SyntheticFonts.Sfnt(("head", [0, 0, 0, 0])), '落'));
}
