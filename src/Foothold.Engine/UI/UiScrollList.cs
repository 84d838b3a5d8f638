using System.Numerics;

namespace Foothold.Engine.UI;

/// <summary>
/// A viewport over <see cref="Content"/>, which may be taller than the viewport: dragging or the
/// wheel scrolls it, and whatever lies outside the viewport is clipped. Put items into
/// <see cref="Content"/>, placed from its top.
/// </summary>
public class UiScrollList : UiNode
{
    private float _offset;

    public UiScrollList(string name = "") : base(name)
    {
        BlocksPointer = true;
        Content = new UiNode(name + "内容")
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1f, 0f),
            Pivot = Vector2.Zero,
        };
        Add(Content);
    }

    public UiNode Content { get; }

    /// <summary>Design pixels moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 80f;

    /// <summary>Null: measured from the bottom edge of the lowest item in the content.</summary>
    public float? ContentHeight { get; set; }

    /// <summary>How far the content is scrolled up, 0 at the top.</summary>
    public float ScrollOffset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0f, MaxScroll);
            Content.AnchoredPosition = new Vector2(0f, -_offset);
        }
    }

    public float MaxScroll => MathF.Max(0f, MeasureContentHeight() - LayoutRect.Height);

    protected internal override bool HandlesPointer => true;
    protected override bool ClipsChildren => true;

    /// <summary>Moves by a number of wheel notches; positive scrolls towards the top.</summary>
    public void Scroll(float notches) => ScrollOffset = _offset - notches * WheelStep;

    /// <summary>Follows a drag: the content moves with the pointer.</summary>
    internal void DragBy(float dy) => ScrollOffset = _offset - dy;

    public float MeasureContentHeight()
    {
        if (ContentHeight is { } h) return h;
        float width = LayoutRect.Width;
        var frame = new Core.RectF(0, 0, width, 0);
        float bottom = 0f;
        var items = Content.Children;
        for (int i = 0; i < items.Count; i++)
        {
            if (!items[i].ActiveSelf) continue;
            float b = items[i].ComputeLayout(frame).Bottom;
            if (b > bottom) bottom = b;
        }
        return bottom;
    }

    protected override void OnUpdate(float unscaledDelta)
    {
        float h = MeasureContentHeight();
        if (!Content.SizeDelta.Y.Equals(h)) Content.SizeDelta = new Vector2(0f, h);
        // Keep the offset valid when items are removed.
        if (_offset > MaxScroll) ScrollOffset = _offset;
    }
}
