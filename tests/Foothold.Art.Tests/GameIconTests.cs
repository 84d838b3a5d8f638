/*
 * Checks the game icon in two forms: the painted pixels, probed for alpha at a few points, and the
 * encoded ICO bytes, parsed by hand with BitConverter. The encoder test feeds the painter's own
 * standard sizes through, then follows the directory entries to their image data.
 */
using Foothold.Art;
using Foothold.Art.Brand;
using Foothold.Art.Drawing;
using Foothold.Art.Encoding;

namespace Foothold.Art.Tests;

public class GameIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(256)]
    public void The_icon_is_a_rounded_tile_transparent_only_at_its_corners(int size)
    {
        var icon = GameIconPainter.Paint(size);
        Assert.Equal((size, size), (icon.Width, icon.Height));
        Assert.Equal(0, Rgba.A(icon.Pixels[0]));
        Assert.Equal(0, Rgba.A(icon.Pixels[size * size - 1]));
        Assert.Equal(255, Rgba.A(icon.Pixels[size / 2 * size + size / 2]));
        // Index size / 2 * size is column 0 of the middle row (128 for size 16), so the straight
        // left edge must be opaque although the corner is not.
        Assert.Equal(255, Rgba.A(icon.Pixels[size / 2 * size]));
    }

    [Fact]
    public void The_icon_file_lists_every_size_and_points_at_its_png()
    {
        var images = GameIconPainter.StandardSizes.Select(GameIconPainter.Paint).ToList();
        var ico = IcoEncoder.Encode(images);
        Assert.Equal(1, BitConverter.ToUInt16(ico, 2));
        Assert.Equal(images.Count, BitConverter.ToUInt16(ico, 4));
        for (int i = 0; i < images.Count; i++)
        {
            // The ICO header takes 6 bytes and a directory entry 16, so entry 2 starts at 38.
            int entry = 6 + 16 * i;
            int size = images[i].Width;
            // The width field is one byte, and 256 is written as 0.
            Assert.Equal(size == 256 ? 0 : size, ico[entry]);
            int length = BitConverter.ToInt32(ico, entry + 8);
            int offset = BitConverter.ToInt32(ico, entry + 12);
            Assert.True(offset + length <= ico.Length);
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], ico[offset..(offset + 4)]);
        }
    }

    [Fact]
    public void An_icon_larger_than_the_format_allows_is_refused() =>
        Assert.Throws<ArgumentException>(() => IcoEncoder.Encode([new PixelImage(300, 300)]));
}
