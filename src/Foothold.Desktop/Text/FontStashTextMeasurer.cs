using System.Text;
using FontStashSharp;
using Foothold.Engine.Text;

namespace Foothold.Desktop.Text;

/// <summary>
/// Real font metrics for the engine's text layout. Widths are measured with the glyphs the window will draw
/// (at the design size times <see cref="PixelsPerUnit"/>, rounded to whole pixels as the renderer rounds it)
/// and given back in design units: each glyph's advance is a whole number of pixels at the size it is drawn,
/// so widths measured at the design size and scaled down drift from the drawn text by a pixel every few
/// characters, and a coloured word laid out after a long run was drawn over that run's last character.
/// </summary>
public sealed class FontStashTextMeasurer : ITextMeasurer
{
    private readonly GameFont _fonts;
    // Measuring takes a string or a StringBuilder; one reused builder keeps span measuring allocation-free.
    private readonly StringBuilder _scratch = new(256);

    public FontStashTextMeasurer(GameFont fonts, float pixelsPerUnit = 1f)
    {
        _fonts = fonts;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
    }

    /// <summary>Window pixels per design unit that the text is drawn at.</summary>
    public float PixelsPerUnit { get; }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty) return 0f;
        _scratch.Clear();
        _scratch.Append(text);
        return _fonts.AtSize(fontSize * PixelsPerUnit).MeasureString(_scratch).X / PixelsPerUnit;
    }

    public float LineHeight(float fontSize) => _fonts.AtSize(fontSize).LineHeight;
}
