/*
 * Assembles font files in memory for tests that need known contents. The two cmap builders write a
 * character-map subtable and pass it to CmapWith, which adds the table header; the result then
 * goes as a named table into Sfnt or Collection. Both of those end in Tables, which first assigns
 * positions to all data and then writes the directories pointing at it. Numbers are big-endian, as
 * the format demands.
 */
using System.Buffers.Binary;

namespace Foothold.Desktop.Tests.Fonts;

/// <summary>Builds tiny fonts and collections byte by byte, just enough structure for the readers.</summary>
internal static class SyntheticFonts
{
    /// <summary>A cmap with one format-4 subtable mapping the given BMP characters to glyphs 1, 2, ...</summary>
    public static byte[] CmapFormat4(params char[] chars)
    {
        // Format 4 needs its segments in ascending order. Glyph numbers follow this order, not the
        // argument order: for ('落', 'A'), 'A' becomes glyph 1.
        var sorted = chars.OrderBy(c => c).ToArray();
        int segCount = sorted.Length + 1; // plus the closing 0xFFFF segment
        var sub = new List<byte>();
        void U16(int v) { sub.Add((byte)(v >> 8)); sub.Add((byte)v); }
        // Format, length, language, doubled segment count and three search fields left at 0. The
        // length is 16 fixed bytes plus four 2-byte arrays: two characters make 3 segments and 16
        // + 24 = 40.
        U16(4); U16(16 + 8 * segCount); U16(0); U16(segCount * 2); U16(0); U16(0); U16(0);
        // End codes come first, then a padding word, then start codes. A segment spans one
        // character, so both lists are the same.
        foreach (char c in sorted) U16(c);
        U16(0xFFFF);
        U16(0);
        foreach (char c in sorted) U16(c);
        U16(0xFFFF);
        // The delta is added to the code modulo 65536. For 'A' (65) as glyph 1 it is 65472, and 65
        // + 65472 = 65537 wraps to 1.
        for (int i = 0; i < sorted.Length; i++) U16((i + 1 - sorted[i]) & 0xFFFF);
        // Sends 0xFFFF to glyph 0, the missing glyph.
        U16(1);
        // A range offset of 0 means the glyph comes straight from code plus delta.
        for (int i = 0; i < segCount; i++) U16(0);
        return CmapWith(3, 1, sub.ToArray());
    }

    /// <summary>A cmap with one format-12 group covering [first, last] from glyph 5.</summary>
    public static byte[] CmapFormat12(int first, int last)
    {
        // A 16-byte header and one 12-byte group; the reserved and language fields stay 0.
        var sub = new byte[28];
        BinaryPrimitives.WriteUInt16BigEndian(sub, 12);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(4), 28);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(12), 1);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(16), (uint)first);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(20), (uint)last);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(24), 5);
        return CmapWith(3, 10, sub);
    }

    /// <summary>
    /// Puts a 4-byte header and one 8-byte encoding record in front, so the subtable begins at
    /// offset 12.
    /// </summary>
    private static byte[] CmapWith(int platform, int encoding, byte[] subtable)
    {
        var cmap = new byte[12 + subtable.Length];
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), (ushort)platform);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), (ushort)encoding);
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        subtable.CopyTo(cmap, 12);
        return cmap;
    }

    public static byte[] Sfnt(params (string Tag, byte[] Data)[] tables)
    {
        return Tables([tables], standalone: true);
    }

    /// <summary>
    /// A collection whose faces point into one shared data area; a table with the same byte array
    /// in two faces is stored once, as real collections do.
    /// </summary>
    public static byte[] Collection((string Tag, byte[] Data)[][] faces) => Tables(faces, standalone: false);

    private static byte[] Tables((string Tag, byte[] Data)[][] faces, bool standalone)
    {
        // Only a collection has a leading header: 12 bytes plus a 4-byte offset per face.
        int header = standalone ? 0 : 12 + 4 * faces.Length;
        int directories = faces.Sum(f => 12 + 16 * f.Length);
        // Keyed by array identity, so tables are shared only when the same array object is passed;
        // equal bytes in two arrays are stored twice.
        var placed = new Dictionary<byte[], int>(ReferenceEqualityComparer.Instance);
        // The cursor moves on by the length rounded up to a multiple of 4, so 5 bytes take 8, and
        // it ends as the file size.
        int dataStart = header + directories, cursor = dataStart;
        foreach (var face in faces)
            foreach (var (_, data) in face)
                if (placed.TryAdd(data, cursor)) cursor += (data.Length + 3) & ~3;

        var output = new byte[cursor];
        if (!standalone)
        {
            "ttcf"u8.CopyTo(output);
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(4), 0x00010000);
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(8), (uint)faces.Length);
        }
        int dir = header;
        for (int f = 0; f < faces.Length; f++)
        {
            if (!standalone) BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(12 + 4 * f), (uint)dir);
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(dir), 0x00010000);
            BinaryPrimitives.WriteUInt16BigEndian(output.AsSpan(dir + 4), (ushort)faces[f].Length);
            for (int t = 0; t < faces[f].Length; t++)
            {
                var (tag, data) = faces[f][t];
                int rec = dir + 12 + 16 * t;
                System.Text.Encoding.ASCII.GetBytes(tag).CopyTo(output, rec);
                BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(rec + 4), 0xC0FFEE00u + (uint)t);
                // Offsets count from the start of the file, also within a collection, which is
                // what lets faces share data.
                BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(rec + 8), (uint)placed[data]);
                // The true length, without the padding.
                BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(rec + 12), (uint)data.Length);
            }
            dir += 12 + 16 * faces[f].Length;
        }
        foreach (var (data, at) in placed) data.CopyTo(output, at);
        return output;
    }
}
