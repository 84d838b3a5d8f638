using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.UI;

/// <summary>
/// A sprite by resource path, or without one a solid (optionally rounded) rectangle or a
/// vertical gradient. <see cref="Color"/> is the fill, or the tint of the sprite.
/// </summary>
public class UiImage : UiNode
{
    public UiImage(string name = "") : base(name)
    {
        BlocksPointer = true;
    }

    public string? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Bottom colour of a vertical gradient from <see cref="Color"/>; null for a flat fill.</summary>
    public Color? GradientBottom { get; set; }
    public float CornerRadius { get; set; }
    public bool FlipX { get; set; }
    /// <summary>Keeps the sprite's width/height ratio <see cref="AspectRatio"/> inside the rect, centred.</summary>
    public bool PreserveAspect { get; set; }
    public float AspectRatio { get; set; } = 1f;

    /// <summary>Extra tint a control applies for its state (hover, pressed, disabled).</summary>
    protected virtual Color StateTint => Color.White;

    protected override void OnRender(RenderList list, in UiDrawContext ctx)
    {
        var c = Multiply(Color, StateTint).WithAlpha(ctx.Opacity);
        if (c.A == 0) return;
        var r = ctx.WorldRect;
        if (Sprite != null)
        {
            if (PreserveAspect && AspectRatio > 0f) r = FitAspect(r, AspectRatio);
            list.Sprite(Sprite, r, c, FlipX);
        }
        else if (GradientBottom is { } bottom)
        {
            list.Gradient(r, c, Multiply(bottom, StateTint).WithAlpha(ctx.Opacity));
        }
        else
        {
            list.FillRect(r, c, CornerRadius * ctx.Scale);
        }
    }

    internal static RectF FitAspect(RectF r, float aspect)
    {
        if (r.Height <= 0f) return r;
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new RectF(r.X + (r.Width - w) / 2f, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) / 2f, r.Width, h);
    }

    internal static Color Multiply(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
