using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Time;
using Foothold.Engine.UI;

namespace 额外组件;

/// <summary>
/// The interaction button: a tap uses the nearest object; holding it past <see cref="longPressDuration"/>
/// pauses the game and opens the wheel of everything in reach until the finger is lifted.
/// </summary>
public sealed class 交互按钮 : UiImage
{
    public 交互按钮(GameTime 时间, 交互按钮栏 栏, string name = "") : base(name)
    {
        计时 = new 长按计时(时间);
        交互按钮栏 = 栏;
    }

    public 交互按钮栏 交互按钮栏 { get; }

    public 长按计时 计时 { get; }

    public bool isPointerDown => 计时.isPointerDown;
    public bool longPressTriggered => 计时.longPressTriggered;
    public float pointerDownTimer => 计时.pointerDownTimer;

    /// <summary>Seconds of holding that make a long press.</summary>
    public float longPressDuration { get => 计时.longPressDuration; set => 计时.longPressDuration = value; }

    protected override bool HandlesPointer => true;

    public void 按下()
    {
        交互按钮栏.是否选中 = false;
        计时.按下();
    }

    public void 抬起()
    {
        if (!isPointerDown)
        {
            return;
        }
        if (longPressTriggered)
        {
            Log.Info("长按抬起");
            交互按钮栏.长按抬起效果();
        }
        else if (pointerDownTimer <= longPressDuration)
        {
            Log.Info("普通抬起");
            交互按钮栏.玩家交互检测?.开始交互();
        }
        Reset();
    }

    public void Reset() => 计时.重置();

    /// <summary>Counts the hold on real time, as the game's own time stops once the wheel opens.</summary>
    public void 推进(float dt)
    {
        if (计时.推进(dt)) 交互按钮栏.长按效果();
    }

    protected override void OnUpdate(float unscaledDelta) => 推进(unscaledDelta);

    protected override void OnPointerDown(Vector2 position) => 按下();

    protected override void OnPointerUp(Vector2 position) => 抬起();

    // A press taken away (the controls hidden) closes the wheel without using anything.
    protected override void OnPointerCancel()
    {
        交互按钮栏.背景.ActiveSelf = false;
        Reset();
    }
}
