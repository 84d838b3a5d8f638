/*
 * Checks that image pixels and draw colours both get their colour channels multiplied by alpha,
 * while alpha itself is kept.
 */
using Foothold.Art;
using Foothold.Desktop.Rendering;
using EngineColor = Foothold.Engine.Core.Color;

namespace Foothold.Desktop.Tests.Rendering;

public class PremultiplyTests
{
    /// <summary>
    /// Alpha 0 wipes the colour out; at alpha 128 the result is rounded, so 255 becomes 128 and 128
    /// becomes 64 (128 * 128 / 255 = 64.25).
    /// </summary>
    [Theory]
    [InlineData(200, 100, 50, 255, 200, 100, 50)]
    [InlineData(200, 100, 50, 0, 0, 0, 0)]
    [InlineData(255, 128, 0, 128, 128, 64, 0)]
    public void Image_pixels_are_premultiplied_in_channel_order(byte r, byte g, byte b, byte a, byte pr, byte pg, byte pb)
    {
        uint[] pixels = [PixelImage.Pack(r, g, b, a)];
        TextureCache.Premultiply(pixels);
        Assert.Equal(PixelImage.Pack(pr, pg, pb, a), pixels[0]);
    }

    [Fact]
    public void Draw_colours_are_premultiplied_too()
    {
        var c = RenderListRenderer.Premultiply(new EngineColor(255, 128, 0, 128));
        Assert.Equal((128, 64, 0, 128), ((int)c.R, (int)c.G, (int)c.B, (int)c.A));
    }
}
