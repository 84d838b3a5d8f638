/*
 * Collects a frame's draw commands in one growing array, where Count marks the used part. Each
 * drawing method claims a slot through Add and fills in the fields its kind needs, so call order
 * is draw order. Clear only resets Count, leaving the array to be refilled.
 */
using Foothold.Engine.Core;

namespace Foothold.Engine.Rendering;

/// <summary>
/// The frame's draw list: the engine fills it in painter's order (world first, then UI), the
/// host draws it. Grows once and is reused, so steady frames allocate nothing.
/// </summary>
public sealed class RenderList
{
    private DrawCommand[] _items = new DrawCommand[1024];

    public int Count { get; private set; }
    public Color ClearColor { get; set; } = Color.Black;

    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>
    /// The returned reference points into the current array, so fill it before the next Add: a full
    /// array of 1024 is replaced by one of 2048, and later writes through an old reference would
    /// miss the list.
    /// </summary>
    public ref DrawCommand Add(DrawKind kind)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count++];
        // Reused slots still hold an earlier command; without this reset, fields the caller leaves
        // unset would leak through.
        c = default;
        c.Kind = kind;
        return ref c;
    }

    public void Sprite(string path, RectF rect, Color tint, bool flipX = false, float rotation = 0f)
    {
        ref var c = ref Add(DrawKind.Sprite);
        c.Text = path; c.Rect = rect; c.Color = tint; c.FlipX = flipX; c.Rotation = rotation;
    }

    public void FillRect(RectF rect, Color color, float cornerRadius = 0f)
    {
        ref var c = ref Add(DrawKind.FillRect);
        c.Rect = rect; c.Color = color; c.CornerRadius = cornerRadius;
    }

    public void Gradient(RectF rect, Color top, Color bottom)
    {
        ref var c = ref Add(DrawKind.Gradient);
        c.Rect = rect; c.Color = top; c.Color2 = bottom;
    }

    public void Text(string text, float x, float y, float fontSize, Color color)
    {
        ref var c = ref Add(DrawKind.Text);
        c.Text = text; c.Rect = new RectF(x, y, 0, fontSize); c.FontSize = fontSize; c.Color = color;
    }

    public void PushClip(RectF rect)
    {
        ref var c = ref Add(DrawKind.PushClip);
        c.Rect = rect;
    }

    public void PopClip() => Add(DrawKind.PopClip);
}
