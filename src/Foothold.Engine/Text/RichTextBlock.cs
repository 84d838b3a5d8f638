using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.Text;

/// <summary>
/// A rich text with its parse and layout cached: parsed when the text changes, laid out again
/// only when the text, font size, width, alignment or font metrics change. Drawing it adds
/// draw commands without allocating.
/// </summary>
public sealed class RichTextBlock
{
    private readonly RichTextLayout _layout = new();
    private IReadOnlyList<RichTextRun> _runs = Array.Empty<RichTextRun>();
    private readonly RichTextRun[] _plainRun = new RichTextRun[1];
    private string _text = "";
    private float _fontSize = 32f;
    private float _maxWidth;
    private HorizontalAlignment _alignment;
    private ITextMeasurer? _laidOutWith;
    private bool _dirty = true;
    private bool _runsStale;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(value, _text, StringComparison.Ordinal)) return;
            _text = value;
            // Parsed when it is next laid out or read: a label whose text changes every minute (the HUD's
            // clock) but is drawn less often, or never in a headless run, is not parsed for nothing.
            _runsStale = true;
            _dirty = true;
        }
    }

    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    /// <summary>Wrapping width; 0 keeps every line whole.</summary>
    public float MaxWidth { get => _maxWidth; set => Set(ref _maxWidth, value); }

    public HorizontalAlignment Alignment
    {
        get => _alignment;
        set { if (_alignment != value) { _alignment = value; _dirty = true; } }
    }

    public IReadOnlyList<RichTextRun> ParsedRuns
    {
        get
        {
            if (_runsStale)
            {
                _runs = RichTextParser.Parse(_text, _plainRun);
                _runsStale = false;
            }
            return _runs;
        }
    }

    /// <summary>Laid-out form; call <see cref="EnsureLayout"/> first.</summary>
    public RichTextLayout Layout => _layout;

    /// <summary>Number of times the text was laid out (a changed text, size or width lays it out again).</summary>
    public int LayoutCount { get; private set; }

    public RichTextLayout EnsureLayout(ITextMeasurer measurer)
    {
        if (_dirty || !ReferenceEquals(measurer, _laidOutWith))
        {
            _layout.Build(ParsedRuns, measurer, _fontSize, _maxWidth, _alignment);
            _laidOutWith = measurer;
            _dirty = false;
            LayoutCount++;
        }
        return _layout;
    }

    /// <summary>
    /// Adds the laid-out text to <paramref name="list"/> with its top-left at (x, y), every length
    /// multiplied by <paramref name="scale"/>.
    /// </summary>
    public void Draw(RenderList list, ITextMeasurer measurer, float x, float y, float scale, Color color, float opacity)
    {
        var layout = EnsureLayout(measurer);
        var runs = layout.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            var r = runs[i];
            float rx = x + r.X * scale, ry = y + r.Y * scale;
            if (r.IsSprite)
            {
                // Icons keep their own art colours; only the fade applies.
                var tint = Color.White.WithAlpha(opacity);
                list.Sprite(r.Text, new RectF(rx, ry, r.Width * scale, r.FontSize * scale), tint);
            }
            else
            {
                var c = r.Color ?? color;
                list.Text(r.Text, rx, ry, r.FontSize * scale, c.WithAlpha(opacity));
            }
        }
    }

    private void Set(ref float field, float value)
    {
        if (field.Equals(value)) return;
        field = value;
        _dirty = true;
    }
}
