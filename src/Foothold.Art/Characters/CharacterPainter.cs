/*
 * Draws one animation frame of a person from a CharacterLook. Paint turns the walk phase into a
 * few pose numbers, then calls the limb, torso and head helpers from back to front, so the call
 * order is the depth order. The helpers keep no state of their own and share just the canvas and
 * look passed to them. Outline, shading and grain come last because they work on the pixels
 * already painted.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.Characters;

/// <summary>
/// Paints a standing or walking person, facing right, about 2.8 heads tall, in a 96×192 frame with
/// the feet on the bottom edge. The walk is a plain two-beat swing of arms and legs.
/// </summary>
public static class CharacterPainter
{
    public const int FrameWidth = 96;
    public const int FrameHeight = 192;

    /// <param name="phase">Walk cycle position 0..1; ignored when <paramref name="walking"/> is false.</param>
    /// <param name="breath">Idle breathing offset in pixels.</param>
    public static PixelImage Paint(CharacterLook look, bool walking, float phase, float breath = 0)
    {
        var c = new Canvas(FrameWidth, FrameHeight);
        // A full cycle is one sine wave: phase 0 gives 0, 0.25 gives 1 and 0.75 gives -1, so
        // phases 0 and 1 match and the walk loops.
        float swing = walking ? MathF.Sin(phase * MathF.Tau) : 0;
        // The absolute value makes the body dip twice per cycle, once per step. Y grows downwards,
        // so a positive bob lowers hips, shoulders and head together while the feet stay at their
        // own height.
        float bob = walking ? 2.5f * MathF.Abs(swing) : breath;
        // The cosine is positive while the sine rises, so the near foot is off the ground just
        // while it moves forward and is planted while it moves back.
        float lift = walking ? MathF.Max(0, MathF.Cos(phase * MathF.Tau)) : 0;
        float hipY = 128 + bob, shoulderY = 80 + bob, headY = 44 + bob;

        // Back limbs first, a shade darker so the figure reads with depth.
        uint backTop = Rgba.Shade(look.Top, 0.78f), backBottom = Rgba.Shade(look.Bottom, 0.78f);
        // Long hair hanging down the back has to go in before the torso, which then hides its
        // middle; DrawHead adds the part around the face.
        if (look.Female && look.HairStyle == HairStyle.Long)
            c.FillRoundedRect(26, headY - 6, 40, 66, 18, Rgba.Shade(look.Hair, 0.85f));
        if (look.Backpack) DrawBackpack(c, look, shoulderY);
        if (look.YogaMat) DrawYogaMat(c, look, shoulderY);
        // The far leg takes the negated swing, opposite the near leg, and each arm opposes the leg
        // on its own side.
        DrawLeg(c, look, 46, hipY, -swing, walking ? (1 - lift) * 0 : 0, backBottom, Rgba.Shade(look.Shoes, 0.8f), Rgba.Shade(look.Skin, 0.85f));
        DrawArm(c, look, 44, shoulderY + 4, swing, backTop, Rgba.Shade(look.Skin, 0.85f));

        DrawTorso(c, look, shoulderY, hipY);
        DrawLeg(c, look, 50, hipY, swing, lift * 5, look.Bottom, look.Shoes, look.Skin);
        DrawHead(c, look, headY);
        // The near arm comes last so that it passes in front of the torso and head.
        DrawArm(c, look, 52, shoulderY + 6, -swing, look.Top, look.Skin);

        // The outline needs the finished silhouette, as it rings whatever is painted so far.
        // Shading after it darkens the line along with the figure.
        c.Outline(2);
        c.ShadeVertical(0, 0, FrameWidth, FrameHeight, 1.08f, 0.9f);
        // The fixed seed gives each pixel position the same grain in successive frames, so the
        // cloth doesn't flicker during the walk.
        if (look.Coat) c.Grain(0, 0, FrameWidth, FrameHeight, 0.05f, 77);
        return c.Image;
    }

    /// <summary>
    /// Layers clothing from the inside out: top and waistband, then coat, then braces, bow tie and
    /// strap, which therefore stay visible over a coat.
    /// </summary>
    private static void DrawTorso(Canvas c, CharacterLook look, float shoulderY, float hipY)
    {
        float top = shoulderY - 8;
        if (look.Female)
        {
            // The trapezium widens from 28 pixels at the chest to 36 at the hem; the rounded
            // rectangle after it softens the shoulders.
            c.FillPolygon([34, top + 4, 62, top + 4, 66, hipY + 6, 30, hipY + 6], look.Top);
            c.FillRoundedRect(32, top, 32, 24, 11, look.Top);
            c.FillRoundedRect(30, hipY - 10, 36, 18, 6, look.Bottom);
        }
        else
        {
            c.FillRoundedRect(30, top, 38, hipY - top + 6, 13, look.Top);
            c.FillRoundedRect(31, hipY - 8, 36, 16, 5, look.Bottom);
        }
        if (look.Coat)
        {
            // A long, frayed coat over a dull jumper; patched at the elbow side.
            uint coat = look.Top;
            // Wider and longer than the top beneath, so it hides both the top and the waistband
            // already drawn.
            c.FillRoundedRect(28, top, 42, hipY - top + 16, 12, coat);
            // The teeth reach hipY + 17 to hipY + 19, just past the coat body's bottom at hipY +
            // 16, which is what makes the hem look ragged.
            c.FillPolygon([28, hipY + 4, 70, hipY + 4, 70, hipY + 18, 64, hipY + 13, 58, hipY + 19, 50, hipY + 12, 42, hipY + 18, 35, hipY + 12, 28, hipY + 17], coat);
            c.FillPolygon([52, top + 2, 66, top + 2, 60, top + 30], Rgba.Shade(coat, 0.8f));
            c.FillRoundedRect(54, top + 2, 10, 22, 3, look.Accent);
            c.FillRoundedRect(34, hipY - 20, 11, 10, 2, Rgba.Mix(coat, 0xFF5A7A8Au, 0.5f));
            c.Line(36, hipY - 18, 43, hipY - 12, 1.2f, Rgba.Shade(coat, 0.6f));
            c.Line(62, top + 34, 62, hipY, 1.5f, Rgba.Shade(coat, 0.7f));
        }
        if (look.Braces)
        {
            uint strap = look.Accent;
            c.Line(40, top + 2, 44, hipY - 6, 3.5f, strap);
            c.Line(60, top + 2, 58, hipY - 6, 3.5f, strap);
        }
        if (look.BowTie)
        {
            float y = top + 6;
            c.FillPolygon([60, y, 52, y - 5, 52, y + 5], look.Accent);
            c.FillPolygon([60, y, 68, y - 5, 68, y + 5], look.Accent);
            c.FillCircle(60, y, 2.5f, Rgba.Shade(look.Accent, 0.7f));
        }
        // The pack itself went in behind the torso, so its strap is drawn here to cross the chest.
        if (look.Backpack) c.Line(38, top + 2, 46, hipY - 14, 4, Rgba.Shade(look.Accent, 0.8f));
    }

    /// <summary>
    /// Expects swing from -1 to 1 and lift in pixels. The foot height ignores hipY, so the leg
    /// shortens or stretches to absorb the body's bob.
    /// </summary>
    private static void DrawLeg(Canvas c, CharacterLook look, float hipX, float hipY, float swing, float lift, uint trousers, uint shoes, uint skin)
    {
        float footX = hipX + swing * 14, footY = 182 - lift;
        // The knee sits 2 + 2 × swing pixels ahead of the hip-to-foot midpoint: 4 at full forward
        // swing, which bends the leg, and 0 at full back swing, which straightens it.
        float kneeX = hipX + swing * 9 + 2, kneeY = (hipY + footY) / 2;
        if (look.Shorts)
        {
            c.Line(hipX, hipY, kneeX, kneeY, 13, skin);
            c.Line(kneeX, kneeY, footX, footY, 12, skin);
            // Stops at 60% of the thigh and is 16 thick against the skin's 13, so the cloth fully
            // covers the upper leg. It must follow the skin.
            c.Line(hipX, hipY - 2, hipX + (kneeX - hipX) * 0.6f, hipY + (kneeY - hipY) * 0.6f, 16, trousers);
            c.FillRoundedRect(footX - 6, footY - 6, 12, 5, 2, 0xFFF0F0F0u);
        }
        else
        {
            c.Line(hipX, hipY, kneeX, kneeY, 14, trousers);
            c.Line(kneeX, kneeY, footX, footY, 13, trousers);
        }
        // Reaches 8 pixels behind the foot point and 14 ahead, so the toe points right. With no
        // lift the sole ends at 189, leaving room for the 2-pixel outline in the 192-pixel frame.
        c.FillRoundedRect(footX - 8, footY - 2, 22, 9, 4, shoes);
    }

    private static void DrawArm(Canvas c, CharacterLook look, float shoulderX, float shoulderY, float swing, uint sleeve, uint skin)
    {
        // The hand hangs a fixed 44 pixels below the shoulder and moves just sideways, up to 13
        // pixels either way.
        float handX = shoulderX + swing * 13, handY = shoulderY + 44;
        float elbowX = shoulderX + swing * 6, elbowY = shoulderY + 22;
        c.Line(shoulderX, shoulderY, elbowX, elbowY, 12, sleeve);
        // This combination gets a bare, slightly thinner forearm. The test reads the hair style,
        // so giving another woman a ponytail also shortens her sleeves.
        if (look.HairStyle == HairStyle.Ponytail && look.Female && !look.Coat)
            c.Line(elbowX, elbowY, handX, handY - 4, 9, skin);
        else
            c.Line(elbowX, elbowY, handX, handY - 4, 11, sleeve);
        // Drawn over the forearm's end, so the circle hides the round cap of the line.
        c.FillCircle(handX, handY, 6, skin);
    }

    /// <summary>
    /// All offsets hang on the head centre. At cy = 44 the beanie's bobble tops out at 4, leaving 2
    /// rows above its outline, so taller headwear would be cut off.
    /// </summary>
    private static void DrawHead(Canvas c, CharacterLook look, float cy)
    {
        const float cx = 50, r = 28;
        // Starts under the head circle and ends 4 pixels below the torso's top, so no gap opens
        // between them.
        c.FillRoundedRect(44, cy + 18, 12, 14, 4, Rgba.Shade(look.Skin, 0.85f));
        c.FillCircle(cx, cy, r, look.Skin);
        c.FillEllipse(cx + 24, cy + 6, 6, 7, look.Skin);

        // Hair and headwear.
        switch (look.HairStyle)
        {
            // Bald has no case here, so it adds nothing and the plain skull circle shows.
            case HairStyle.Short:
                c.FillEllipse(cx - 2, cy - 14, 29, 16, look.Hair);
                c.FillEllipse(cx - 16, cy - 2, 14, 20, look.Hair);
                break;
            case HairStyle.Long:
            case HairStyle.Bob:
                c.FillEllipse(cx - 1, cy - 14, 30, 17, look.Hair);
                c.FillEllipse(cx - 14, cy + 2, 17, look.HairStyle == HairStyle.Long ? 30 : 22, look.Hair);
                c.FillPolygon([cx + 4, cy - 26, cx + 30, cy - 10, cx + 24, cy - 2, cx + 6, cy - 12], look.Hair);
                break;
            case HairStyle.Ponytail:
                c.FillEllipse(cx - 1, cy - 14, 29, 16, look.Hair);
                c.FillEllipse(cx - 15, cy - 2, 13, 16, look.Hair);
                c.FillEllipse(cx - 32, cy, 9, 20, look.Hair);
                c.FillRoundedRect(cx - 30, cy - 14, 9, 7, 3, look.Accent);
                break;
            case HairStyle.Beanie:
                // Hair goes in before the hat, so just the part below the band stays visible at
                // the nape.
                c.FillEllipse(cx - 22, cy + 4, 8, 12, look.Hair);
                c.FillEllipse(cx - 1, cy - 12, 30, 22, look.Headwear);
                c.FillRoundedRect(cx - 31, cy - 12, 60, 12, 5, Rgba.Shade(look.Headwear, 0.85f));
                c.FillCircle(cx - 4, cy - 34, 6, Rgba.Shade(look.Headwear, 1.15f));
                break;
            case HairStyle.Headscarf:
                c.FillEllipse(cx - 2, cy - 8, 31, 22, look.Headwear);
                c.FillEllipse(cx - 16, cy + 2, 16, 18, look.Headwear);
                c.FillPolygon([cx - 26, cy + 4, cx - 42, cy + 22, cx - 30, cy + 26], Rgba.Shade(look.Headwear, 0.85f));
                c.FillCircle(cx - 10, cy - 16, 3, Rgba.Shade(look.Headwear, 1.3f));
                c.FillCircle(cx + 6, cy - 22, 3, Rgba.Shade(look.Headwear, 1.3f));
                c.FillCircle(cx + 14, cy - 10, 3, Rgba.Shade(look.Headwear, 1.3f));
                break;
            case HairStyle.Cap:
                c.FillEllipse(cx - 16, cy + 2, 12, 14, look.Hair);
                c.FillEllipse(cx, cy - 14, 29, 18, look.Headwear);
                c.FillRoundedRect(cx + 6, cy - 14, 34, 7, 3, Rgba.Shade(look.Headwear, 0.8f));
                c.FillRoundedRect(cx - 29, cy - 16, 58, 6, 2, Rgba.Shade(look.Headwear, 0.7f));
                break;
        }

        // Face: three-quarter view towards the right.
        uint ink = 0xFF2A1E1Au;
        if (look.Sunglasses)
        {
            c.FillRoundedRect(cx + 4, cy - 4, 14, 9, 3, 0xFF181818u);
            // The far lens is narrower than the near one, 10 against 14, to suggest the turned
            // head; the eyes below differ in size for the same reason.
            c.FillRoundedRect(cx + 19, cy - 4, 10, 9, 3, 0xFF181818u);
            c.Line(cx - 8, cy - 2, cx + 4, cy - 1, 2, 0xFF181818u);
            c.FillRoundedRect(cx + 7, cy - 3, 5, 2, 1, 0xFFE0E0E0u);
        }
        else
        {
            c.FillCircle(cx + 11, cy, 3.2f, ink);
            c.FillCircle(cx + 23, cy, 2.8f, ink);
            c.FillCircle(cx + 12, cy - 1, 1, 0xFFFFFFFFu);
            if (look.Female)
            {
                c.Line(cx + 8, cy - 4, cx + 12, cy - 5, 1.5f, ink);
                c.FillCircle(cx + 10, cy + 10, 4, Rgba.WithAlpha(0xFF8080F0u, 0.45f));
            }
            else
            {
                // The brow takes the hair colour, so Hair still shows on a man whose headwear
                // hides the rest of it.
                c.Line(cx + 7, cy - 7, cx + 14, cy - 7, 2.4f, Rgba.Shade(look.Hair, 0.9f));
            }
        }
        c.Line(cx + 12, cy + 16, cx + 21, cy + 15, 2, Rgba.Shade(look.Skin, 0.6f));
        // Painted after the hair, so the ear shows over each hair style and headwear.
        c.FillCircle(cx - 8, cy + 3, 5, Rgba.Shade(look.Skin, 0.9f));
        if (look.Stubble)
        {
            uint dot = Rgba.WithAlpha(0xFF404850u, 0.6f);
            // A new generator with a fixed seed puts the 40 dots in the same places each frame, so
            // the stubble moves with the head instead of crawling.
            var rng = new ArtRandom(99);
            for (int i = 0; i < 40; i++)
            {
                // Integer literals pick the int overload, so d is a whole number from 15 to 24.
                // With y downwards, angles of 0.1 to 1.5 radians keep the dots on the lower right,
                // the jaw: a = 0.1 and d = 24 lands near cx + 25, cy + 5.
                float a = rng.Range(0.1f, 1.5f), d = rng.Range(15, 25);
                float x = cx + 6 + MathF.Cos(a) * d * 0.8f, y = cy + 4 + MathF.Sin(a) * d * 0.6f;
                c.FillCircle(x, y, 0.9f, dot);
            }
        }
    }

    private static void DrawBackpack(Canvas c, CharacterLook look, float shoulderY)
    {
        // Spans x 12 to 40, but the torso painted later covers it from about 30, leaving the part
        // behind the back.
        c.FillRoundedRect(12, shoulderY - 6, 28, 50, 9, look.Accent);
        c.FillRoundedRect(8, shoulderY + 18, 12, 20, 4, Rgba.Shade(look.Accent, 0.8f));
        c.Line(16, shoulderY + 4, 34, shoulderY + 4, 2, Rgba.Shade(look.Accent, 1.3f));
    }

    private static void DrawYogaMat(Canvas c, CharacterLook look, float shoulderY)
    {
        c.Line(14, shoulderY + 44, 40, shoulderY - 10, 14, look.Accent);
        // Its radius equals half the line's thickness, so it covers the upper round cap exactly
        // and reads as the roll's end.
        c.FillEllipse(40, shoulderY - 10, 7, 7, Rgba.Shade(look.Accent, 1.25f));
    }
}
