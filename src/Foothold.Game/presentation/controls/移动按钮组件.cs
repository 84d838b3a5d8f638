using System.Numerics;
using Foothold.Engine.UI;

namespace 额外组件;

/// <summary>A hold-to-walk button: pressing raises <see cref="按下时触发"/>, lifting the finger <see cref="抬起时触发"/>.</summary>
public sealed class 移动按钮组件 : UiImage
{
    private bool _按下;

    public 移动按钮组件(string name = "") : base(name)
    {
    }

    public UiCallbacks 按下时触发 { get; } = new();

    public UiCallbacks 抬起时触发 { get; } = new();

    public bool 是否按下 => _按下;

    protected override bool HandlesPointer => true;

    protected override void OnPointerDown(Vector2 position)
    {
        _按下 = true;
        按下时触发.Invoke();
    }

    protected override void OnPointerUp(Vector2 position) => 抬起();

    // The button hidden or the press taken away still ends the walk.
    protected override void OnPointerCancel() => 抬起();

    private void 抬起()
    {
        if (!_按下)
        {
            return;
        }
        _按下 = false;
        抬起时触发.Invoke();
    }
}
