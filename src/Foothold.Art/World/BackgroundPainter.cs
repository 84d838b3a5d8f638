/*
 * Paints the scrolling backdrop as separate images: a sky, two rows of buildings, a fence strip
 * and a stretch of pavement with road. Each public method stands alone: it makes a wrapping
 * canvas, paints from back to front and returns the image. The colours of all but the ground come
 * from TimeOfDayPalette for the given period. Random sizes and places come from an ArtRandom with
 * a fixed seed, so adding, removing or reordering a draw shifts those that follow it in that
 * layer. Fixed patterns use a spacing that divides the layer width, so they stay even across the
 * seam.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.World;

/// <summary>
/// The parallax layers behind the street. Every layer wraps horizontally, so the host can repeat it
/// side by side as the camera moves.
/// </summary>
public static class BackgroundPainter
{
    public const int LayerWidth = 1920;

    public static PixelImage Sky(string period)
    {
        var p = TimeOfDayPalette.For(period);
        var c = new Canvas(960, 540) { WrapHorizontally = true };
        c.VerticalGradient(0, 0, c.Width, c.Height, p.SkyTop, p.SkyBottom);
        var rng = new ArtRandom(StableHash.Of("sky" + period));
        if (p.Stars)
        {
            for (int i = 0; i < 160; i++)
                c.FillCircle(rng.Range(0, 960f), rng.Range(0, 380f), rng.Range(0.6f, 1.6f), Rgba.WithAlpha(0xFFFFFFFFu, rng.Range(0.4f, 0.95f)));
            // The moon is a faint halo, a full disc and then a smaller disc in the top sky colour,
            // shifted 12 right and 8 up, which cuts the full one down to a crescent.
            c.FillCircle(700, 110, 34, Rgba.WithAlpha(p.Sun, 0.25f));
            c.FillCircle(700, 110, 26, p.Sun);
            c.FillCircle(712, 102, 22, p.SkyTop);
        }
        else
        {
            // The period 下午 puts the sun low, at 380 of 540; any other starless period has it at
            // 120.
            float sy = period == "下午" ? 380 : 120;
            c.FillCircle(300, sy, 90, Rgba.WithAlpha(p.Sun, 0.18f));
            c.FillCircle(300, sy, 44, p.Sun);
        }
        for (int i = 0; i < 7; i++)
        {
            // Clouds sit about 137 pixels apart plus up to 80 of jitter. The last can be centred
            // near 903 and reach past 960, so it relies on the wrap.
            float x = i * 960f / 7 + rng.Range(0, 80f), y = rng.Range(60, 300f), s = rng.Range(0.7f, 1.3f);
            // Clouds are solid, pre-mixed with the sky behind them, so their puffs do not show overlaps.
            uint sky = Rgba.Mix(p.SkyTop, p.SkyBottom, y / c.Height);
            Cloud(c, x, y, s, Rgba.Mix(sky, p.Cloud, p.Stars ? 0.3f : 0.85f));
        }
        return c.Image;
    }

    public static PixelImage Far(string period)
    {
        var p = TimeOfDayPalette.For(period);
        var c = new Canvas(LayerWidth, 480) { WrapHorizontally = true };
        // The seed leaves the period out, so the skyline starts from the same random sequence at
        // any time of day.
        var rng = new ArtRandom(StableHash.Of("far"));
        for (float x = 0; x < LayerWidth;)
        {
            float w = rng.Range(70, 170f), h = rng.Range(140, 440f);
            float top = c.Height - h;
            c.FillRect(x, top, w + 2, h, Rgba.Shade(p.Far, rng.Range(0.92f, 1.04f)));
            if (rng.Chance(0.3f)) c.Line(x + w / 2, top, x + w / 2, top - 40, 3, p.Far);
            for (float wy = top + 14; wy < c.Height - 10; wy += 22)
                for (float wx = x + 10; wx < x + w - 12; wx += 18)
                    if (rng.Chance(p.LitShare)) c.FillRect(wx, wy, 6, 9, Rgba.WithAlpha(p.WindowLit, 0.7f));
            // Neighbours overlap by up to 20 pixels, which keeps gaps out of the skyline. The
            // narrowest building is 70 wide, so x still gains about 50 or more and the loop ends.
            x += w - rng.Range(0, 20f);
        }
        c.TintVertical(0, 0, c.Width, c.Height, p.SkyBottom, 0.1f, 0.45f);
        return c.Image;
    }

    public static PixelImage Mid(string period)
    {
        var p = TimeOfDayPalette.For(period);
        var c = new Canvas(LayerWidth, 600) { WrapHorizontally = true };
        var rng = new ArtRandom(StableHash.Of("mid"));
        for (float x = 0; x < LayerWidth;)
        {
            float w = rng.Range(150, 280f), h = rng.Range(260, 560f);
            float top = c.Height - h;
            uint wall = Rgba.Mix(p.Mid, p.MidAccent, rng.NextFloat());
            c.FillRoundedRect(x, top, w, h + 10, 4, wall);
            c.FillRect(x - 6, top - 10, w + 12, 14, Rgba.Shade(wall, 0.8f));
            if (rng.Chance(0.4f))
            {
                // A rooftop water tank.
                float tx = x + rng.Range(20, w - 60);
                // The tank is 40 wide and tx stops at w - 60, so at least 20 pixels of roof stay
                // free on its right.
                c.FillRoundedRect(tx, top - 52, 40, 36, 6, Rgba.Shade(wall, 0.7f));
                c.Line(tx + 6, top - 16, tx + 6, top - 8, 4, Rgba.Shade(wall, 0.6f));
                c.Line(tx + 34, top - 16, tx + 34, top - 8, 4, Rgba.Shade(wall, 0.6f));
            }
            for (float wy = top + 24; wy < c.Height - 40; wy += 52)
                for (float wx = x + 18; wx < x + w - 36; wx += 44)
                {
                    bool lit = rng.Chance(p.LitShare);
                    c.FillRoundedRect(wx, wy, 24, 32, 3, lit ? p.WindowLit : p.WindowDark);
                    c.FillRect(wx - 3, wy + 32, 30, 4, Rgba.Shade(wall, 1.12f));
                }
            x += w + rng.Range(4, 30f);
        }
        // Outlined before the shade and tint, so these fall on the lines too.
        c.Outline(2);
        c.ShadeVertical(0, 0, c.Width, c.Height, 1.05f, 0.92f);
        c.TintVertical(0, 300, c.Width, 300, p.SkyBottom, 0, 0.2f);
        return c.Image;
    }

    public static PixelImage Near(string period)
    {
        var p = TimeOfDayPalette.For(period);
        var c = new Canvas(LayerWidth, 260) { WrapHorizontally = true };
        var rng = new ArtRandom(StableHash.Of("near"));
        uint fence = p.Near;
        for (float x = 0; x < LayerWidth; x += 240)
        {
            for (int i = 0; i < 4; i++)
                c.FillCircle(x + 60 + i * 34 + rng.Range(-6, 6f), 210 + rng.Range(-12, 6f), rng.Range(30, 44f), Rgba.Shade(Rgba.Mix(fence, Rgba.Hex("#4E7A48"), 0.5f), rng.Range(0.85f, 1.1f)));
        }
        c.FillRect(0, 140, LayerWidth, 8, fence);
        c.FillRect(0, 224, LayerWidth, 8, fence);
        for (float x = 0; x < LayerWidth; x += 24)
        {
            // Pickets repeat every 24 pixels, 80 to the layer. The tip's base at 142 lies 2 below
            // the picket's top at 140, so the two join without a gap.
            c.FillRect(x, 140, 6, 120, fence);
            c.FillPolygon([x - 2, 142, x + 3, 128, x + 8, 142], fence);
        }
        // Poles stand at 120, 600, 1080 and 1560; the step over the seam, from 1560 to 2040, is
        // again 480.
        for (float x = 120; x < LayerWidth; x += 480)
        {
            c.FillRect(x, 0, 14, 260, Rgba.Shade(fence, 0.85f));
            c.FillRect(x - 20, 20, 54, 8, Rgba.Shade(fence, 0.85f));
        }
        c.Outline(2);
        return c.Image;
    }

    public static PixelImage Ground()
    {
        var c = new Canvas(512, 300) { WrapHorizontally = true };
        uint slab = Rgba.Hex("#B9AE9C"), joint = Rgba.Hex("#958A7A");
        c.FillRect(0, 0, 512, 150, slab);
        for (int row = 0; row < 3; row++)
        {
            float y = row * 50;
            c.FillRect(0, y, 512, 3, joint);
            // Odd rows start half a slab later: joints at 32, 96 and so on, against 0, 64 in even
            // rows. Eight slabs of 64 fill the 512 exactly.
            for (float x = (row % 2) * 32; x < 512; x += 64) c.FillRect(x, y, 3, 50, joint);
        }
        c.FillRect(0, 150, 512, 20, Rgba.Hex("#D8D0C0"));
        c.FillRect(0, 168, 512, 6, Rgba.Hex("#807668"));
        c.VerticalGradient(0, 174, 512, 126, Rgba.Hex("#4E4E56"), Rgba.Hex("#3E3E46"));
        for (float x = 32; x < 512; x += 128) c.FillRoundedRect(x, 250, 64, 8, 3, Rgba.Hex("#E8E0C8"));
        c.Grain(0, 0, 512, 300, 0.06f, 5);
        return c.Image;
    }

    private static void Cloud(Canvas c, float x, float y, float s, uint col)
    {
        c.FillEllipse(x, y, 70 * s, 22 * s, col);
        c.FillCircle(x - 26 * s, y - 10 * s, 24 * s, col);
        c.FillCircle(x + 14 * s, y - 18 * s, 30 * s, col);
    }
}
