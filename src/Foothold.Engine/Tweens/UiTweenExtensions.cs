using System.Numerics;
using Foothold.Engine.UI;

namespace Foothold.Engine.Tweens;

/// <summary>
/// Tweens of a widget's scale, position, size and opacity, keyed by the widget so that
/// <see cref="TweenManager.KillTweensOf"/> stops them. They run on the manager passed in,
/// or on <see cref="TweenManager.Default"/> when none is given.
/// </summary>
public static class UiTweenExtensions
{
    public static ValueTween<Vector2> TweenScale(this UiNode node, Vector2 end, float duration, TweenManager? manager = null) =>
        Manager(manager).To(() => node.LocalScale, v => node.LocalScale = v, end, duration, node);

    public static ValueTween<Vector2> TweenScale(this UiNode node, float end, float duration, TweenManager? manager = null) =>
        node.TweenScale(new Vector2(end, end), duration, manager);

    public static ValueTween<Vector2> TweenAnchoredPosition(this UiNode node, Vector2 end, float duration, TweenManager? manager = null) =>
        Manager(manager).To(() => node.AnchoredPosition, v => node.AnchoredPosition = v, end, duration, node);

    public static ValueTween<Vector2> TweenSize(this UiNode node, Vector2 end, float duration, TweenManager? manager = null) =>
        Manager(manager).To(() => node.SizeDelta, v => node.SizeDelta = v, end, duration, node);

    public static ValueTween<float> TweenOpacity(this UiNode node, float end, float duration, TweenManager? manager = null) =>
        Manager(manager).To(() => node.Opacity, v => node.Opacity = v, end, duration, node);

    private static TweenManager Manager(TweenManager? manager) =>
        manager ?? TweenManager.Default ?? throw new InvalidOperationException("动画管理器尚未设置（TweenManager.Default）");
}
