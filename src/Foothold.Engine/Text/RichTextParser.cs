/*
 * Scans the text once, gathering plain characters in a buffer and turning them into a run whenever
 * the style changes, a line breaks or an icon appears. Open colours and sizes are kept on separate
 * stacks and bold as a depth count, so a closing tag brings back the outer value and different
 * kinds of tag may overlap. TryApplyTag changes that state, and must flush first so that earlier
 * text keeps the style it was written under. The overload taking an array skips all this for plain
 * text.
 */
using System.Globalization;
using System.Text;
using Foothold.Engine.Core;
using Foothold.Engine.Logging;

namespace Foothold.Engine.Text;

/// <summary>
/// Splits rich text into styled runs. Understands &lt;color=#RRGGBB[AA]&gt; or a colour name,
/// &lt;/color&gt;, &lt;sprite=N&gt;, &lt;size=N&gt;, &lt;b&gt; and their closings; line breaks
/// become their own runs. Anything it cannot read is shown as written, so a typo in a
/// designer's text never hides the rest of it.
/// </summary>
public static class RichTextParser
{
    /// <summary>Icons on the rich-text sheet: three attributes, then eleven passer-by portraits.</summary>
    public const int SpriteCount = 14;

    /// <summary>
    /// Counted from '&lt;' to '&gt;', so at most 63 characters fit between them; a '&lt;' with its
    /// '&gt;' farther away is ordinary text.
    /// </summary>
    private const int MaxTagLength = 64;

    /// <summary>
    /// Text without tags or line breaks is one plain run; <paramref name="reuse"/> (one element) receives it,
    /// so that numbers ticking on the HUD parse without allocating. Anything else parses as <see cref="Parse"/>.
    /// </summary>
    public static IReadOnlyList<RichTextRun> Parse(string? text, RichTextRun[] reuse)
    {
        // '\r' also rules out the short path, because the full parser drops it from the text. The
        // returned list is the caller's own array, so the next plain text parsed into it
        // overwrites the result.
        if (string.IsNullOrEmpty(text) || reuse.Length != 1 || text.AsSpan().IndexOfAny('<', '\n', '\r') >= 0)
            return Parse(text);
        reuse[0] = new RichTextRun(RichTextRunKind.Text, text, null, null, -1, false);
        return reuse;
    }

    public static IReadOnlyList<RichTextRun> Parse(string? text)
    {
        var runs = new List<RichTextRun>();
        if (string.IsNullOrEmpty(text)) return runs;

        var colors = new List<Color>();
        var sizes = new List<float>();
        int boldDepth = 0;
        var pending = new StringBuilder();

        // Stamps the gathered text with the innermost colour and size. An empty buffer adds
        // nothing, so "<b></b>" leaves no run behind.
        void Flush()
        {
            if (pending.Length == 0) return;
            runs.Add(new RichTextRun(RichTextRunKind.Text, pending.ToString(),
                colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null, -1, boldDepth > 0));
            pending.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            // Dropping '\r' makes "\r\n" a single line break; a '\r' on its own breaks nothing.
            if (ch == '\r')
            {
                i++;
                continue;
            }
            if (ch == '\n')
            {
                Flush();
                // The break carries no style, but the stacks are left alone, so an open tag goes
                // on styling the following lines.
                runs.Add(new RichTextRun(RichTextRunKind.LineBreak, "\n", null, null, -1, false));
                i++;
                continue;
            }
            if (ch == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i && close - i <= MaxTagLength)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (TryApplyTag(tag, runs, colors, sizes, ref boldDepth, Flush))
                    {
                        i = close + 1;
                        continue;
                    }
                }
            }
            // After a tag that was not understood only the '<' is taken as text, and scanning
            // resumes right behind it. In "a<<b>c" the first '<' is shown while "<b>" still turns
            // bold on.
            pending.Append(ch);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>
    /// Returns false before flushing or touching any stack, so the caller can show the tag as
    /// written. For that reason each value is checked before flush is called.
    /// </summary>
    private static bool TryApplyTag(ReadOnlySpan<char> tag, List<RichTextRun> runs, List<Color> colors, List<float> sizes,
        ref int boldDepth, Action flush)
    {
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            // A stray closing tag is dropped rather than shown.
            if (colors.Count > 0) colors.RemoveAt(colors.Count - 1);
            return true;
        }
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (sizes.Count > 0) sizes.RemoveAt(sizes.Count - 1);
            return true;
        }
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            boldDepth++;
            return true;
        }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (boldDepth > 0) boldDepth--;
            return true;
        }

        int eq = tag.IndexOf('=');
        // Rejects tags with no '=' as well as those with nothing before it. The closing tags above
        // must match exactly, so "</color >" ends here and is shown.
        if (eq <= 0) return false;
        var name = tag[..eq].Trim();
        // Spaces around '=' and one pair of quotes are allowed: <size = "24px"> gives the name
        // size and the value 24px, which the size branch cuts to 24.
        var value = Unquote(tag[(eq + 1)..].Trim());

        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            if (!TryParseColor(value, out var color)) return false;
            flush();
            colors.Add(color);
            return true;
        }
        if (name.Equals("sprite", StringComparison.OrdinalIgnoreCase))
        {
            // NumberStyles.None takes digits only, so "-1" fails here and the index needs just the
            // upper check: 13 is the last accepted, 14 is logged and shown as text.
            if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index)) return false;
            if (index >= SpriteCount)
            {
                Log.Warning($"富文本图标编号超出范围：{index}");
                return false;
            }
            flush();
            // An icon takes the current size, so it scales with the text around it; bold does not
            // apply to it.
            runs.Add(new RichTextRun(RichTextRunKind.Sprite, RichTextRun.SpritePath(index), colors.Count > 0 ? colors[^1] : null,
                sizes.Count > 0 ? sizes[^1] : null, index, false));
            return true;
        }
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
            // Written as !(size > 0f) so that NaN is refused along with zero and negative sizes.
            // Fractions and exponents are accepted.
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float size) || !(size > 0f)) return false;
            flush();
            sizes.Add(size);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Removes one pair of matching quotes. The length test keeps a lone quote, which is both first
    /// and last character, from being sliced as a pair.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> s) =>
        s.Length >= 2 && (s[0] == '"' && s[^1] == '"' || s[0] == '\'' && s[^1] == '\'') ? s[1..^1] : s;

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or one of the common colour names.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#') return Color.TryParseHex(value, out color);
        color = default;
        Span<char> lower = stackalloc char[16];
        // The length check comes first because ToLowerInvariant returns -1 when the buffer is too
        // small, which would break the slice below. No name in the list is longer than 7
        // characters, so 16 is ample.
        if (value.Length == 0 || value.Length > lower.Length) return false;
        int n = value.ToLowerInvariant(lower);
        switch (lower[..n])
        {
            case "red": color = new Color(255, 0, 0); return true;
            case "green": color = new Color(0, 255, 0); return true;
            case "blue": color = new Color(0, 0, 255); return true;
            case "yellow": color = new Color(255, 255, 0); return true;
            case "white": color = new Color(255, 255, 255); return true;
            case "black": color = new Color(0, 0, 0); return true;
            case "orange": color = new Color(255, 128, 0); return true;
            case "grey":
            case "gray": color = new Color(128, 128, 128); return true;
            case "purple": color = new Color(160, 32, 240); return true;
            case "cyan": color = new Color(0, 255, 255); return true;
            case "magenta": color = new Color(255, 0, 255); return true;
            default: return false;
        }
    }
}
