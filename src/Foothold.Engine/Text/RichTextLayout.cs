/*
 * Turns parsed runs into placed ones by flattening them to one item per character, icon or line
 * break, wrapping greedily over those items, and merging neighbours back into strings. Build
 * drives it: CollectItems measures, the main loop picks break points through CanBreakBefore, and
 * EmitLine trims, aligns and places one line at a time from the top down. Items hold indexes into
 * the run list given to the same Build call, so they are only meaningful while it runs. Both lists
 * are refilled in place, so a result read from Runs lasts until the next Build.
 */
using Foothold.Engine.Core;

namespace Foothold.Engine.Text;

/// <summary>
/// Lays parsed runs into lines within a width. Rebuilt only when asked (see
/// <see cref="RichTextBlock"/> for the cached form); the placed runs are kept and reused.
/// </summary>
public sealed class RichTextLayout
{
    /// <summary>
    /// Run and Offset lead back to the source text, so EmitLine can cut a string out of it. Ch
    /// stays '\0' for icons and line breaks, and a line break has zero Width.
    /// </summary>
    private struct Item
    {
        public int Run;
        public int Offset;
        public char Ch;
        public float Width;
        public float Size;
        public RichTextRunKind Kind;
    }

    private readonly List<Item> _items = new();
    private readonly List<LaidOutRun> _runs = new();

