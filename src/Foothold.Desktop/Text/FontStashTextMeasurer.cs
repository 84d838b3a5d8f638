using System.Text;
using FontStashSharp;
using Foothold.Engine.Text;

namespace Foothold.Desktop.Text;

/// <summary>Real font metrics for the engine's text layout, measured at design-space sizes.</summary>
public sealed class FontStashTextMeasurer : ITextMeasurer
{
    private readonly GameFont _fonts;
    // Measuring takes a string or a StringBuilder; one reused builder keeps span measuring allocation-free.
    private readonly StringBuilder _scratch = new(256);

    public FontStashTextMeasurer(GameFont fonts) => _fonts = fonts;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty) return 0f;
        _scratch.Clear();
        _scratch.Append(text);
        return _fonts.AtSize(fontSize).MeasureString(_scratch).X;
    }

    public float LineHeight(float fontSize) => _fonts.AtSize(fontSize).LineHeight;
}
