/*
 * Draws the interface pictures in code: panel and button skins, small icons and the menu backdrop.
 * Each public method starts its own canvas, paints from back to front and returns the finished
 * image, so the methods can be called in any order and share only the colour constants. Icon also
 * leans on the character code, painting a whole passer-by and cropping it to a round portrait.
 * TitleBackground differs in that it composes pictures made elsewhere, fetched through the lookup
 * it is given.
 */
using Foothold.Art.Characters;
using Foothold.Art.Drawing;

namespace Foothold.Art.Ui;

/// <summary>The interface skin: warm dark panels, paper-coloured buttons, HUD icons and the title backdrop.</summary>
public static class UiPainter
{
    public static readonly uint PanelFill = Rgba.Hex("#3B2C26");
    public static readonly uint PanelEdge = Rgba.Hex("#8A6446");
    public static readonly uint Paper = Rgba.Hex("#F3E6C8");
    public static readonly uint Accent = Rgba.Hex("#E8A23A");
    public const int IconSize = 64;
    /// <summary>
    /// A literal that stands for three status icons plus eleven portraits. It isn't tied to the
    /// length of PasserbyKinds, so a change to that list has to be matched here by hand.
    /// </summary>
    public const int IconCount = 14;

    /// <summary>96×96, corners 20 px: stretch only the middle band when slicing.</summary>
    public static PixelImage Panel()
    {
        var c = new Canvas(96, 96);
        // Three nested rectangles form a 3-pixel dark rim, a 4-pixel edge and the fill. The
        // innermost curve ends 7 + 12 = 19 pixels in, so the rounding stays within the 20-pixel
        // corners that slicing leaves unstretched.
        c.FillRoundedRect(0, 0, 96, 96, 18, Rgba.Shade(PanelEdge, 0.7f));
        c.FillRoundedRect(3, 3, 90, 90, 15, PanelEdge);
        c.FillRoundedRect(7, 7, 82, 82, 12, PanelFill);
        c.FillRoundedRect(9, 9, 78, 4, 2, Rgba.WithAlpha(0xFFFFFFFFu, 0.08f));
        return c.Image;
    }

    /// <summary>96×48, corners 16 px; the pressed face sits 3 px lower and darker.</summary>
    public static PixelImage Button(bool pressed)
    {
        var c = new Canvas(96, 48);
        float dy = pressed ? 3 : 0;
        // The base doesn't move with dy. The face ends at y 41 when up and 44 when pressed, so the
        // visible lip below it shrinks from 7 pixels to 4, which reads as the button sinking.
        c.FillRoundedRect(0, 4, 96, 44, 14, Rgba.Shade(Accent, 0.55f));
        uint top = pressed ? Rgba.Shade(Accent, 0.85f) : Rgba.Shade(Accent, 1.1f);
        uint bottom = pressed ? Rgba.Shade(Accent, 0.7f) : Accent;
        c.FillRoundedRect(2, 1 + dy, 92, 40, 12, bottom);
        c.FillRoundedRect(4, 3 + dy, 88, 18, 9, Rgba.Mix(top, bottom, 0.3f));
        c.FillRoundedRect(10, 4 + dy, 76, 3, 1.5f, Rgba.WithAlpha(0xFFFFFFFFu, pressed ? 0.15f : 0.35f));
        return c.Image;
    }

    public static PixelImage Coin()
    {
        var c = new Canvas(48, 48);
        c.FillCircle(24, 24, 21, Rgba.Hex("#C8902A"));
        // Centred one pixel higher than the rim, so the rim shows 2 pixels thick above and 4
        // below.
        c.FillCircle(24, 23, 18, Rgba.Hex("#F2C24A"));
        c.FillCircle(24, 23, 13, Rgba.Hex("#E0A83A"));
        c.FillRoundedRect(19, 18, 10, 10, 2, Rgba.Hex("#8A5A1A"));
        c.FillEllipse(17, 14, 4, 2.5f, Rgba.WithAlpha(0xFFFFFFFFu, 0.6f));
        c.Outline(2);
        return c.Image;
    }

