using System.Numerics;
using Foothold.Engine.UI;

namespace UI组件.小组件;

/// <summary>An invisible area that passes its presses on: down and up, for whoever a page wires to it.</summary>
public sealed class 区域检测组件 : UiImage
{
    public 区域检测组件(string name = "") : base(name) => Color = Foothold.Engine.Core.Color.Transparent;

    public UiCallbacks 按下触发 { get; } = new();

    public UiCallbacks 抬起触发 { get; } = new();

    protected override bool HandlesPointer => true;

    protected override void OnPointerDown(Vector2 position) => 按下触发.Invoke();

    protected override void OnPointerUp(Vector2 position) => 抬起触发.Invoke();
}
