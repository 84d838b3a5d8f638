/*
 * Turns an image into a complete PNG byte array: signature, IHDR, a single IDAT and IEND. Compress
 * filters and deflates the rows, and WriteChunk frames each part with its big-endian length, type
 * and checksum. The only shared state is the CRC table, built once and then only read.
 */
using System.IO.Compression;

namespace Foothold.Art.Encoding;

/// <summary>Writes an RGBA image as a PNG (8-bit, colour type 6), compressed with the framework's zlib.</summary>
public static class PngEncoder
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(PixelImage image)
    {
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);

        Span<byte> header = stackalloc byte[13];
        WriteBigEndian(header, (uint)image.Width);
        WriteBigEndian(header[4..], (uint)image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        header[10] = 0; header[11] = 0; header[12] = 0;
        WriteChunk(output, "IHDR", header);

        WriteChunk(output, "IDAT", Compress(image));
        WriteChunk(output, "IEND", ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    public static void Save(PixelImage image, string file) => File.WriteAllBytes(file, Encode(image));

    /// <summary>CRC-32 as PNG chunks use it.</summary>
    public static uint Crc32(ReadOnlySpan<byte> data, uint crc = 0xFFFFFFFFu)
    {
        // Takes and returns the running register without the final inversion, so a checksum can
        // continue over several spans; the caller inverts at the end.
        foreach (byte b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static byte[] Compress(PixelImage image)
    {
        int stride = image.Width * 4;
        // Each row carries one extra leading byte that names its filter.
        var raw = new byte[(stride + 1) * image.Height];
        // Viewing the packed pixels as bytes yields R, G, B, A order only on a little-endian
        // machine.
        var rgba = System.Runtime.InteropServices.MemoryMarshal.AsBytes(image.Pixels.AsSpan());
        for (int y = 0; y < image.Height; y++)
        {
            int row = y * (stride + 1);
            raw[row] = 1; // "Sub" filter: neighbouring pixels are alike, so differences pack well
            ReadOnlySpan<byte> src = rgba.Slice(y * stride, stride);
            // Subtracts the same channel of the pixel to the left, four bytes back; the first
            // pixel has none and is stored as is. Differences wrap modulo 256, so 10 after 250 is
            // stored as 16 and a decoder adds it back.
            for (int i = 0; i < stride; i++)
                raw[row + 1 + i] = (byte)(src[i] - (i >= 4 ? src[i - 4] : 0));
        }
        using var packed = new MemoryStream();
        // The zlib stream must be disposed before ToArray, since closing it writes the final block
        // and checksum.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
        return packed.ToArray();
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        WriteBigEndian(word, (uint)data.Length);
        output.Write(word);
        Span<byte> typeBytes = stackalloc byte[4];
        for (int i = 0; i < 4; i++) typeBytes[i] = (byte)type[i];
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length, so the type's register seeds the
        // pass over the data.
        uint crc = Crc32(data, Crc32(typeBytes)) ^ 0xFFFFFFFFu;
        WriteBigEndian(word, crc);
        output.Write(word);
    }

    private static void WriteBigEndian(Span<byte> to, uint v)
    {
        to[0] = (byte)(v >> 24); to[1] = (byte)(v >> 16); to[2] = (byte)(v >> 8); to[3] = (byte)v;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
