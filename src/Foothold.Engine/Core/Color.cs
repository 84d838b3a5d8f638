/*
 * Holds a colour as four bytes, with fading, blending and conversion to and from hex text. FromHex
 * relies on TryParseHex and turns its false result into a FormatException. ToString writes a form
 * that TryParseHex reads back.
 */
using System.Globalization;

namespace Foothold.Engine.Core;

/// <summary>An 8-bit RGBA colour, independent of any drawing library.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Transparent = new(0, 0, 0, 0);
    public static readonly Color Red = new(255, 0, 0);
    public static readonly Color Green = new(0, 128, 0);
    public static readonly Color Blue = new(0, 0, 255);
    public static readonly Color Yellow = new(255, 235, 4);
    public static readonly Color Orange = new(255, 165, 0);
    public static readonly Color Grey = new(128, 128, 128);

    /// <summary>
    /// Scales the present alpha instead of replacing it: alpha 200 at opacity 0.5 becomes 100.
    /// </summary>
    public Color WithAlpha(float opacity) => this with { A = (byte)Math.Clamp(MathF.Round(A * opacity), 0, 255) };

    public static Color Lerp(Color a, Color b, float t)
    {
        // Keeping t within 0 to 1 holds each blended channel between its two ends, so the byte
        // casts cannot overflow.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(
            (byte)MathF.Round(a.R + (b.R - a.R) * t),
            (byte)MathF.Round(a.G + (b.G - a.G) * t),
            (byte)MathF.Round(a.B + (b.B - a.B) * t),
            (byte)MathF.Round(a.A + (b.A - a.A) * t));
    }

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the leading # optional).</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        if (text.Length != 6 && text.Length != 8) return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        // The byte casts keep the low eight bits after each shift: FF8000 gives 255, 128, 0 and
        // the default alpha 255. With eight digits alpha is lowest, so red moves up to bit 24.
        color = text.Length == 6
            ? new Color((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Color((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color FromHex(string hex) =>
        TryParseHex(hex, out var c) ? c : throw new FormatException($"颜色格式错误：{hex}");

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{(A == 255 ? "" : A.ToString("X2"))}";
}
