/*
 * Paints street objects that stand on their own, one image per call, each on a canvas of fixed
 * size. Every public method draws its shapes from back to front at set pixel positions and passes
 * the canvas to Finish, which adds the outline, grain and shading and hands back the image. The
 * seeds given to Finish and to the tree's random source are fixed or follow from the index, so the
 * same arguments lead to the same picture. Nothing is kept between calls apart from constants and
 * read-only colours.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.World;

/// <summary>The small things on the pavement: bins, scrap, parked cars, lamps, trees, hydrants.</summary>
public static class PropPainter
{
    private static readonly uint BinGreen = Rgba.Hex("#3F7A5A");
    /// <summary>
    /// Indexes run from 0 to ScrapKinds - 1. Scrap draws index 5 through its default branch, so a
    /// seventh kind needs a case of its own as well as a higher count.
    /// </summary>
    public const int ScrapKinds = 6;
    public const int CarKinds = 3;

    /// <summary>
    /// Both states share one canvas size and body, so the host can swap the images without the bin
    /// moving.
    /// </summary>
    public static PixelImage Bin(bool dug)
    {
        var c = new Canvas(140, 170);
        c.FillEllipse(70, 164, 60, 6, Rgba.WithAlpha(0xFF000000u, 0.2f));
        c.FillPolygon([22, 50, 118, 50, 110, 160, 30, 160], BinGreen);
        for (int i = 0; i < 4; i++) c.Line(40 + i * 20, 64, 42 + i * 18, 150, 3, Rgba.Shade(BinGreen, 0.8f));
        c.FillCircle(38, 160, 8, 0xFF2A2A2Au);
        c.FillCircle(102, 160, 8, 0xFF2A2A2Au);
        if (dug)
        {
            // Lid flung open, rubbish spilling over the rim and onto the ground.
            c.FillPolygon([20, 48, 30, 4, 40, 6, 32, 50], Rgba.Shade(BinGreen, 0.85f));
            c.FillEllipse(60, 48, 26, 10, Rgba.Hex("#D8D0B8"));
            c.FillEllipse(88, 44, 14, 12, Rgba.Hex("#8A6A4A"));
            c.FillRoundedRect(112, 146, 22, 14, 4, Rgba.Hex("#C8A070"));
            c.FillEllipse(14, 156, 10, 5, Rgba.Hex("#E8E4DA"));
        }
        else
        {
            c.FillRoundedRect(16, 36, 108, 18, 6, Rgba.Shade(BinGreen, 0.85f));
            c.FillRoundedRect(56, 28, 28, 10, 4, Rgba.Shade(BinGreen, 0.7f));
            c.FillEllipse(50, 34, 14, 8, Rgba.Hex("#D8D0B8"));
            c.FillRoundedRect(82, 22, 16, 18, 3, Rgba.Hex("#C04A3A"));
        }
        return Finish(c, 5);
    }

    public static PixelImage Scrap(int index)
    {
        var c = new Canvas(64, 48);
        switch (index)
        {
            case 0: // a crushed drink can
                c.FillPolygon([14, 20, 46, 16, 50, 34, 18, 38], Rgba.Hex("#C8343A"));
                c.FillRect(18, 24, 28, 5, Rgba.Hex("#E8E8E8"));
                c.FillEllipse(48, 25, 4, 9, Rgba.Hex("#B8B8C0"));
                break;
            case 1: // a green glass bottle on its side
                c.FillRoundedRect(8, 18, 36, 18, 8, Rgba.WithAlpha(Rgba.Hex("#3A9A5A"), 0.9f));
                c.FillRoundedRect(42, 23, 14, 8, 3, Rgba.WithAlpha(Rgba.Hex("#3A9A5A"), 0.9f));
                c.FillRect(14, 22, 20, 3, Rgba.WithAlpha(0xFFFFFFFFu, 0.5f));
                break;
            case 2: // a flattened cardboard box
                c.FillPolygon([4, 28, 36, 14, 60, 24, 28, 40], Rgba.Hex("#C8A070"));
                c.Line(20, 21, 44, 32, 2, Rgba.Hex("#9A7448"));
                break;
            case 3: // crumpled newspaper
                c.FillPolygon([12, 24, 22, 12, 36, 16, 50, 10, 54, 28, 42, 38, 24, 36], Rgba.Hex("#E8E2D2"));
                c.Line(22, 22, 42, 20, 2, Rgba.Hex("#9A9488"));
                c.Line(24, 28, 40, 28, 2, Rgba.Hex("#9A9488"));
                break;
            case 4: // a plastic water bottle
                c.FillRoundedRect(8, 20, 38, 14, 6, Rgba.WithAlpha(Rgba.Hex("#A8D8F0"), 0.85f));
                c.FillRect(20, 20, 12, 14, Rgba.Hex("#3A78C8"));
                c.FillRoundedRect(46, 23, 8, 8, 2, Rgba.Hex("#2A58A8"));
                break;
            default: // a dented tin can
                c.FillRoundedRect(18, 10, 28, 30, 4, Rgba.Hex("#B8BCC4"));
                c.FillRect(18, 18, 28, 14, Rgba.Hex("#E0B040"));
                c.FillEllipse(32, 10, 14, 4, Rgba.Hex("#D8DCE4"));
                break;
        }
        // Gives the kinds seeds 40 to 45; cars use 60 to 62, so the two ranges stay apart up to 20
        // scrap kinds.
        return Finish(c, 40 + (uint)index);
    }

    public static PixelImage Car(int index)
    {
        // The index changes the paint colour and the grain seed, not the shape; 2 and any other
        // value take the last colour.
        uint body = index switch { 0 => Rgba.Hex("#C8423A"), 1 => Rgba.Hex("#3A6AB0"), _ => Rgba.Hex("#E8E0CC") };
        var c = new Canvas(360, 150);
        c.FillEllipse(180, 142, 170, 8, Rgba.WithAlpha(0xFF000000u, 0.22f));
        c.FillPolygon([90, 64, 120, 20, 250, 20, 290, 64], Rgba.Shade(body, 0.92f));
        c.FillPolygon([108, 62, 130, 30, 178, 30, 178, 62], GlassSky);
        c.FillPolygon([188, 62, 188, 30, 244, 30, 272, 62], GlassSky);
        // The body starts at 60, while the cabin and its windows end at 64 and 62, so painting it
        // after them hides their lower edges.
        c.FillRoundedRect(14, 60, 332, 62, 22, body);
        c.FillRect(20, 88, 320, 6, Rgba.Shade(body, 0.8f));
        // The pale lamp is on the right and the red one on the left, so the car faces right.
        c.FillRoundedRect(326, 72, 18, 14, 5, Rgba.Hex("#FFE6A0"));
        c.FillRoundedRect(14, 72, 14, 14, 5, Rgba.Hex("#D84A3A"));
        c.FillRoundedRect(170, 76, 20, 5, 2, Rgba.Shade(body, 0.6f));
        c.FillRoundedRect(246, 76, 20, 5, 2, Rgba.Shade(body, 0.6f));
        Wheel(c, 82, 120);
        Wheel(c, 278, 120);
        return Finish(c, 60 + (uint)index);
    }

    private static readonly uint GlassSky = Rgba.Hex("#9FC8DA");

    public static PixelImage Streetlamp()
    {
        var c = new Canvas(90, 380);
        uint pole = Rgba.Hex("#3E4650");
        c.FillRoundedRect(30, 350, 30, 30, 6, pole);
        c.Line(45, 40, 45, 360, 9, pole);
        c.Line(45, 40, 70, 30, 7, pole);
        c.FillPolygon([52, 28, 86, 28, 80, 44, 58, 44], pole);
        c.FillRoundedRect(60, 42, 18, 8, 3, Rgba.Hex("#FFE6A0"));
        // A round joint over the point where pole and arm meet, which hides the corner between the
        // two line ends.
        c.FillCircle(45, 40, 7, pole);
        return Finish(c, 80);
    }

    public static PixelImage Tree()
    {
        var c = new Canvas(240, 340);
        uint trunk = Rgba.Hex("#7A5538");
        c.FillPolygon([104, 340, 112, 170, 128, 170, 136, 340], trunk);
        c.Line(120, 210, 78, 160, 12, trunk);
        c.Line(122, 200, 168, 150, 10, trunk);
        var rng = new ArtRandom(17);
        uint leaf = Rgba.Hex("#5E9A4E");
        for (int i = 0; i < 14; i++)
        {
            // Each leaf disc is placed by angle and distance from (120, 120), with x stretched by
            // 1.3 for a wide crown: at distance 50 it lies 65 to the right for angle 0, but 50
            // down for a quarter turn.
            float a = rng.Range(0, MathF.Tau), d = rng.Range(0, 60);
            c.FillCircle(120 + MathF.Cos(a) * d * 1.3f, 120 + MathF.Sin(a) * d, rng.Range(36, 52), Rgba.Shade(leaf, rng.Range(0.85f, 1.1f)));
        }
        c.FillRoundedRect(86, 326, 68, 14, 4, Rgba.Hex("#8A8A80"));
        return Finish(c, 81);
    }

    public static PixelImage Hydrant()
    {
        var c = new Canvas(56, 84);
        uint red = Rgba.Hex("#D0403A");
        c.FillRoundedRect(14, 22, 28, 54, 6, red);
        // The ellipse is centred on the barrel's top edge, so its upper half forms the dome and
        // its lower half merges into the same red.
        c.FillEllipse(28, 22, 16, 12, red);
        c.FillRoundedRect(24, 4, 8, 10, 3, Rgba.Shade(red, 0.8f));
        c.FillRoundedRect(4, 38, 48, 12, 5, Rgba.Shade(red, 0.85f));
        c.FillRoundedRect(8, 74, 40, 10, 3, Rgba.Shade(red, 0.7f));
        c.FillCircle(28, 44, 5, Rgba.Hex("#E8C060"));
        return Finish(c, 82);
    }

    /// <summary>Stone steps up onto a landing and down again: 8 × 1.2 world units, the landing 1 unit up.</summary>
    public static PixelImage Stairs()
    {
        // 100 pixels make one world unit, so 800 by 120 gives the 8 by 1.2 above, and rise gives
        // the landing's height.
        const int w = 800, h = 120, rise = 100, run = 200, steps = 4;
        var c = new Canvas(w, h);
        uint stone = Rgba.Hex("#B8B0A0");
        uint tread = Rgba.Hex("#D6CEBE");
        uint rail = Rgba.Hex("#4A4E58");
        // The landing with its front face.
        c.FillRect(run, h - rise, w - 2 * run, rise, stone);
        c.FillRect(run, h - rise, w - 2 * run, 6, tread);
        for (int i = 0; i < steps; i++)
        {
            // With these values a step is 50 wide and 25 high; the casts keep the fraction if
            // steps no longer divides evenly.
            float sw = run / (float)steps, sh = rise / (float)steps;
            // Step 0 has its top at 95 and step 3 at 20, level with the landing, and each is
            // filled down to the ground.
            float top = h - sh * (i + 1);
            c.FillRect(i * sw, top, sw + 1, h - top, stone);
            c.FillRect(i * sw, top, sw + 1, 5, tread);
            // The right flight mirrors the left. The extra pixel lies on the landing side in both,
            // so neighbouring steps overlap and show no gap.
            c.FillRect(w - (i + 1) * sw - 1, top, sw + 1, h - top, stone);
            c.FillRect(w - (i + 1) * sw - 1, top, sw + 1, 5, tread);
        }
        // Hand rails along both flights and the landing.
        c.Line(4, h - 4 - 40, run, h - rise - 40, 4, rail);
        c.Line(run, h - rise - 40, w - run, h - rise - 40, 4, rail);
        c.Line(w - run, h - rise - 40, w - 4, h - 4 - 40, 4, rail);
        for (int x = run; x <= w - run; x += 100) c.Line(x, h - rise - 40, x, h - rise, 3, rail);
        return Finish(c, 91);
    }

    private static void Wheel(Canvas c, float x, float y)
    {
        c.FillCircle(x, y, 26, Rgba.Hex("#1E1E22"));
        c.FillCircle(x, y, 13, Rgba.Hex("#B8BCC4"));
        c.FillCircle(x, y, 4, Rgba.Hex("#6A6E76"));
    }

    /// <summary>
    /// Meant as the last call on a canvas. The grain follows the outline, so it falls on the lines
    /// as well, and the shade goes over both.
    /// </summary>
    private static PixelImage Finish(Canvas c, uint seed)
    {
        c.Outline(2);
        c.Grain(0, 0, c.Width, c.Height, 0.04f, seed);
        c.ShadeVertical(0, 0, c.Width, c.Height, 1.08f, 0.9f);
        return c.Image;
    }
}
