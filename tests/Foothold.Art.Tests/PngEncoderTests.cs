/*
 * Proves the PNG encoder by decoding its output independently: the chunks are split and their
 * checksums verified, the image data is inflated with ZLibStream, and the row filter is undone by
 * hand. Only the CRC routine is shared with the encoder, so a separate test pins it to the
 * standard check value.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Foothold.Art.Encoding;

namespace Foothold.Art.Tests;

public sealed class PngEncoderTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 40)]
    public void EncodedPixelsComeBackUnchanged(int width, int height)
    {
        var image = new PixelImage(width, height);
        // Seeding from the size keeps the noise repeatable, so a failure can be reproduced.
        var rng = new Random(width * 31 + height);
        // Next returns 31 bits, so a second value shifted by 16 is mixed in to reach the top bit
        // as well.
        for (int i = 0; i < image.Pixels.Length; i++) image.Pixels[i] = (uint)rng.Next() ^ (uint)rng.Next() << 16;

        byte[] png = PngEncoder.Encode(image);
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);

        var chunks = ReadChunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        var header = chunks[0].Data;
        Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(height, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // Eight bits per channel, colour type 6 (RGBA), then default compression, default
        // filtering and no interlace.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, header[8..]);

        byte[] raw = Inflate(chunks[1].Data);
        int stride = width * 4;
        // Rows carry one filter byte in front: 7 by 3 pixels gives (28 + 1) * 3 = 87.
        Assert.Equal((stride + 1) * height, raw.Length);
        byte[] expected = System.Runtime.InteropServices.MemoryMarshal.AsBytes(image.Pixels.AsSpan()).ToArray();
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1);
            // Filter type 1 is Sub, which stores the difference from the byte one pixel to the
            // left.
            Assert.Equal(1, raw[row]);
            for (int i = 0; i < stride; i++)
            {
                byte left = i >= 4 ? expected[y * stride + i - 4] : (byte)0;
                // Adding the left byte back wraps modulo 256: a stored 16 with 250 to its left
                // gives 266, which is 10.
                Assert.Equal(expected[y * stride + i], (byte)(raw[row + 1 + i] + left));
            }
        }
    }

    /// <summary>
    /// Crc32 returns the value before the final inversion, so callers apply the XOR themselves.
    /// </summary>
    [Fact]
    public void CrcMatchesTheKnownCheckValue() =>
        Assert.Equal(0xCBF43926u, PngEncoder.Crc32("123456789"u8) ^ 0xFFFFFFFFu);

    /// <summary>
    /// A chunk is length, type, data and CRC, hence the step of 12 + length. The CRC covers type
    /// and data but not the length.
    /// </summary>
    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        int at = 8;
        while (at < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            byte[] data = png.AsSpan(at + 8, length).ToArray();
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(PngEncoder.Crc32(png.AsSpan(at + 4, 4 + length)) ^ 0xFFFFFFFFu, crc);
            chunks.Add((type, data));
            at += 12 + length;
        }
        Assert.Equal(png.Length, at);
        return chunks;
    }

    private static byte[] Inflate(byte[] data)
    {
        using var z = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        z.CopyTo(output);
        return output.ToArray();
    }
}
