/*
 * Converts between packed 32-bit colours and their channels, and derives new colours from existing
 * ones. The methods are pure and share no state; red sits in the lowest byte and alpha in the
 * highest, so the shifts in the readers must agree with PixelImage.Pack. Results are rounded by
 * adding 0.5 before truncation.
 */
namespace Foothold.Art.Drawing;

/// <summary>Helpers for packed 0xAABBGGRR colours as <see cref="PixelImage"/> stores them.</summary>
public static class Rgba
{
    public static uint Hex(string hex, byte alpha = 255)
    {
        ReadOnlySpan<char> s = hex.AsSpan().TrimStart('#');
        // Parsed text has red in the high byte, the reverse of the packed order, hence the
        // repacking below: "#A8B0B8" gives R=0xA8, G=0xB0, B=0xB8. Text that is not hexadecimal
        // throws.
        uint v = uint.Parse(s, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);
        return PixelImage.Pack((byte)(v >> 16), (byte)(v >> 8), (byte)v, alpha);
    }

    public static byte R(uint c) => (byte)c;
    public static byte G(uint c) => (byte)(c >> 8);
    public static byte B(uint c) => (byte)(c >> 16);
    public static byte A(uint c) => (byte)(c >> 24);

    /// <summary>
    /// The shift binds tighter than the OR, so the clamped alpha moves to the top byte first: 0.5
    /// becomes 128, stored as 0x80.
    /// </summary>
    public static uint WithAlpha(uint c, float alpha) => (c & 0x00FFFFFFu) | (uint)Math.Clamp((int)(alpha * 255f + 0.5f), 0, 255) << 24;

    /// <summary>Linear mix of two colours, alpha included.</summary>
    public static uint Mix(uint a, uint b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return PixelImage.Pack(Lerp(R(a), R(b), t), Lerp(G(a), G(b), t), Lerp(B(a), B(b), t), Lerp(A(a), A(b), t));
    }

    /// <summary>Multiplies the colour channels; below 1 darkens, above 1 lightens.</summary>
    public static uint Shade(uint c, float factor) =>
        PixelImage.Pack(Clamp(R(c) * factor), Clamp(G(c) * factor), Clamp(B(c) * factor), A(c));

    /// <summary>The darker, slightly warmer line colour drawn around a fill.</summary>
    public static uint LineOf(uint c) =>
        PixelImage.Pack(Clamp(R(c) * 0.52f + 6), Clamp(G(c) * 0.45f + 2), Clamp(B(c) * 0.5f + 8), A(c));

    /// <summary>Colour from hue (0..1), saturation and value.</summary>
    public static uint Hsv(float h, float s, float v)
    {
        // Wraps any hue into one turn, negatives included, then scales to six sectors: -0.25
        // becomes 0.75, then 4.5, so sector 4 with f = 0.5.
        h = (h % 1f + 1f) % 1f * 6f;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        (float r, float g, float b) = i switch
        {
            0 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            _ => (v, p, q),
        };
        return PixelImage.Pack(Clamp(r * 255), Clamp(g * 255), Clamp(b * 255));
    }

    /// <summary>
    /// Needs t within 0..1, which Mix ensures, or the cast could wrap: 200 to 100 at 0.25 gives
    /// 175.
    /// </summary>
    private static byte Lerp(byte a, byte b, float t) => (byte)(a + (b - a) * t + 0.5f);
    private static byte Clamp(float v) => (byte)Math.Clamp((int)(v + 0.5f), 0, 255);
}
