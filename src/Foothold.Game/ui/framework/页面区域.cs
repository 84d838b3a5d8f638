using System.Numerics;
using Foothold.Engine.UI;

namespace 管理器.UI部分;

/// <summary>
/// Where pages may lie: below the HUD's panels, so that an open page never covers the attributes it is
/// about to change. A page built centred on the screen is moved down just far enough, as long as it still
/// fits above the bottom edge; a page too tall for the band keeps its place.
/// </summary>
public static class 页面区域
{
    /// <summary>The lowest edge of the HUD (the row of page buttons under the level cards) with a small gap.</summary>
    public const float 顶 = 304f;

    public const float 底 = 1070f;

    public static void 避开HUD(UiNode 页面根)
    {
        float top = float.MaxValue, bottom = float.MinValue;
        foreach (var child in 页面根.Children)
        {
            var r = child.LayoutRect;
            top = MathF.Min(top, r.Y);
            bottom = MathF.Max(bottom, r.Y + r.Height);
        }
        if (top >= 顶 || top == float.MaxValue) return;
        float down = MathF.Min(顶 - top, MathF.Max(0f, 底 - bottom));
        if (down > 0f) 页面根.AnchoredPosition += new Vector2(0f, down);
    }
}
