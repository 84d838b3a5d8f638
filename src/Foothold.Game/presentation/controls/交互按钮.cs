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
    private readonly GameTime _时间;

    public 交互按钮(GameTime 时间, 交互按钮栏 栏, string name = "") : base(name)
    {
        _时间 = 时间;
        交互按钮栏 = 栏;
    }

    public 交互按钮栏 交互按钮栏 { get; }

    public bool isPointerDown;
    public bool longPressTriggered;
    public float pointerDownTimer;

    /// <summary>Seconds of holding that make a long press.</summary>
    public float longPressDuration = 0.5f;

    protected override bool HandlesPointer => true;

    public void 按下()
    {
        交互按钮栏.是否选中 = false;
        isPointerDown = true;
        longPressTriggered = false;
        pointerDownTimer = 0f;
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

    public void Reset()
    {
        isPointerDown = false;
        longPressTriggered = false;
        pointerDownTimer = 0f;
        _时间.TimeScale = 1f;
    }

    /// <summary>Counts the hold on real time, as the game's own time stops once the wheel opens.</summary>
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
            _时间.TimeScale = 0f;
            交互按钮栏.长按效果();
        }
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
