/*
 * Draws one frame of the dog from a walking flag and a cycle phase. Paint works from back to
 * front, far legs, tail, body, near legs and head, then runs the whole-picture passes, which need
 * the finished shape. Body parts hang on bodyY, while the paws keep a fixed height.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.Characters;

/// <summary>A scruffy little mongrel, facing right, 96×72 with its paws on the bottom edge.</summary>
public static class PetPainter
{
    public const int FrameWidth = 96;
    public const int FrameHeight = 72;

    private static readonly uint Fur = Rgba.Hex("#B88A58");
    private static readonly uint FurDark = Rgba.Hex("#7A5634");
    private static readonly uint FurLight = Rgba.Hex("#E2C49A");

    public static PixelImage Paint(bool walking, float phase)
    {
        var c = new Canvas(FrameWidth, FrameHeight);
        float s = walking ? MathF.Sin(phase * MathF.Tau) : 0;
        float bob = walking ? MathF.Abs(s) * 1.5f : 0;
        float bodyY = 42 + bob;

        // Far legs, then body, then near legs.
        Leg(c, 30, bodyY, -s, Rgba.Shade(Fur, 0.75f));
        // Far front and near hind legs share +s and the other two share -s, so diagonal pairs move
        // together as in a trot.
        Leg(c, 62, bodyY, s, Rgba.Shade(Fur, 0.75f));
        c.Line(18, bodyY - 6, 6, bodyY - 18 - s * 3, 6, Fur);
        c.FillEllipse(46, bodyY, 28, 14, Fur);
        c.FillEllipse(44, bodyY + 6, 20, 7, FurLight);
        // Tufts along the back make it look unkempt.
        for (int i = 0; i < 6; i++)
        {
            float x = 24 + i * 8;
            // Odd tufts are 3 pixels shorter, which breaks up the line of the back.
            c.FillPolygon([x, bodyY - 11, x + 5, bodyY - 19 + (i % 2) * 3, x + 8, bodyY - 11], Fur);
        }
        Leg(c, 36, bodyY, s, Fur);
        Leg(c, 68, bodyY, -s, Fur);

        float hx = 74, hy = bodyY - 16;
        c.FillCircle(hx, hy, 13, Fur);
        c.FillEllipse(hx + 12, hy + 5, 9, 6, FurLight);
        c.FillPolygon([hx - 10, hy - 6, hx - 4, hy - 20, hx + 2, hy - 8], FurDark);
        c.FillPolygon([hx - 12, hy - 4, hx - 18, hy + 8, hx - 6, hy + 2], FurDark);
        c.FillCircle(hx + 4, hy - 3, 2.4f, 0xFF1A1A1Au);
        c.FillCircle(hx + 20, hy + 3, 2.6f, 0xFF1A1A1Au);
        c.FillEllipse(hx - 4, hy + 10, 8, 3, Rgba.Hex("#C0403A"));
        c.Outline(2);
        c.Grain(0, 0, FrameWidth, FrameHeight, 0.08f, 31);
        c.ShadeVertical(0, 0, FrameWidth, FrameHeight, 1.08f, 0.9f);
        return c.Image;
    }

    private static void Leg(Canvas c, float x, float bodyY, float swing, uint color)
    {
        // The leg ends at a fixed 66 and the paw at 70, so the 2-pixel outline just reaches the
        // frame's bottom edge at 72.
        c.Line(x, bodyY + 4, x + swing * 6, 66, 6, color);
        c.FillEllipse(x + swing * 6 + 2, 67, 5, 3, Rgba.Shade(color, 0.85f));
    }
}
