/*
 * Builds item icons in code by layering simple shapes on a square canvas. Paint is the way in: it
 * derives a main and an accent colour from the caller's tint and hash, has Draw lay down the
 * picture for the chosen shape and Marks add small dots over it, then runs an outline and a
 * vertical shade across the result. TagColor stands apart: it offers a tint for a tag, but Paint
 * never looks at tags, so the caller has to join the two. The class keeps no state between calls.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.Items;

/// <summary>
/// Draws a 96×96 item icon. The shape comes from the name or the tag; the colours and small details
/// come from a stable hash of the name, so two items never share an icon yet each keeps its own.
/// </summary>
public static class ItemIconPainter
{
    /// <summary>
    /// The coordinates in Draw and Marks are literals laid out for 96 pixels, so changing this
    /// resizes the canvas and the shaded area but doesn't scale the artwork.
    /// </summary>
    public const int Size = 96;

    /// <summary>
    /// Matches the tag text exactly; anything unlisted, null included, falls to the grey of the
    /// last arm instead of throwing.
    /// </summary>
    public static uint TagColor(string tag) => tag switch
    {
        "饮品" => Rgba.Hex("#87CEFA"),
        "补充剂" => Rgba.Hex("#00CED1"),
        "快餐" => Rgba.Hex("#FFD700"),
        "甜品" => Rgba.Hex("#FF69B4"),
        "蛋糕" => Rgba.Hex("#FFC0CB"),
        "肉" => Rgba.Hex("#B8642A"),
        "水果" => Rgba.Hex("#32CD32"),
        "主食" => Rgba.Hex("#F4A460"),
        "药品" => Rgba.Hex("#F4F4F4"),
        "烟" => Rgba.Hex("#909090"),
        "酒" => Rgba.Hex("#8B4513"),
        _ => Rgba.Hex("#A0A8B0"),
    };

    public static PixelImage Paint(IconShape shape, uint tint, uint hash)
    {
        var c = new Canvas(Size, Size);
        var rng = new ArtRandom(hash);
        float hueShift = rng.Range(-0.5f, 0.5f);
        // The absolute value folds a draw between -0.5 and 0.5 into 0 to 0.5, so the mix amount
        // runs from 0.35 to 0.45: a draw of -0.3 gives 0.35 + 0.2 × 0.3 = 0.41. The hash also sets
        // the hue mixed in, which lets items with the same tint come out in different colours.
        uint main = Rgba.Mix(tint, Rgba.Hsv(StableHash.Unit(hash), 0.65f, 0.9f), 0.35f + 0.2f * MathF.Abs(hueShift));
        // The hash is mixed once more before it becomes a hue, so the accent doesn't simply repeat
        // the hue that went into the main colour.
        uint accent = Rgba.Hsv(StableHash.Unit(StableHash.Mix(hash)), 0.6f, 0.85f);
        Draw(c, shape, main, accent);
        // The dots go on after the shape so that it can't cover them, and before the outline and
        // shade so that both passes take them in.
        Marks(c, accent, hash);
        c.Outline(2);
        c.ShadeVertical(0, 0, Size, Size, 1.1f, 0.88f);
        return c.Image;
    }

    /// <summary>A few hash-chosen sparkles in the corner keep items of the same shape apart at a glance.</summary>
    private static void Marks(Canvas c, uint accent, uint hash)
    {
        // The top four bits give 0 to 15 and the remainder by 3 turns that into 1 to 3 dots. The
        // cast binds before the remainder, which binds before the addition.
        int n = 1 + (int)(hash >> 28) % 3;
        // Dots step left from x 80 by 9 pixels. Each reads two hash bits, starting three bits
        // further up than the last, to pick y 12, 14, 16 or 18. For hash 0x50000019 the count is 1
        // + 5 % 3 = 3, and the dots land at (80, 14), (71, 18) and (62, 12).
        for (int i = 0; i < n; i++)
            c.FillCircle(80 - i * 9, 12 + ((hash >> (i * 3)) & 3) * 2, 3.2f, Rgba.Shade(accent, 1.15f));
    }

    /// <summary>
    /// Later calls paint over earlier ones, so the order inside a case is its layering and can't be
    /// shuffled freely. Polygon points are flat lists of x, y pairs. There is no default case: a
    /// shape without one draws nothing here, and Paint then adds only the dots. Some cases leave
    /// the accent unused, so there it shows in the dots alone.
    /// </summary>
    private static void Draw(Canvas c, IconShape shape, uint main, uint accent)
    {
        // Packed as 0xAABBGGRR, so the red byte comes last: white is R EC, G F4, B F8. Both are
        // opaque, and translucent highlights are made from white through WithAlpha.
        uint white = 0xFFF8F4ECu, dark = 0xFF3A2E2Au;
        switch (shape)
        {
            case IconShape.Cup:
                c.FillPolygon([26, 30, 70, 30, 64, 84, 32, 84], main);
                c.FillRect(24, 26, 48, 8, white);
                c.Line(48, 26, 56, 8, 4, accent);
                c.FillRect(30, 48, 36, 12, accent);
                break;
            case IconShape.Coffee:
                c.FillRoundedRect(22, 40, 44, 40, 8, main);
                c.Line(66, 50, 76, 58, 6, main);
                c.Line(76, 58, 66, 70, 6, main);
                c.FillEllipse(44, 42, 20, 5, Rgba.Hex("#5A3420"));
                c.Line(36, 34, 40, 18, 3, Rgba.WithAlpha(white, 0.7f));
                c.Line(50, 34, 54, 16, 3, Rgba.WithAlpha(white, 0.7f));
                c.FillEllipse(44, 84, 32, 5, accent);
                break;
            case IconShape.WaterBottle:
            case IconShape.MilkBottle:
                // The two bottles share one outline and swap roles: milk has a white body with a
                // main-coloured label, water a tinted body with an accent label.
                uint body = shape == IconShape.MilkBottle ? white : Rgba.Mix(main, Rgba.Hex("#BFE6FA"), 0.6f);
                c.FillRoundedRect(32, 28, 32, 58, 10, body);
                c.FillRoundedRect(40, 14, 16, 16, 3, body);
                c.FillRoundedRect(38, 8, 20, 9, 3, accent);
                c.FillRect(32, 46, 32, 18, shape == IconShape.MilkBottle ? main : accent);
                break;
            case IconShape.Can:
                c.FillRoundedRect(30, 18, 36, 66, 6, main);
                c.FillEllipse(48, 18, 18, 5, Rgba.Hex("#D8DCE0"));
                c.FillRect(30, 40, 36, 18, accent);
                c.FillRect(36, 24, 5, 56, Rgba.WithAlpha(white, 0.35f));
                break;
            case IconShape.PillBottle:
                c.FillRoundedRect(30, 32, 36, 54, 6, main);
                c.FillRoundedRect(28, 18, 40, 16, 4, white);
                c.FillRoundedRect(34, 46, 28, 24, 3, white);
                c.FillRoundedRect(40, 54, 16, 8, 4, accent);
                break;
            case IconShape.Burger:
                // The bun's ellipse reaches down to y 58; the strip and the fillings drawn after
                // it hide its lower half, leaving a dome.
                c.FillEllipse(48, 40, 32, 18, Rgba.Hex("#E09A48"));
                c.FillRect(16, 40, 64, 6, Rgba.Hex("#E09A48"));
                c.FillRoundedRect(14, 46, 68, 8, 4, Rgba.Hex("#6ABF4A"));
                c.FillRoundedRect(16, 54, 64, 10, 4, Rgba.Hex("#7A3A22"));
                c.FillRoundedRect(14, 62, 68, 6, 3, main);
                c.FillRoundedRect(16, 66, 64, 12, 6, Rgba.Hex("#E09A48"));
                for (int i = 0; i < 5; i++) c.FillEllipse(32 + i * 8, 32 + (i % 2) * 4, 2, 1.3f, white);
                break;
            case IconShape.Fries:
                // Sticks start at x 28 to 63 with tops cycling through y 14, 19 and 24. Their
                // lower ends fall at y 54 to 64, so the carton, whose rim is at y 40, must be
                // drawn afterwards to hide them.
                for (int i = 0; i < 6; i++) c.FillRect(28 + i * 7, 14 + (i % 3) * 5, 6, 40, Rgba.Hex("#F4CC50"));
                c.FillPolygon([22, 40, 74, 40, 66, 86, 30, 86], main);
                c.FillCircle(48, 62, 8, accent);
                break;
            case IconShape.IceCream:
                c.FillPolygon([32, 44, 64, 44, 48, 88], Rgba.Hex("#D8A060"));
                c.Line(38, 52, 56, 66, 2, Rgba.Hex("#B07A40"));
                // The scoops come after the cone so that they overlap its top edge at y 44.
                c.FillCircle(48, 34, 18, main);
                c.FillCircle(38, 42, 10, main);
                c.FillCircle(58, 42, 10, main);
                c.FillCircle(54, 18, 5, Rgba.Hex("#D0303A"));
                break;
            case IconShape.Candy:
                c.FillEllipse(48, 48, 20, 16, main);
                c.FillPolygon([28, 48, 12, 36, 12, 60], accent);
                c.FillPolygon([68, 48, 84, 36, 84, 60], accent);
                c.Line(40, 36, 56, 60, 4, Rgba.WithAlpha(white, 0.6f));
                break;
            case IconShape.Cake:
                c.FillPolygon([14, 50, 82, 34, 82, 78, 14, 80], Rgba.Hex("#F4E0B0"));
                c.FillPolygon([14, 50, 82, 34, 82, 46, 14, 60], main);
                c.FillRect(14, 66, 68, 5, accent);
                c.FillCircle(66, 28, 7, Rgba.Hex("#D0303A"));
                break;
            case IconShape.Drumstick:
                c.Line(30, 70, 18, 82, 8, white);
                c.FillCircle(14, 84, 5, white);
                c.FillCircle(20, 86, 5, white);
                c.FillEllipse(52, 44, 28, 22, Rgba.Mix(main, Rgba.Hex("#B8642A"), 0.5f));
                c.Line(36, 58, 28, 70, 14, Rgba.Mix(main, Rgba.Hex("#B8642A"), 0.5f));
                c.FillEllipse(58, 36, 12, 6, Rgba.WithAlpha(white, 0.4f));
                break;
            case IconShape.Steak:
                c.FillEllipse(48, 52, 36, 26, Rgba.Mix(main, Rgba.Hex("#A8402E"), 0.55f));
                c.FillEllipse(44, 50, 24, 15, Rgba.Hex("#C8584A"));
                c.Line(24, 48, 70, 48, 3, Rgba.Hex("#F0D8C8"));
                c.FillCircle(68, 58, 6, Rgba.Hex("#F0D8C8"));
                break;
            case IconShape.Apple:
                // Two circles of radius 22 set 20 pixels apart cross at about y 34, which leaves
                // the dip at the top where the stem starts. The ellipse below fills the matching
                // gap at the base.
                c.FillCircle(38, 54, 22, main);
                c.FillCircle(58, 54, 22, main);
                c.FillEllipse(48, 68, 26, 16, main);
                c.Line(48, 34, 52, 16, 4, Rgba.Hex("#6A4A2A"));
                c.FillEllipse(62, 20, 10, 5, Rgba.Hex("#4AA040"));
                c.FillEllipse(36, 44, 6, 9, Rgba.WithAlpha(white, 0.5f));
                break;
            case IconShape.Banana:
                c.Line(18, 40, 40, 72, 14, Rgba.Hex("#F4D040"));
                c.Line(40, 72, 76, 66, 14, Rgba.Hex("#F4D040"));
                c.Line(26, 40, 46, 64, 4, main);
                c.FillCircle(16, 36, 4, Rgba.Hex("#6A4A2A"));
                break;
            case IconShape.Bun:
            case IconShape.Dumplings:
                // A local declared in a case is in scope for the whole switch, so other cases
                // can't declare another n; the loops there use i and k.
                int n = shape == IconShape.Bun ? 1 : 3;
                c.FillEllipse(48, 76, 40, 10, accent);
                for (int i = 0; i < n; i++)
                {
                    // The bun is one body of radius 30 at x 48; the dumplings are three of radius
                    // 14 at x 26, 48 and 70.
                    float x = n == 1 ? 48 : 26 + i * 22, r = n == 1 ? 30 : 14;
                    // Sizes hang off r so both foods rest on the same plate: the body's bottom is
                    // 66 + 0.2r, or 72 for the bun and 68.8 for a dumpling, and the plate's top is
                    // at 66. The body's top is 66 - 1.4r, the point where the two fold strokes
                    // meet.
                    c.FillEllipse(x, 66 - r * 0.6f, r, r * 0.8f, white);
                    c.Line(x - r * 0.4f, 66 - r * 1.1f, x, 66 - r * 1.4f, 3, Rgba.Hex("#D8CCB8"));
                    c.Line(x + r * 0.4f, 66 - r * 1.1f, x, 66 - r * 1.4f, 3, Rgba.Hex("#D8CCB8"));
                }
                break;
            case IconShape.Bread:
                c.FillRoundedRect(14, 34, 68, 42, 18, Rgba.Hex("#D8904A"));
                for (int i = 0; i < 3; i++) c.Line(28 + i * 18, 44, 36 + i * 18, 64, 4, Rgba.Hex("#F4C880"));
                c.FillRoundedRect(14, 66, 68, 10, 5, main);
                break;
            case IconShape.RiceBowl:
            case IconShape.Noodles:
                // The food is a full ellipse from y 32 to 56. The bowl, drawn later from y 46
                // down, covers its lower part so that only a mound shows above the rim.
                c.FillEllipse(48, 44, 32, 12, shape == IconShape.RiceBowl ? white : Rgba.Hex("#F0D890"));
                if (shape == IconShape.Noodles)
                    for (int i = 0; i < 4; i++) c.Line(26 + i * 12, 40, 30 + i * 12, 50, 3, Rgba.Hex("#D8B860"));
                c.FillPolygon([14, 46, 82, 46, 70, 76, 26, 76], main);
                c.FillRect(14, 54, 68, 5, accent);
                c.FillRoundedRect(34, 76, 28, 8, 3, Rgba.Shade(main, 0.8f));
                c.Line(56, 40, 84, 12, 3, Rgba.Hex("#8A6A40"));
                break;
            case IconShape.MedicineBox:
                c.FillRoundedRect(14, 30, 68, 50, 8, main);
                c.FillRoundedRect(34, 20, 28, 12, 4, Rgba.Shade(main, 0.8f));
                c.FillRect(42, 40, 12, 32, Rgba.Hex("#D8343A"));
                c.FillRect(32, 50, 32, 12, Rgba.Hex("#D8343A"));
                break;
            case IconShape.CigarettePack:
                c.FillRoundedRect(24, 26, 48, 62, 4, main);
                c.FillRect(24, 26, 48, 20, white);
                for (int i = 0; i < 3; i++) c.FillRoundedRect(32 + i * 11, 12 + (i % 2) * 4, 9, 18, 2, Rgba.Hex("#E8A040"));
                c.FillRect(24, 58, 48, 8, accent);
                break;
            case IconShape.BeerBottle:
            case IconShape.WineBottle:
                // Beer and wine differ only in the colour mixed into the glass; the silhouette,
                // cap and label are shared.
                uint glass = shape == IconShape.BeerBottle ? Rgba.Mix(main, Rgba.Hex("#8A5020"), 0.6f) : Rgba.Mix(main, Rgba.Hex("#5A2040"), 0.6f);
                c.FillRoundedRect(32, 38, 32, 50, 8, glass);
                c.FillPolygon([40, 18, 56, 18, 62, 40, 34, 40], glass);
                c.FillRoundedRect(40, 8, 16, 12, 3, accent);
                c.FillRoundedRect(34, 54, 28, 20, 3, Rgba.Hex("#F0E4C8"));
                c.FillRect(36, 42, 5, 40, Rgba.WithAlpha(white, 0.3f));
                break;
            case IconShape.Umbrella:
                c.FillPolygon([10, 46, 20, 26, 48, 12, 76, 26, 86, 46], main);
                // Circles centred on the canopy's lower edge at y 46 hang 13 pixels below it as
                // scallops, the middle one in the accent. The shaft comes after them so that it
                // stays visible.
                for (int i = 0; i < 3; i++) c.FillCircle(22 + i * 26, 46, 13, i % 2 == 0 ? main : accent);
                c.Line(48, 12, 48, 78, 4, dark);
                c.Line(48, 78, 58, 84, 4, dark);
                break;
            case IconShape.Blanket:
                c.FillRoundedRect(12, 24, 72, 54, 10, main);
                for (int i = 0; i < 3; i++) c.FillRect(12, 34 + i * 16, 72, 5, accent);
                // The folded corner is drawn after the stripes because it has to cover the end of
                // the lowest one, at y 66 to 71.
                c.FillRoundedRect(60, 60, 24, 18, 8, Rgba.Shade(main, 0.8f));
                break;
            case IconShape.Torch:
                c.FillRoundedRect(14, 40, 46, 18, 6, main);
                c.FillPolygon([58, 36, 76, 28, 76, 70, 58, 62], Rgba.Shade(main, 0.85f));
                c.FillEllipse(76, 49, 5, 20, Rgba.Hex("#FFF0A0"));
                c.FillRect(30, 44, 10, 10, accent);
                break;
            case IconShape.Gloves:
                for (int k = 0; k < 2; k++)
                {
                    // The gloves sit at x 28 and 62 and aren't mirrored: both thumbs point left.
                    // The second is darker, which separates it where its thumb reaches the first.
                    float x = 28 + k * 34;
                    c.FillRoundedRect(x - 14, 38, 28, 40, 10, k == 0 ? main : Rgba.Shade(main, 0.85f));
                    c.Line(x - 14, 50, x - 22, 36, 9, k == 0 ? main : Rgba.Shade(main, 0.85f));
                    c.FillRect(x - 14, 74, 28, 8, accent);
                }
                break;
            case IconShape.Bag:
                c.FillRoundedRect(16, 36, 64, 48, 10, main);
                c.Line(32, 38, 36, 18, 5, Rgba.Shade(main, 0.7f));
                c.Line(64, 38, 60, 18, 5, Rgba.Shade(main, 0.7f));
                c.Line(36, 18, 60, 18, 5, Rgba.Shade(main, 0.7f));
                c.FillRoundedRect(38, 52, 20, 12, 3, accent);
                break;
            case IconShape.Radio:
                c.FillRoundedRect(12, 34, 72, 46, 8, main);
                c.FillCircle(34, 58, 14, dark);
                c.FillCircle(34, 58, 5, Rgba.Shade(main, 1.2f));
                c.FillRoundedRect(54, 44, 22, 10, 2, Rgba.Hex("#F0E0A0"));
                c.FillCircle(64, 68, 5, accent);
                c.Line(70, 34, 82, 10, 3, dark);
                break;
            case IconShape.Thermos:
                c.FillRoundedRect(32, 22, 32, 66, 10, main);
                c.FillRoundedRect(30, 10, 36, 14, 4, accent);
                c.FillRect(32, 50, 32, 6, accent);
                c.FillRect(38, 28, 5, 52, Rgba.WithAlpha(white, 0.35f));
                break;
            case IconShape.Knife:
                c.FillPolygon([20, 76, 62, 22, 74, 22, 34, 84], Rgba.Hex("#D8DCE4"));
                c.Line(22, 80, 10, 92, 10, main);
                break;
            case IconShape.Lighter:
                c.FillRoundedRect(32, 38, 32, 48, 6, main);
                c.FillRoundedRect(34, 28, 20, 12, 3, Rgba.Hex("#B8BCC4"));
                c.FillEllipse(44, 16, 7, 12, Rgba.Hex("#FFB040"));
                c.FillEllipse(44, 20, 3, 6, Rgba.Hex("#FFF0A0"));
                break;
            case IconShape.Cart:
                c.FillPolygon([14, 30, 80, 30, 72, 66, 22, 66], main);
                // Bars are 14 pixels apart at the top and 12 at the bottom, so they lean in with
                // the basket's tapering sides: the first runs from x 26 to 28, the last from 68 to
                // 64.
                for (int i = 0; i < 4; i++) c.Line(26 + i * 14, 32, 28 + i * 12, 64, 2, Rgba.Shade(main, 0.7f));
                c.Line(14, 30, 6, 18, 4, dark);
                c.FillCircle(28, 78, 7, dark);
                c.FillCircle(66, 78, 7, dark);
                break;
            case IconShape.Book:
                c.FillRoundedRect(18, 18, 58, 66, 4, main);
                c.FillRect(18, 18, 10, 66, Rgba.Shade(main, 0.75f));
                c.FillRect(72, 22, 6, 60, white);
                c.FillRoundedRect(36, 32, 30, 12, 2, accent);
                break;
        }
    }
}
