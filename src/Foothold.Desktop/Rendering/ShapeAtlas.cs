using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Foothold.Desktop.Rendering;

/// <summary>
/// One generated texture for every untextured shape: an anti-aliased disc whose quarters are
/// the corners of rounded rectangles and whose middle is a solid fill, plus a column fading from
/// opaque to clear for gradients. Sharing one texture keeps shapes in the same batch.
/// </summary>
public sealed class ShapeAtlas : IDisposable
{
    public const int DiscSize = 128;
    private const int RampX = DiscSize + 2, RampWidth = 4;

    public ShapeAtlas(GraphicsDevice device)
    {
        Texture = new Texture2D(device, DiscSize + 2 + RampWidth + 2, DiscSize);
        Texture.SetData(BuildPixels(Texture.Width, Texture.Height));
    }

    public Texture2D Texture { get; }

    /// <summary>A patch inside the disc's solid centre.</summary>
    public Rectangle Solid => new(DiscSize / 2 - 2, DiscSize / 2 - 2, 4, 4);

    public Rectangle TopLeftCorner => new(0, 0, DiscSize / 2, DiscSize / 2);
    public Rectangle TopRightCorner => new(DiscSize / 2, 0, DiscSize / 2, DiscSize / 2);
    public Rectangle BottomLeftCorner => new(0, DiscSize / 2, DiscSize / 2, DiscSize / 2);
    public Rectangle BottomRightCorner => new(DiscSize / 2, DiscSize / 2, DiscSize / 2, DiscSize / 2);

    /// <summary>Opaque at the top, clear at the bottom; drawn over the bottom colour it blends to the top colour.</summary>
    public Rectangle Ramp => new(RampX + 1, 0, 2, DiscSize);

    private static uint[] BuildPixels(int width, int height)
    {
        var pixels = new uint[width * height];
        float r = DiscSize / 2f;
        for (int y = 0; y < DiscSize; y++)
        for (int x = 0; x < DiscSize; x++)
        {
            float dx = x + 0.5f - r, dy = y + 0.5f - r;
            float coverage = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
            pixels[y * width + x] = Premultiplied(coverage);
        }
        for (int y = 0; y < height; y++)
        {
            float alpha = 1f - (y + 0.5f) / height;
            for (int x = RampX; x < RampX + RampWidth; x++) pixels[y * width + x] = Premultiplied(alpha);
        }
        return pixels;
    }

    private static uint Premultiplied(float alpha)
    {
        uint a = (uint)MathF.Round(alpha * 255f);
        return a << 24 | a << 16 | a << 8 | a;
    }

    public void Dispose() => Texture.Dispose();
}
