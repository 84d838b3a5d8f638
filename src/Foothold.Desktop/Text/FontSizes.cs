namespace Foothold.Desktop.Text;

/// <summary>Every distinct size gets its own glyph set, so sizes are rounded to whole pixels.</summary>
public static class FontSizes
{
    public static float Quantise(float size) => MathF.Max(1f, MathF.Round(size));
}
