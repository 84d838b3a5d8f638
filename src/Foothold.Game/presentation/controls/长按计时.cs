using Foothold.Engine.Time;

namespace 额外组件;

/// <summary>
/// The press timing every long-press control shares: whether the finger is down, how long it has been held on
/// real time, and whether the hold has become long. A long hold sets the game's pace to
/// <see cref="长按时倍率"/> (stopped, or slow motion) until the press is reset.
/// </summary>
public sealed class 长按计时
{
    private readonly GameTime _时间;

    public 长按计时(GameTime 时间, float 长按时倍率 = 0f)
    {
        _时间 = 时间;
        this.长按时倍率 = 长按时倍率;
    }

    public float 长按时倍率 { get; }

    public bool isPointerDown;
    public bool longPressTriggered;
    public float pointerDownTimer;

    /// <summary>Seconds of holding that make a long press.</summary>
    public float longPressDuration = 0.5f;

    public void 按下()
    {
        isPointerDown = true;
        longPressTriggered = false;
        pointerDownTimer = 0f;
    }

    public void 重置()
    {
        isPointerDown = false;
        longPressTriggered = false;
        pointerDownTimer = 0f;
        _时间.TimeScale = 1f;
    }

    /// <summary>Adds <paramref name="dt"/> of holding; true on the one call where the hold becomes long.</summary>
    public bool 推进(float dt)
    {
        if (!isPointerDown || longPressTriggered)
        {
            return false;
        }
        pointerDownTimer += dt;
        if (pointerDownTimer < longPressDuration)
        {
            return false;
        }
        longPressTriggered = true;
        _时间.TimeScale = 长按时倍率;
        return true;
    }
}