    /// <summary>A padlock: what a car's glovebox shows before the car is opened.</summary>
    public static PixelImage Lock()
    {
        var c = new Canvas(96, 96);
        uint steel = Rgba.Hex("#A8AEB8");
        // The shackle: an arch of short strokes over the body.
        const int n = 10;
        for (int i = 0; i < n; i++)
        {
            // Each stroke ends at the angle where the next begins, so the arch has no gaps. It
            // runs from (28, 36) over the top at (48, 16) to (68, 36), where the two straight legs
            // take over.
            float a0 = MathF.PI * i / n, a1 = MathF.PI * (i + 1) / n;
            c.Line(48 - 20 * MathF.Cos(a0), 36 - 20 * MathF.Sin(a0), 48 - 20 * MathF.Cos(a1), 36 - 20 * MathF.Sin(a1), 8, steel);
        }
        c.Line(28, 36, 28, 46, 8, steel);
        c.Line(68, 36, 68, 46, 8, steel);
        // The body starts at y 44 and is drawn after the legs, which run down to y 46, so it hides
        // their ends.
        c.FillRoundedRect(18, 44, 60, 42, 8, Rgba.Hex("#D8A840"));
        c.FillRect(18, 52, 60, 5, Rgba.Hex("#B88A2A"));
        c.FillCircle(48, 64, 6, Rgba.Hex("#3A2E2A"));
        c.FillRect(45, 64, 6, 12, Rgba.Hex("#3A2E2A"));
        c.Outline(2);
        c.ShadeVertical(0, 0, 96, 96, 1.1f, 0.9f);
        return c.Image;
    }

    public static PixelImage Scrap()
    {
        var c = new Canvas(48, 48);
        c.FillRoundedRect(14, 8, 20, 34, 4, Rgba.Hex("#B8BCC4"));
        c.FillRect(14, 16, 20, 14, Rgba.Hex("#3A9A5A"));
        c.FillEllipse(24, 8, 10, 3, Rgba.Hex("#E0E4EA"));
        c.Line(8, 42, 40, 42, 3, Rgba.Hex("#8A6A40"));
        c.Outline(2);
        return c.Image;
    }

    public static PixelImage Clock()
    {
        var c = new Canvas(64, 64);
        c.FillCircle(32, 32, 28, Rgba.Hex("#5A4030"));
        c.FillCircle(32, 32, 24, Paper);
        for (int i = 0; i < 12; i++)
        {
            // Angle 0 points right and y grows downwards, so i 0, 3, 6 and 9 fall at right,
            // bottom, left and top; those four get the larger dots.
            float a = i * MathF.Tau / 12;
            c.FillCircle(32 + MathF.Cos(a) * 19, 32 + MathF.Sin(a) * 19, i % 3 == 0 ? 2.2f : 1.2f, Rgba.Hex("#5A4030"));
        }
        // The 16-pixel hand points straight up and the 12-pixel one a little below right, so the
        // face reads close to four o'clock.
        c.Line(32, 32, 32, 16, 3, Rgba.Hex("#2B2220"));
        c.Line(32, 32, 43, 37, 3, Rgba.Hex("#2B2220"));
        c.FillCircle(32, 32, 3, Accent);
        c.Outline(2);
        return c.Image;
    }

