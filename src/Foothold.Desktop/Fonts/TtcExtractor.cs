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
        if (faceIndex != 0) throw NoSuchFace(1, faceIndex);
        FontTables.CheckSfnt(file);
        return file;
    }

    /// <summary>The face as a standalone font; a single font is returned as a copy when face 0 is asked for.</summary>
    public static byte[] ExtractFace(byte[] data, int faceIndex)
    {
        int faces = FaceCount(data);
        if (faceIndex < 0 || faceIndex >= faces) throw NoSuchFace(faces, faceIndex);
        if (!IsCollection(data))
        {
            FontTables.CheckSfnt(data);
            return data.ToArray();
        }
        return Extract(data.Length, (offset, into) =>
        {
            if (offset < 0 || offset + into.Length > data.Length) throw OutOfBounds();
            data.AsSpan((int)offset, into.Length).CopyTo(into);
        }, faceIndex);
    }

    /// <summary>
    /// The face read straight from the font file: of a collection only the face's own tables are read, so
    /// the whole collection (tens of megabytes for the CJK fonts) is never in memory at once.
    /// </summary>
    public static byte[] ReadFace(string path, int faceIndex)
    {
        using var file = File.OpenHandle(path);
        long length = RandomAccess.GetLength(file);
        void Read(long offset, Span<byte> into)
        {
            if (offset < 0 || offset + into.Length > length) throw OutOfBounds();
            for (int done = 0; done < into.Length;)
            {
                int n = RandomAccess.Read(file, into[done..], offset + done);
                if (n <= 0) throw OutOfBounds();
                done += n;
            }
        }
        var head = new byte[Math.Min(12, length)];
        Read(0, head);
        if (!IsCollection(head))
        {
            if (length > int.MaxValue) throw new InvalidDataException("字体数据损坏：文件过大");
            var whole = new byte[length];
            Read(0, whole);
            return FaceOf(whole, faceIndex);
        }
        int faces = FaceCount(head);
        if (faceIndex < 0 || faceIndex >= faces) throw NoSuchFace(faces, faceIndex);
        return Extract(length, Read, faceIndex);
    }

    private delegate void ReadAt(long offset, Span<byte> into);

    private static byte[] Extract(long fileLength, ReadAt read, int faceIndex)
    {
        var entry = new byte[4];
        read(12 + 4L * faceIndex, entry);
        int faceStart = BigEndian.Offset(entry, 0);
        var faceHead = new byte[12];
        read(faceStart, faceHead);
        int numTables = BigEndian.U16(faceHead, 4);
        int headerSize = 12 + 16 * numTables;
        var directory = new byte[headerSize];
        read(faceStart, directory);

        long total = headerSize;
        for (int i = 0; i < numTables; i++)
        {
            int rec = 12 + 16 * i;
            int offset = BigEndian.Offset(directory, rec + 8);
            int length = BigEndian.Offset(directory, rec + 12);
            if ((long)offset + length > fileLength) throw OutOfBounds();
            total += Align4(length);
        }
        if (total > int.MaxValue) throw new InvalidDataException("字体数据损坏：字面过大");

        var output = new byte[total];
        directory.AsSpan(0, 12).CopyTo(output);
        int write = headerSize;
        for (int i = 0; i < numTables; i++)
        {
            int rec = 12 + 16 * i;
            int offset = BigEndian.Offset(directory, rec + 8);
            int length = BigEndian.Offset(directory, rec + 12);
            directory.AsSpan(rec, 8).CopyTo(output.AsSpan(rec)); // tag + checksum
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(rec + 8), (uint)write);
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(rec + 12), (uint)length);
            read(offset, output.AsSpan(write, length));
            write += Align4(length); // padding stays zero
        }
        return output;
    }

    private static ArgumentOutOfRangeException NoSuchFace(int faces, int faceIndex) =>
        new(nameof(faceIndex), $"字体只有 {faces} 个字面，没有第 {faceIndex} 个");

    private static InvalidDataException OutOfBounds() => new("字体数据损坏：读取越界");

    private static int Align4(int n) => (n + 3) & ~3;
}
