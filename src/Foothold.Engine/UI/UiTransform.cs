using Foothold.Engine.Core;

namespace Foothold.Engine.UI;

/// <summary>Scale-then-offset mapping from layout space to the screen; what nested scale tweens add up to.</summary>
internal readonly record struct UiTransform(float ScaleX, float ScaleY, float OffsetX, float OffsetY)
{
    public static readonly UiTransform Identity = new(1f, 1f, 0f, 0f);

    public RectF Apply(RectF r) => new(r.X * ScaleX + OffsetX, r.Y * ScaleY + OffsetY, r.Width * ScaleX, r.Height * ScaleY);

    /// <summary>This transform followed by a scale of (sx, sy) about the layout point (px, py).</summary>
    public UiTransform ScaledAbout(float px, float py, float sx, float sy) =>
        new(ScaleX * sx, ScaleY * sy, ScaleX * (px - px * sx) + OffsetX, ScaleY * (py - py * sy) + OffsetY);
}