    /// <summary>HUD icons: 0 satiety, 1 hygiene, 2 mood, then the eleven passer-by portraits.</summary>
    public static PixelImage Icon(int index)
    {
        var c = new Canvas(IconSize, IconSize);
        switch (index)
        {
            case 0:
                c.Line(40, 26, 52, 10, 8, Rgba.Hex("#C87A3A"));
                c.FillCircle(52, 10, 5, Rgba.Hex("#F8F0E0"));
                c.FillEllipse(32, 32, 24, 8, Rgba.Hex("#F8F0E0"));
                c.FillPolygon([8, 34, 56, 34, 48, 54, 16, 54], Rgba.Hex("#E8A23A"));
                c.FillRect(8, 38, 48, 4, Rgba.Hex("#C8402E"));
                break;
            case 1:
                c.FillPolygon([32, 6, 50, 36, 14, 36], Rgba.Hex("#5AB4F0"));
                c.FillCircle(32, 40, 18, Rgba.Hex("#5AB4F0"));
                c.FillEllipse(24, 40, 4, 7, Rgba.WithAlpha(0xFFFFFFFFu, 0.7f));
                break;
            case 2:
                c.FillCircle(32, 32, 26, Rgba.Hex("#F6C840"));
                c.FillCircle(23, 26, 3.5f, Rgba.Hex("#3A2A1A"));
                c.FillCircle(41, 26, 3.5f, Rgba.Hex("#3A2A1A"));
                c.Line(20, 38, 26, 44, 3.5f, Rgba.Hex("#3A2A1A"));
                c.Line(26, 44, 38, 44, 3.5f, Rgba.Hex("#3A2A1A"));
                c.Line(38, 44, 44, 38, 3.5f, Rgba.Hex("#3A2A1A"));
                break;
            default:
                // Index 3 is the first portrait. Out-of-range values are clamped rather than
                // rejected: a negative index gives the first kind, one past the end the last. The
                // list must not be empty, because Clamp throws when its maximum is below its
                // minimum.
                string kind = StreetCast.PasserbyKinds[Math.Clamp(index - 3, 0, StreetCast.PasserbyKinds.Length - 1)];
                c.FillCircle(32, 32, 30, Rgba.Hex("#EADBC0"));
                var figure = CharacterPainter.Paint(StreetCast.Passerby(kind), false, 0);
                var portrait = new Canvas(IconSize, IconSize);
                // The figure is scaled to about 69 by 138 pixels on a 64-pixel canvas, so only its
                // upper part fits. It gets a canvas of its own so that it can be masked before it
                // reaches the disc.
                portrait.Draw(figure, -2, 2, 96 * 0.72f, 192 * 0.72f);
                // Keep the head and shoulders inside the round frame.
                for (int y = 0; y < IconSize; y++)
                    for (int x = 0; x < IconSize; x++)
                    {
                        float dx = x + 0.5f - 32, dy = y + 0.5f - 32;
                        // Coverage is 1 up to 29.5 pixels from the centre and 0 from 30.5, with a
                        // one-pixel ramp between that smooths the rim: a distance of 30 gives 0.5.
                        float edge = Math.Clamp(30.5f - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                        uint p = portrait.Get(x, y);
                        // The colour is made opaque and its alpha goes into the coverage argument
                        // instead, so transparency isn't applied twice.
                        if (p >> 24 != 0) c.Blend(x, y, p | 0xFF000000u, Rgba.A(p) / 255f * edge);
                    }
                break;
        }
        c.Outline(2);
        return c.Image;
    }

    /// <summary>The main menu backdrop: the street at dusk, darkened towards the edges.</summary>
    /// <param name="picture">Looks up the already generated street pictures by path.</param>
    public static PixelImage TitleBackground(Func<string, PixelImage> picture)
    {
        var c = new Canvas(1920, 1080);
        c.Draw(picture("bg/下午/sky"), 0, 0, 1920, 1080);
        c.Draw(picture("bg/下午/far"), 0, 300, 1920, 480);
        c.Draw(picture("bg/下午/mid"), 0, 300, 1920, 600);
        c.Draw(picture("bg/下午/near"), 0, 660, 1920, 260);
        var ground = picture("bg/ground");
        // Four tiles, at x 0, 512, 1024 and 1536, are needed to span 1920; the last runs past the
        // right edge. They start at y 880 and cover the bottom 40 pixels of the near layer.
        for (int x = 0; x < 1920; x += 512) c.Draw(ground, x, 880, 512, 300);
        // The props end between y 900 and 912, below the ground's top edge, so they must follow
        // the ground tiles or their feet would be painted over.
        c.Draw(picture("world/streetlamp"), 1500, 520, 90, 380);
        c.Draw(picture("world/bin_dug"), 700, 740, 140, 170);
        c.Draw(picture("player/idle_0"), 860, 720, 96, 192);
        c.Draw(picture("pet/idle_0"), 960, 840, 96, 72);
        uint shade = 0xFF101018u;
        // The four gradients come last so that they darken the props too. Each fades to zero alpha
        // on its inner side, which avoids a visible seam, and the corners are darkened twice where
        // two of them overlap.
        c.VerticalGradient(0, 0, 1920, 300, Rgba.WithAlpha(shade, 0.35f), Rgba.WithAlpha(shade, 0));
        c.VerticalGradient(0, 800, 1920, 280, Rgba.WithAlpha(shade, 0), Rgba.WithAlpha(shade, 0.5f));
        c.HorizontalGradient(0, 0, 400, 1080, Rgba.WithAlpha(shade, 0.4f), Rgba.WithAlpha(shade, 0));
        c.HorizontalGradient(1520, 0, 400, 1080, Rgba.WithAlpha(shade, 0), Rgba.WithAlpha(shade, 0.4f));
        return c.Image;
    }
}
