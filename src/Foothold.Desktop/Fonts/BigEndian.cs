/*
 * Reads font numbers from a byte span, with the multi-byte reads passing through Check first, so a
 * truncated font ends in InvalidDataException, which FontLocator catches before trying its next
 * candidate.
 */
using System.Buffers.Binary;

namespace Foothold.Desktop.Fonts;

/// <summary>Bounds-checked reads of the big-endian numbers font files are made of.</summary>
internal static class BigEndian
{
    public static ushort U16(ReadOnlySpan<byte> data, int offset)
    {
        Check(data, offset, 2);
        return BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);
    }

    public static short S16(ReadOnlySpan<byte> data, int offset) => unchecked((short)U16(data, offset));

    public static uint U32(ReadOnlySpan<byte> data, int offset)
    {
        Check(data, offset, 4);
        return BinaryPrimitives.ReadUInt32BigEndian(data[offset..]);
    }

    public static int Offset(ReadOnlySpan<byte> data, int offset)
    {
        uint v = U32(data, offset);
        // Spans are indexed by int; 0x80000000 or more would turn negative in the cast.
        if (v > int.MaxValue) throw new InvalidDataException("字体数据损坏：偏移量超出范围");
        return (int)v;
    }

    public static void Check(ReadOnlySpan<byte> data, int offset, int length)
    {
        // Summed as long because offset 0x7FFFFFFF plus 4 would wrap negative as int and pass.
        if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            throw new InvalidDataException("字体数据损坏：读取越界");
    }

    public static uint Tag(string tag) => (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
}
