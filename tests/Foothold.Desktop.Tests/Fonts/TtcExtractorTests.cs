/*
 * Checks how one face is taken out of a TrueType collection, using small synthetic fonts and,
 * where installed, the real Noto CJK collection. ExtractFace works on bytes in memory, ReadFace on
 * a file path, and FaceOf hands back a single font's own array; the tests hold the three to the
 * same result for the same face. Failures are kept apart: a face index out of range gives
 * ArgumentOutOfRangeException, while cut or foreign bytes give InvalidDataException.
 */
using System.Buffers.Binary;
using Foothold.Desktop.Fonts;

namespace Foothold.Desktop.Tests.Fonts;

public class TtcExtractorTests
{
    private const string NotoPath = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    private static readonly byte[] SharedCmap = SyntheticFonts.CmapFormat4('落', 'A');
    private static readonly byte[] OddHead = [1, 2, 3, 4, 5]; // odd length: the next table must be realigned
    private static readonly byte[] SecondHead = [9, 8, 7];

    /// <summary>
    /// Both faces list the same cmap bytes, and the second keeps its tables out of alphabetical
    /// order, so a test can tell whether extraction follows the face's own directory order.
    /// </summary>
    private static byte[] TwoFaceCollection() => SyntheticFonts.Collection(
    [
        [("cmap", SharedCmap), ("head", OddHead)],
        [("head", SecondHead), ("cmap", SharedCmap), ("name", [42])],
    ]);

