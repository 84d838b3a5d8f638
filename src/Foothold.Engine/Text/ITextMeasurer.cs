namespace Foothold.Engine.Text;

/// <summary>Font metrics supplied by the host; the headless host uses <see cref="ApproximateTextMeasurer"/>.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of the text at the given font size, in design pixels.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance between baselines of consecutive lines at the given font size.</summary>
    float LineHeight(float fontSize);
}