    public IReadOnlyList<LaidOutRun> Runs => _runs;
    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }
    public int LineCount { get; private set; }

    /// <param name="maxWidth">Wrapping width; zero, negative or infinite means no wrapping.</param>
    public void Build(IReadOnlyList<RichTextRun> runs, ITextMeasurer measurer, float fontSize, float maxWidth, HorizontalAlignment alignment)
    {
        _runs.Clear();
        Width = 0;
        Height = 0;
        LineCount = 0;
        CollectItems(runs, measurer, fontSize);

        bool wrap = maxWidth > 0f && !float.IsInfinity(maxWidth);
        // A zero box tells EmitLine there is no width to align within, so unwrapped text starts at
        // x = 0 whatever the alignment.
        float boxWidth = wrap ? maxWidth : 0f;
        float y = 0f;
        int lineStart = 0;
        float lineWidth = 0f;
        int lastBreak = -1;

        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Kind == RichTextRunKind.LineBreak)
            {
                EmitLine(runs, measurer, fontSize, lineStart, i, boxWidth, alignment, ref y);
                lineStart = i + 1;
                lineWidth = 0f;
                lastBreak = -1;
                continue;
            }
            // The i > lineStart test keeps item i - 1 on the current line, so CanBreakBefore never
            // reads before the first item or sees a line break.
            if (i > lineStart && CanBreakBefore(i)) lastBreak = i;

            // Spaces never force a wrap; they hang past the edge and are trimmed later. With every
            // character 10 wide and maxWidth 50, "ab cdef" overflows at 'e' (50 + 10), breaks
            // before 'c', and carries "cd" over as 20. It loops because the carried part plus this
            // item may still be too wide. The 0.01 absorbs float rounding in the summed widths.
            while (wrap && i > lineStart && !IsSpaceItem(i) && lineWidth + item.Width > maxWidth + 0.01f)
            {
                // With no allowed break on this line, the word is cut before item i. Either way
                // the emitted line has at least one item, so the loop moves forward.
                int breakAt = lastBreak > lineStart ? lastBreak : i;
                EmitLine(runs, measurer, fontSize, lineStart, breakAt, boxWidth, alignment, ref y);
                lineStart = breakAt;
                while (lineStart < i && IsSpaceItem(lineStart)) lineStart++;
                lineWidth = 0f;
                lastBreak = -1;
                // The carried items were measured as part of the old line, so their width and last
                // break point are worked out again from the new start.
                for (int j = lineStart; j < i; j++)
                {
                    lineWidth += _items[j].Width;
                    if (j > lineStart && CanBreakBefore(j)) lastBreak = j;
                }
                if (i > lineStart && CanBreakBefore(i)) lastBreak = i;
            }
            if (i == lineStart && IsSpaceItem(i) && LineCount > 0 && _items[i - 1].Kind != RichTextRunKind.LineBreak)
            {
                // Spaces that wrapped to the start of a line are not shown.
                lineStart = i + 1;
                continue;
            }
            lineWidth += item.Width;
        }
        // No break follows the last line, so it is emitted here. This runs even without items:
        // empty text gives one empty line, and a trailing line break gives an empty line at the
        // end.
        EmitLine(runs, measurer, fontSize, lineStart, _items.Count, boxWidth, alignment, ref y);
        Height = y;
    }

    /// <summary>
    /// Each character is measured alone, so a line's width is the plain sum of its items and can be
    /// split at any index without measuring again.
    /// </summary>
    private void CollectItems(IReadOnlyList<RichTextRun> runs, ITextMeasurer measurer, float fontSize)
    {
        _items.Clear();
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            float size = run.Size ?? fontSize;
            switch (run.Kind)
            {
                case RichTextRunKind.LineBreak:
                    _items.Add(new Item { Run = r, Kind = RichTextRunKind.LineBreak, Size = size });
                    break;
                case RichTextRunKind.Sprite:
                    _items.Add(new Item { Run = r, Kind = RichTextRunKind.Sprite, Width = size, Size = size });
                    break;
                default:
                    for (int k = 0; k < run.Text.Length; k++)
                    {
                        _items.Add(new Item
                        {
                            Run = r, Offset = k, Ch = run.Text[k], Kind = RichTextRunKind.Text, Size = size,
                            Width = measurer.MeasureWidth(run.Text.AsSpan(k, 1), size),
                        });
                    }
                    break;
            }
        }
    }

    private bool IsSpaceItem(int i) => _items[i].Kind == RichTextRunKind.Text && LineBreakRules.IsSpace(_items[i].Ch);

    private bool CanBreakBefore(int i)
    {
        var prev = _items[i - 1];
        var next = _items[i];
        char p = prev.Kind == RichTextRunKind.Sprite ? '\0' : prev.Ch;
        char n = next.Kind == RichTextRunKind.Sprite ? '\0' : next.Ch;
        return LineBreakRules.CanBreakBetween(p, n);
    }

    private void EmitLine(IReadOnlyList<RichTextRun> runs, ITextMeasurer measurer, float fontSize, int start, int end,
        float boxWidth, HorizontalAlignment alignment, ref float y)
    {
        // Trailing spaces count towards neither width nor placed text, so centred and
        // right-aligned lines line up by their visible characters.
        int visibleEnd = end;
        while (visibleEnd > start && IsSpaceItem(visibleEnd - 1)) visibleEnd--;

        float lineHeight = measurer.LineHeight(fontSize);
        float width = 0f;
        bool sized = false;
        for (int i = start; i < end; i++)
        {
            float h = measurer.LineHeight(_items[i].Size);
            // The first item replaces the default height, so a line of only small text is shorter
            // than the base font size would make it; an empty line keeps the default.
            if (!sized || h > lineHeight) lineHeight = h;
            sized = true;
            if (i < visibleEnd) width += _items[i].Width;
        }

        float x = alignment switch
        {
            HorizontalAlignment.Center when boxWidth > 0 => (boxWidth - width) / 2f,
            HorizontalAlignment.Right when boxWidth > 0 => boxWidth - width,
            _ => 0f,
        };

        int line = LineCount;
        int i0 = start;
        while (i0 < visibleEnd)
        {
            var first = _items[i0];
            var run = runs[first.Run];
            float itemLineHeight = measurer.LineHeight(first.Size);
            // Items of different sizes share the bottom of the line. If line height is 1.3 times
            // the size, size 20 beside size 40 gets 26 of 52 and starts 26 lower; an icon of size
            // 20 is then centred in its 26, another 3 down.
            float top = y + lineHeight - itemLineHeight;
            if (first.Kind == RichTextRunKind.Sprite)
            {
                _runs.Add(new LaidOutRun(run.Text, x, top + (itemLineHeight - first.Size) / 2f, first.Width, first.Size, run.Color, true, line));
                x += first.Width;
                i0++;
                continue;
            }
            int i1 = i0;
            float segWidth = 0f;
            while (i1 < visibleEnd && _items[i1].Run == first.Run && _items[i1].Kind == RichTextRunKind.Text)
            {
                segWidth += _items[i1].Width;
                i1++;
            }
            int from = first.Offset;
            int length = _items[i1 - 1].Offset - from + 1;
            // A run that fits whole on one line reuses its own string; only a run split by
            // wrapping or trimming allocates a substring.
            string text = from == 0 && length == run.Text.Length ? run.Text : run.Text.Substring(from, length);
            _runs.Add(new LaidOutRun(text, x, top, segWidth, first.Size, run.Color, false, line));
            x += segWidth;
            i0 = i1;
        }

        if (width > Width) Width = width;
        y += lineHeight;
        LineCount++;
    }
}