    [Theory]
    [InlineData(0, new[] { "cmap", "head" })]
    [InlineData(1, new[] { "head", "cmap", "name" })]
    public void Extracted_face_is_a_standalone_font_with_its_own_tables(int face, string[] tags)
    {
        byte[] collection = TwoFaceCollection();
        Assert.Equal(2, TtcExtractor.FaceCount(collection));

        byte[] font = TtcExtractor.ExtractFace(collection, face);

        Assert.False(TtcExtractor.IsCollection(font));
        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(font));
        Assert.Equal(tags.Length, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)));
        // Table data starts right after the 12-byte header and one 16-byte record per table: 12 +
        // 16 * 2 = 44 for face 0, 12 + 16 * 3 = 60 for face 1.
        int expectedAt = 12 + 16 * tags.Length;
        for (int i = 0; i < tags.Length; i++)
        {
            // Within a record the tag is at byte 0, the offset at byte 8 and the length at byte
            // 12, all big-endian.
            int rec = 12 + 16 * i;
            Assert.Equal(tags[i], System.Text.Encoding.ASCII.GetString(font, rec, 4));
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(rec + 8));
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(rec + 12));
            Assert.Equal(expectedAt, offset);
            Assert.Equal(0, offset % 4);
            Assert.True(FontTables.TryFindTable(font, tags[i], out int foundAt, out int foundLength));
            Assert.Equal((offset, length), (foundAt, foundLength));
            // Lengths in the directory stay unpadded, but the next table starts on a multiple of
            // four: the 5-byte head takes 8 bytes, the 3-byte one takes 4.
            expectedAt += (length + 3) & ~3;
        }
        // The last table is padded as well and nothing follows it, so the running position must
        // end exactly at the file's length.
        Assert.Equal(expectedAt, font.Length);
        Assert.True(FontTables.HasGlyph(font, '落'));
        Assert.True(FontTables.TryFindTable(font, "head", out int headAt, out int headLength));
        // Both faces have a head table with different bytes, so this catches data taken from the
        // wrong face.
        Assert.Equal(face == 0 ? OddHead : SecondHead, font.AsSpan(headAt, headLength).ToArray());
    }

    [Fact]
    public void A_single_font_is_returned_as_it_is_for_face_zero_only()
    {
        byte[] single = SyntheticFonts.Sfnt(("cmap", SharedCmap));
        Assert.Equal(single, TtcExtractor.ExtractFace(single, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => TtcExtractor.ExtractFace(single, 1));
        // Loading the game's font keeps the file's own bytes rather than a second copy of them.
        Assert.Same(single, TtcExtractor.FaceOf(single, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => TtcExtractor.FaceOf(single, 1));
        // For a collection FaceOf has to build a standalone font, so only equal content is
        // expected here, not the same array.
        Assert.Equal(TtcExtractor.ExtractFace(TwoFaceCollection(), 1), TtcExtractor.FaceOf(TwoFaceCollection(), 1));
    }

    /// <summary>
    /// The two indexes lie just outside the valid range 0 to 1 of the two-face collection.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Asking_for_a_face_the_collection_lacks_fails(int face) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => TtcExtractor.ExtractFace(TwoFaceCollection(), face));

    [Theory]
    [InlineData(20)]  // cut inside the first face's table directory
    [InlineData(90)]  // directories whole, table data missing
    public void Truncated_collection_is_reported_as_bad_data(int keep)
    {
        byte[] cut = TwoFaceCollection()[..keep];
        Assert.Throws<InvalidDataException>(() => TtcExtractor.ExtractFace(cut, 0));
    }

    public static TheoryData<string, int, int> FontFiles() => new()
    {
        { "collection", 0, int.MaxValue },
        { "collection", 1, int.MaxValue },
        { "single", 0, int.MaxValue },
        { "collection", 0, 20 }, // cut inside the table directory
        { "collection", 1, 90 }, // directories whole, table data missing
        { "single", 0, 10 },
    };

    [Theory]
    [MemberData(nameof(FontFiles))]
    public void A_face_read_from_the_file_is_the_face_extracted_from_its_bytes(string kind, int face, int keep)
    {
        byte[] file = kind == "single" ? SyntheticFonts.Sfnt(("cmap", SharedCmap), ("head", OddHead)) : TwoFaceCollection();
        // int.MaxValue stands for the whole file; Math.Min keeps the range end within the array.
        file = file[..Math.Min(keep, file.Length)];
        string path = Path.Combine(Path.GetTempPath(), $"foothold-font-{Guid.NewGuid():N}.ttc");
        File.WriteAllBytes(path, file);
        try
        {
            if (keep < int.MaxValue)
            {
                // The return leaves through the finally block, so the temporary file is deleted
                // for the cut cases too.
                Assert.Throws<InvalidDataException>(() => TtcExtractor.ReadFace(path, face));
                return;
            }
            Assert.Equal(TtcExtractor.ExtractFace(file, face), TtcExtractor.ReadFace(path, face));
            // Index 5 is past the end for both kinds, which hold one face or two.
            Assert.Throws<ArgumentOutOfRangeException>(() => TtcExtractor.ReadFace(path, 5));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Bytes_that_are_no_font_are_refused() =>
        Assert.Throws<InvalidDataException>(() => TtcExtractor.ExtractFace("hello, not a font"u8.ToArray(), 0));

    [Fact]
    public void Noto_collection_face_two_is_simplified_chinese_and_loads_in_the_glyph_cache()
    {
        if (!File.Exists(NotoPath)) return; // machine without fonts-noto-cjk
        byte[] collection = File.ReadAllBytes(NotoPath);
        Assert.True(TtcExtractor.FaceCount(collection) > 2);

        byte[] face = TtcExtractor.ExtractFace(collection, 2);
        // Reading the face straight from the file must give the same bytes as extracting it from
        // the loaded collection.
        Assert.Equal(face, TtcExtractor.ReadFace(NotoPath, 2));

        Assert.True(FontTables.HasGlyph(face, FontLocator.ProbeCodePoint));
        Assert.True(FontTables.HasGlyph(face, 'A'));
        using var fonts = Foothold.Desktop.Text.FontFactory.Create(new FontFace(NotoPath, 2, face));
        var measurer = new Foothold.Desktop.Text.FontStashTextMeasurer(fonts);
        float one = measurer.MeasureWidth("落", 40), two = measurer.MeasureWidth("落脚", 40);
        Assert.InRange(one, 38, 42); // a Chinese character is one em wide
        // The second character must add a full advance: with one = 40, two may lie between 79 and
        // 81.
        Assert.InRange(two, 2 * one - 1, 2 * one + 1);
        Assert.True(measurer.LineHeight(40) >= 40);
    }
}
