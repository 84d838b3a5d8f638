/*
 * Decides whether a standalone font can draw a character and how its em size scales to pixel
 * height. Both answers start in TryFindTable, which checks the header and walks the table
 * directory; HasGlyph then tries the Unicode subtables of cmap until one maps the code point to a
 * nonzero glyph. Damaged data throws InvalidDataException, while a missing table gives a plain
 * false or a scale of 1.
 */
namespace Foothold.Desktop.Fonts;

/// <summary>Finds tables of a standalone font and answers whether it can draw a character.</summary>
public static class FontTables
{
    private static readonly uint TrueTypeVersion = 0x00010000, OpenTypeTag = BigEndian.Tag("OTTO"), AppleTag = BigEndian.Tag("true");

    /// <summary>
    /// A collection's "ttcf" tag is refused here too, so TtcExtractor has to pull a face out first.
    /// </summary>
    public static void CheckSfnt(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) throw new InvalidDataException("不是字体文件：数据太短");
        uint version = BigEndian.U32(font, 0);
        if (version != TrueTypeVersion && version != OpenTypeTag && version != AppleTag)
            throw new InvalidDataException("不是可识别的字体文件");
    }

    /// <summary>Offset and length of a table, or false when the font has none.</summary>
    public static bool TryFindTable(ReadOnlySpan<byte> font, string tag, out int offset, out int length)
    {
        CheckSfnt(font);
        uint wanted = BigEndian.Tag(tag);
        int numTables = BigEndian.U16(font, 4);
        for (int i = 0; i < numTables; i++)
        {
            int rec = 12 + 16 * i;
            if (BigEndian.U32(font, rec) != wanted) continue;
            offset = BigEndian.Offset(font, rec + 8);
            length = BigEndian.Offset(font, rec + 12);
            // Callers slice by this offset and length, so the range must lie inside the font
            // before it is handed out.
            BigEndian.Check(font, offset, length);
            return true;
        }
        offset = length = 0;
        return false;
    }

    /// <summary>
    /// Ascent minus descent over the em square. The rasteriser sizes fonts by that height, while
    /// the game's font sizes mean the em (one Chinese character's width), so sizes are multiplied by this.
    /// </summary>
    public static float PixelHeightPerEm(ReadOnlySpan<byte> font)
    {
        if (!TryFindTable(font, "head", out int head, out _) || !TryFindTable(font, "hhea", out int hhea, out _)) return 1f;
        int unitsPerEm = BigEndian.U16(font, head + 18);
        int ascent = BigEndian.S16(font, hhea + 4), descent = BigEndian.S16(font, hhea + 6);
        if (unitsPerEm == 0 || ascent - descent <= 0) return 1f;
        // Descent is normally negative, so subtracting adds it: 1160 and -288 over 1000 units give
        // 1.448.
        return (ascent - descent) / (float)unitsPerEm;
    }

    /// <summary>True when some Unicode character map of the font gives the code point a real glyph.</summary>
    public static bool HasGlyph(ReadOnlySpan<byte> font, int codePoint)
    {
        if (!TryFindTable(font, "cmap", out int cmapOffset, out int cmapLength)) return false;
        var cmap = font.Slice(cmapOffset, cmapLength);
        int count = BigEndian.U16(cmap, 2);
        for (int i = 0; i < count; i++)
        {
            int rec = 4 + 8 * i;
            int platform = BigEndian.U16(cmap, rec);
            int encoding = BigEndian.U16(cmap, rec + 2);
            bool unicode = platform == 0 || platform == 3 && (encoding == 1 || encoding == 10);
            if (!unicode) continue;
            // Subtable offsets count from the start of cmap, not of the font.
            int sub = BigEndian.Offset(cmap, rec + 4);
            int format = BigEndian.U16(cmap, sub);
            if (format == 4 && Format4Has(cmap, sub, codePoint)) return true;
            if (format == 12 && Format12Has(cmap, sub, codePoint)) return true;
        }
        return false;
    }

    private static bool Format4Has(ReadOnlySpan<byte> cmap, int sub, int cp)
    {
        if (cp > 0xFFFF) return false;
        int segCount = BigEndian.U16(cmap, sub + 6) / 2;
        // The extra 2 skips the padding word between the end codes and the start codes.
        int ends = sub + 14, starts = ends + 2 * segCount + 2, deltas = starts + 2 * segCount, ranges = deltas + 2 * segCount;
        for (int i = 0; i < segCount; i++)
        {
            // Segments are sorted by end code, so the first one ending at or after cp decides; a
            // later start means cp falls in a gap.
            if (cp > BigEndian.U16(cmap, ends + 2 * i)) continue;
            int start = BigEndian.U16(cmap, starts + 2 * i);
            if (cp < start) return false;
            int delta = BigEndian.S16(cmap, deltas + 2 * i);
            int rangeAt = ranges + 2 * i;
            int rangeOffset = BigEndian.U16(cmap, rangeAt);
            int glyph;
            // The sum wraps at 16 bits: 0x843D with delta -0x8000 gives glyph 0x043D.
            if (rangeOffset == 0) glyph = (cp + delta) & 0xFFFF;
            else
            {
                // The range offset counts from its own position: rangeAt 100, offset 20 and the
                // fourth character of the segment read at 126.
                glyph = BigEndian.U16(cmap, rangeAt + rangeOffset + 2 * (cp - start));
                if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
            }
            return glyph != 0;
        }
        return false;
    }

    private static bool Format12Has(ReadOnlySpan<byte> cmap, int sub, int cp)
    {
        uint groups = BigEndian.U32(cmap, sub + 12);
        for (uint g = 0; g < groups; g++)
        {
            int at = sub + 16 + (int)(12 * g);
            uint start = BigEndian.U32(cmap, at), end = BigEndian.U32(cmap, at + 4);
            if ((uint)cp < start || (uint)cp > end) continue;
            // Glyphs run on from the group's first: start 0x4E00 with glyph 500 makes 0x4E02 glyph
            // 502.
            uint glyph = BigEndian.U32(cmap, at + 8) + ((uint)cp - start);
            return glyph != 0;
        }
        return false;
    }
}
