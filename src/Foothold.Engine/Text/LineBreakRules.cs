namespace Foothold.Engine.Text;

/// <summary>
/// Where a line may wrap: between any two CJK characters or icons, after spaces, never inside
/// a Latin word, never before closing punctuation nor after opening punctuation.
/// </summary>
public static class LineBreakRules
{
    private const string NoLineStart = "，。！？、：；）」』】》〉…—～,.!?;:)]}%’”";
    private const string NoLineEnd = "（「『【《〈([{‘“";

    public static bool CannotStartLine(char ch) => NoLineStart.Contains(ch);

    public static bool CannotEndLine(char ch) => NoLineEnd.Contains(ch);

    public static bool IsSpace(char ch) => ch == ' ' || ch == '\t' || ch == '\u3000';

    /// <summary>Whether a line may wrap between <paramref name="prev"/> and <paramref name="next"/>; a null char stands for an icon.</summary>
    public static bool CanBreakBetween(char prev, char next)
    {
        if (CannotStartLine(next) || CannotEndLine(prev)) return false;
        if (IsSpace(next)) return false;
        if (IsSpace(prev)) return true;
        return prev == '\0' || next == '\0' || ApproximateTextMeasurer.IsWide(prev) || ApproximateTextMeasurer.IsWide(next);
    }
}
