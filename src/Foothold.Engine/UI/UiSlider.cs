/*
 * Turns a horizontal pointer position into a number in a range and draws the result. Pointer
 * presses and drags become a fraction of the width, which NormalizedValue maps onto the range;
 * that and Value end in SetValue, the one place that writes the field and raises the callback.
 * Rendering reads the fraction back, so fill and handle follow the stored value.
 */
using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.UI;

/// <summary>A horizontal slider between <see cref="Min"/> and <see cref="Max"/>, set by pressing or dragging along it.</summary>
public class UiSlider : UiNode
{
    private float _value;

    public UiSlider(string name = "") : base(name)
    {
        BlocksPointer = true;
    }

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    public UiCallbacks<float> OnValueChanged { get; } = new();

    public Color TrackColor { get; set; } = new(60, 60, 70);
    public Color FillColor { get; set; } = new(240, 200, 90);
    public Color HandleColor { get; set; } = Color.White;
    public float HandleSize { get; set; } = 36f;

    public float Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0f;
        // With Min 10 and Max 20, 0.25 gives 12.5; WholeNumbers then stores 12, because halves
        // round to even.
        set => Value = Min + Math.Clamp(value, 0f, 1f) * (Max - Min);
    }

    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    protected internal override bool HandlesPointer => true;

    protected internal override void OnPointerDown(Vector2 position) => SetFromPointer(position);
    protected internal override void OnPointerDrag(Vector2 position) => SetFromPointer(position);

    private void SetFromPointer(Vector2 position)
    {
        var r = WorldRect;
        // Without a width there is no fraction to compute, so the press is ignored rather than
        // dividing by zero.
        if (r.Width <= 0f) return;
        NormalizedValue = Math.Clamp((position.X - r.X) / r.Width, 0f, 1f);
    }

    private void SetValue(float value, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the bounds are ordered
        // first.
        float lo = MathF.Min(Min, Max), hi = MathF.Max(Min, Max);
        value = Math.Clamp(value, lo, hi);
        if (WholeNumbers) value = MathF.Round(value);
        // Compared after clamping and rounding, so dragging within one whole step raises no
        // callback.
        if (value.Equals(_value)) return;
        _value = value;
        if (notify) OnValueChanged.Invoke(value);
    }

    protected override void OnRender(RenderList list, in UiDrawContext ctx)
    {
        var r = ctx.WorldRect;
        float trackH = MathF.Max(4f, r.Height * 0.3f);
        var track = new RectF(r.X, r.Y + (r.Height - trackH) / 2f, r.Width, trackH);
        list.FillRect(track, TrackColor.WithAlpha(ctx.Opacity), trackH / 2f);
        float k = NormalizedValue;
        list.FillRect(track with { Width = r.Width * k }, FillColor.WithAlpha(ctx.Opacity), trackH / 2f);
        // The rectangle is already in world space, but HandleSize is not, so it is scaled here.
        float hs = HandleSize * ctx.Scale;
        list.FillRect(new RectF(r.X + r.Width * k - hs / 2f, r.Y + (r.Height - hs) / 2f, hs, hs), HandleColor.WithAlpha(ctx.Opacity), hs / 2f);
    }
}
