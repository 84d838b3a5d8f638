using System.Numerics;
using Foothold.Engine.Time;
using Foothold.Engine.UI;

namespace 额外组件;

/// <summary>
/// A button held for slow motion: past the threshold the game runs at a tenth of its pace until the finger is
/// lifted or slides off. Lifting raises <see cref="抬起调用"/> however long it was held.
/// </summary>
public sealed class 长按按钮备份 : UiImage
{
    public const float 慢放倍率 = 0.1f;

    private readonly GameTime _时间;

    public 长按按钮备份(GameTime 时间, string name = "") : base(name) => _时间 = 时间;

    public float longPressDuration = 0.5f;
    public bool isPointerDown;
    public bool longPressTriggered;
    public float pointerDownTimer;

    public UiCallbacks 长按调用 { get; } = new();
    public UiCallbacks 抬起调用 { get; } = new();
    public UiCallbacks 离开调用 { get; } = new();

    protected override bool HandlesPointer => true;

    public void 推进(float dt)
    {
        if (!isPointerDown || longPressTriggered)
        {
            return;
        }
        pointerDownTimer += dt;
        if (pointerDownTimer >= longPressDuration)
        {
            longPressTriggered = true;
            _时间.TimeScale = 慢放倍率;
            长按调用.Invoke();
        }
    }

    protected override void OnUpdate(float unscaledDelta) => 推进(unscaledDelta);

    protected override void OnPointerDown(Vector2 position)
    {
        isPointerDown = true;
        longPressTriggered = false;
        pointerDownTimer = 0f;
    }

    protected override void OnPointerUp(Vector2 position)
    {
        if (!isPointerDown) return;
        重置();
        抬起调用.Invoke();
    }

    protected override void OnPointerLeave()
    {
        if (!isPointerDown) return;
        重置();
        离开调用.Invoke();
    }

    protected override void OnPointerCancel() => 重置();

    private void 重置()
    {
        isPointerDown = false;
        longPressTriggered = false;
        pointerDownTimer = 0f;
        _时间.TimeScale = 1f;
    }
}
