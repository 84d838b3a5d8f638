using Foothold.Engine.Core;
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;

namespace Foothold.Engine.UI;

/// <summary>
/// Rich text inside its rectangle: wraps at the rectangle's width, aligned horizontally and
/// vertically within it. With <see cref="AutoHeight"/> the label grows to fit its lines.
/// </summary>
public class UiLabel : UiNode
{
    private readonly RichTextBlock _block = new();

    public UiLabel(string name = "") : base(name) { }

    public string Text { get => _block.Text; set => _block.Text = value; }
    public float FontSize { get => _block.FontSize; set => _block.FontSize = value; }
    public Color Color { get; set; } = Color.White;
    public HorizontalAlignment Alignment { get => _block.Alignment; set => _block.Alignment = value; }
    public VerticalAlignment VerticalAlignment { get; set; }
    /// <summary>Wrap lines at the rectangle's width (off: each line stays whole).</summary>
    public bool Wrap { get; set; } = true;
    /// <summary>Set the height from the laid-out lines each frame (the label must not be stretched vertically).</summary>
    public bool AutoHeight { get; set; }

    /// <summary>A rounded plate drawn behind the text and hugging it, so short text stays readable over any picture.</summary>
    public Color? Backdrop { get; set; }

    /// <summary>How far the plate reaches beyond the text on each side.</summary>
    public System.Numerics.Vector2 BackdropPadding { get; set; } = new(18f, 6f);

    public RichTextBlock Block => _block;

    /// <summary>Lays the text out at the current width and returns the result.</summary>
    public RichTextLayout GetLayout(ITextMeasurer? measurer = null)
    {
        var m = measurer ?? Root?.TextMeasurer ?? ApproximateTextMeasurer.Instance;
        _block.MaxWidth = Wrap ? LayoutRect.Width : 0f;
        return _block.EnsureLayout(m);
    }

    protected override void OnUpdate(float unscaledDelta)
    {
        if (!AutoHeight) return;
        float h = GetLayout().Height;
        if (!SizeDelta.Y.Equals(h)) SizeDelta = SizeDelta with { Y = h };
    }

    protected override void OnRender(RenderList list, in UiDrawContext ctx)
    {
        if (_block.Text.Length == 0) return;
        _block.MaxWidth = Wrap ? ctx.LayoutRect.Width : 0f;
        var layout = _block.EnsureLayout(ctx.Measurer);
        float free = ctx.LayoutRect.Height - layout.Height;
        float dy = VerticalAlignment switch
        {
            VerticalAlignment.Middle => free / 2f,
            VerticalAlignment.Bottom => free,
            _ => 0f,
        };
        float dx = 0f;
        if (!Wrap && Alignment != HorizontalAlignment.Left)
        {
            float spare = ctx.LayoutRect.Width - layout.Width;
            dx = Alignment == HorizontalAlignment.Center ? spare / 2f : spare;
        }
        if (Backdrop is { } plate)
        {
            var pad = BackdropPadding;
            float bx = ctx.WorldRect.X + (dx - pad.X) * ctx.Scale, by = ctx.WorldRect.Y + (dy - pad.Y) * ctx.Scale;
            float bw = (layout.Width + 2f * pad.X) * ctx.Scale, bh = (layout.Height + 2f * pad.Y) * ctx.Scale;
            var c = plate.WithAlpha(ctx.Opacity);
            if (c.A > 0) list.FillRect(new RectF(bx, by, bw, bh), c, MathF.Min(bh / 2f, 20f * ctx.Scale));
        }
        _block.Draw(list, ctx.Measurer, ctx.WorldRect.X + dx * ctx.Scale, ctx.WorldRect.Y + dy * ctx.Scale, ctx.Scale, Color, ctx.Opacity);
    }
}
