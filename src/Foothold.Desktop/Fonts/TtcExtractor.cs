using System.Buffers.Binary;

namespace Foothold.Desktop.Fonts;

/// <summary>
/// Copies one face out of a TrueType/OpenType collection (.ttc) into a standalone font, because
/// the glyph rasteriser only reads single fonts. Tables shared between faces are copied into
/// each extracted face; checksums are kept as they were.
/// </summary>
public static class TtcExtractor
{
    private static readonly uint CollectionTag = BigEndian.Tag("ttcf");

    public static bool IsCollection(ReadOnlySpan<byte> data) => data.Length >= 12 && BigEndian.U32(data, 0) == CollectionTag;

    /// <summary>Number of faces: the collection's count, or 1 for a single font.</summary>
    public static int FaceCount(ReadOnlySpan<byte> data) => IsCollection(data) ? checked((int)BigEndian.U32(data, 8)) : 1;

    /// <summary>
    /// The face as a standalone font, without a copy where none is needed: a single font file is its own
    /// face and comes back as the same array (the font is held once, not twice, while the game starts).
    /// </summary>
    public static byte[] FaceOf(byte[] file, int faceIndex)
    {
        if (IsCollection(file)) return ExtractFace(file, faceIndex);
        if (faceIndex != 0) throw new ArgumentOutOfRangeException(nameof(faceIndex), $"字体只有 1 个字面，没有第 {faceIndex} 个");
        FontTables.CheckSfnt(file);
        return file;
    }

    /// <summary>The face as a standalone font; a single font is returned as a copy when face 0 is asked for.</summary>
    public static byte[] ExtractFace(ReadOnlySpan<byte> data, int faceIndex)
    {
        int faces = FaceCount(data);
        if (faceIndex < 0 || faceIndex >= faces)
            throw new ArgumentOutOfRangeException(nameof(faceIndex), $"字体只有 {faces} 个字面，没有第 {faceIndex} 个");
        if (!IsCollection(data))
        {
            FontTables.CheckSfnt(data);
            return data.ToArray();
        }

        int faceStart = BigEndian.Offset(data, 12 + 4 * faceIndex);
        int numTables = BigEndian.U16(data, faceStart + 4);
        int headerSize = 12 + 16 * numTables;
        BigEndian.Check(data, faceStart, headerSize);

        long total = headerSize;
        for (int i = 0; i < numTables; i++)
        {
            int rec = faceStart + 12 + 16 * i;
            int offset = BigEndian.Offset(data, rec + 8);
            int length = BigEndian.Offset(data, rec + 12);
            BigEndian.Check(data, offset, length);
            total += Align4(length);
        }
        if (total > int.MaxValue) throw new InvalidDataException("字体数据损坏：字面过大");

        var output = new byte[total];
        data.Slice(faceStart, 12).CopyTo(output);
        int write = headerSize;
        for (int i = 0; i < numTables; i++)
        {
            int rec = faceStart + 12 + 16 * i;
            int offset = BigEndian.Offset(data, rec + 8);
            int length = BigEndian.Offset(data, rec + 12);
            int outRec = 12 + 16 * i;
            data.Slice(rec, 8).CopyTo(output.AsSpan(outRec)); // tag + checksum
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(outRec + 8), (uint)write);
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(outRec + 12), (uint)length);
            data.Slice(offset, length).CopyTo(output.AsSpan(write));
            write += Align4(length); // padding stays zero
        }
        return output;
    }

    private static int Align4(int n) => (n + 3) & ~3;
}
