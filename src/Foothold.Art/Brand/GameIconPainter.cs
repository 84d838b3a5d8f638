using Foothold.Art.Drawing;

namespace Foothold.Art.Brand;

/// <summary>
/// The game's icon: the newcomer in his beanie under a lit street lamp on an evening street. Bold shapes only,
/// so the figure still reads at 16 pixels; painted at any size from one set of proportions.
/// </summary>
public static class GameIconPainter
{
    public static readonly int[] StandardSizes = [16, 24, 32, 48, 64, 128, 256];

    public static PixelImage Paint(int size)
    {
        if (size < 8) throw new ArgumentOutOfRangeException(nameof(size), "图标至少 8 像素");
        var c = new Canvas(size, size);
        float s = size;
        float radius = 0.2f * s;

        // Evening sky, a warm pool of light falling from the lamp.
        c.VerticalGradient(0, 0, s, s, Rgba.Hex("#141A36"), Rgba.Hex("#3A3460"));
        for (int ring = 6; ring >= 1; ring--)
        {
            float r = 0.09f * s * ring;
            c.FillEllipse(0.64f * s, 0.52f * s, r * 0.9f, r, Rgba.Hex("#FFC866", 14));
        }

        // The pavement.
        c.FillRect(0, 0.83f * s, s, 0.17f * s, Rgba.Hex("#4E4E56"));
        c.FillRect(0, 0.80f * s, s, 0.05f * s, Rgba.Hex("#B9AE9C"));
        c.FillRect(0, 0.80f * s, s, 0.015f * s, Rgba.Hex("#D8D0C0"));

        // The lamp.
        uint iron = Rgba.Hex("#3E4650");
        c.Line(0.78f * s, 0.22f * s, 0.78f * s, 0.81f * s, Math.Max(1.5f, 0.045f * s), iron);
        c.Line(0.79f * s, 0.22f * s, 0.63f * s, 0.22f * s, Math.Max(1.5f, 0.04f * s), iron);
        c.FillEllipse(0.63f * s, 0.27f * s, 0.07f * s, 0.055f * s, Rgba.Hex("#FFD68A"));

        // The newcomer: a long olive coat wider at the hem, grey scarf, round head, red-brown beanie.
        uint coat = Rgba.Hex("#6B5E45");
        float line = Math.Max(1f, 0.018f * s);
        c.FillPolygon([0.27f * s, 0.52f * s, 0.47f * s, 0.52f * s, 0.52f * s, 0.81f * s, 0.22f * s, 0.81f * s], Rgba.LineOf(coat));
        c.FillPolygon([0.27f * s + line, 0.52f * s + line, 0.47f * s - line, 0.52f * s + line, 0.52f * s - line * 1.5f, 0.81f * s - line,
            0.22f * s + line * 1.5f, 0.81f * s - line], coat);
        c.FillRect(0.40f * s, 0.62f * s, 0.05f * s, 0.06f * s, Rgba.Hex("#7E6E50"));
        c.FillRoundedRect(0.27f * s, 0.50f * s, 0.20f * s, 0.05f * s, 0.02f * s, Rgba.Hex("#9A9A9A"));
        uint skin = Rgba.Hex("#E8C39E");
        c.FillCircle(0.37f * s, 0.40f * s, 0.105f * s, Rgba.LineOf(skin));
        c.FillCircle(0.37f * s, 0.40f * s, 0.09f * s, skin);
        uint beanie = Rgba.Hex("#8C3B30");
        c.FillEllipse(0.37f * s, 0.33f * s, 0.10f * s, 0.07f * s, beanie);
        c.FillRect(0.265f * s, 0.33f * s, 0.21f * s, 0.04f * s, Rgba.Shade(beanie, 0.8f));
        if (size >= 32)
        {
            c.FillCircle(0.41f * s, 0.41f * s, 0.012f * s, Rgba.Hex("#2B2220"));
        }
        RoundCorners(c.Image, radius);
        return c.Image;
    }

    // Everything outside the rounded tile becomes transparent, with an anti-aliased edge.
    private static void RoundCorners(PixelImage image, float radius)
    {
        int w = image.Width, h = image.Height;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float cx = Math.Clamp(px, radius, w - radius), cy = Math.Clamp(py, radius, h - radius);
                float distance = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
                float coverage = Math.Clamp(radius - distance + 0.5f, 0f, 1f);
                if (coverage >= 1f) continue;
                ref uint p = ref image.Pixels[y * w + x];
                p = Rgba.WithAlpha(p, Rgba.A(p) / 255f * coverage);
            }
        }
    }
}
