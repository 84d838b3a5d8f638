using Foothold.Engine.Core;
using Foothold.Engine.Rendering;
using Foothold.Engine.UI;

namespace UI组件.小组件;

/// <summary>
/// The caption of one of the game's buttons, faded while its button cannot be pressed. The button's own
/// plate dims then, but a light caption on a dimmed dark plate still reads as a button to press; the dark
/// caption of a bright button already sinks into its dimmed plate and is left as it is.
/// </summary>
public sealed class 按钮文字 : UiLabel
{
    public const float 不可按透明度 = 0.45f;

    public 按钮文字(string name) : base(name) { }

    /// <summary>The colour the caption is drawn in now.</summary>
    public Color 绘制颜色 => Parent is UiButton { Interactable: false } && 是浅色(Color) ? Color.WithAlpha(不可按透明度) : Color;

    private static bool 是浅色(Color c) => c.R + c.G + c.B > 3 * 128;

    protected override void OnRender(RenderList list, in UiDrawContext ctx)
    {
        var 原色 = Color;
        Color = 绘制颜色;
        base.OnRender(list, ctx);
        Color = 原色;
    }
}
