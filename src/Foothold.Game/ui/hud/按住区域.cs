using System.Numerics;
using Foothold.Engine.UI;

namespace UI组件.小组件;

/// <summary>A widget area that reports being held down and let go (the level widget shows its numbers meanwhile).</summary>
public sealed class 按住区域 : UiImage
{
    public 按住区域(string name = "") : base(name) { }

    public UiCallbacks 按下时 { get; } = new();

    public UiCallbacks 松开时 { get; } = new();

    protected override bool HandlesPointer => true;

    protected override void OnPointerDown(Vector2 position) => 按下时.Invoke();

    protected override void OnPointerUp(Vector2 position) => 松开时.Invoke();

    protected override void OnPointerCancel() => 松开时.Invoke();
}
