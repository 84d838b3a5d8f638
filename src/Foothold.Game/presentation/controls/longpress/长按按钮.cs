using System.Numerics;
using Foothold.Engine.UI;

namespace 额外组件;

/// <summary>The button a <see cref="长按按钮栏"/> listens to: it only hands its presses over to the bar.</summary>
public sealed class 长按按钮 : UiImage
{
    public 长按按钮(长按按钮栏 栏, string name = "") : base(name) => 长按按钮栏 = 栏;

    public 长按按钮栏 长按按钮栏 { get; }

    protected override bool HandlesPointer => true;

    protected override void OnPointerDown(Vector2 position) => 长按按钮栏.按下();

    protected override void OnPointerUp(Vector2 position) => 长按按钮栏.抬起();

    protected override void OnPointerCancel() => 长按按钮栏.重置();
}
