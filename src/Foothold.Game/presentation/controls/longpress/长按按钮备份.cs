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

    public 长按按钮备份(GameTime 时间, string name = "") : base(name) => 计时 = new 长按计时(时间, 慢放倍率);

    public 长按计时 计时 { get; }

    public float longPressDuration { get => 计时.longPressDuration; set => 计时.longPressDuration = value; }
    public bool isPointerDown => 计时.isPointerDown;
    public bool longPressTriggered => 计时.longPressTriggered;
    public float pointerDownTimer => 计时.pointerDownTimer;

    public UiCallbacks 长按调用 { get; } = new();
    public UiCallbacks 抬起调用 { get; } = new();
    public UiCallbacks 离开调用 { get; } = new();

    protected override bool HandlesPointer => true;

    public void 推进(float dt)
    {
        if (计时.推进(dt)) 长按调用.Invoke();
    }

    protected override void OnUpdate(float unscaledDelta) => 推进(unscaledDelta);

    protected override void OnPointerDown(Vector2 position) => 计时.按下();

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

    // A press taken away (the controls put away for a page) ends like sliding off: the pace comes back.
    protected override void OnPointerCancel()
    {
        if (!isPointerDown) return;
        重置();
        离开调用.Invoke();
    }

    private void 重置() => 计时.重置();
}
