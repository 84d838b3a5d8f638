using Foothold.Engine.Logging;
using Foothold.Engine.Time;
using Foothold.Engine.UI;

namespace 额外组件;

/// <summary>
/// A row of options opened by holding a <see cref="长按按钮"/>: it keeps the press's state and raises one of
/// three events: released early, held long enough, released after a long hold. Holding pauses the game until
/// the finger is lifted; the option under the finger at that moment can then be triggered.
/// </summary>
public sealed class 长按按钮栏 : UiNode
{
    public 长按按钮栏(GameTime 时间, string name = "") : base(name) => 计时 = new 长按计时(时间);

    public 长按计时 计时 { get; }

    public bool isPointerDown => 计时.isPointerDown;
    public bool longPressTriggered => 计时.longPressTriggered;
    public float pointerDownTimer => 计时.pointerDownTimer;

    /// <summary>Seconds of holding that make a long press.</summary>
    public float longPressDuration { get => 计时.longPressDuration; set => 计时.longPressDuration = value; }

    /// <summary>The option under the finger, if any.</summary>
    public 长按按钮选项? 当前选项;

    public List<长按按钮选项> 按钮选项List { get; } = [];

    /// <summary>Released before the threshold: a short press.</summary>
    public UiCallbacks 抬起调用 { get; } = new();

    /// <summary>The threshold was reached while held.</summary>
    public UiCallbacks 长按调用 { get; } = new();

    /// <summary>Released after a long press.</summary>
    public UiCallbacks 长按抬起调用 { get; } = new();

    public 长按按钮选项 添加选项(长按按钮选项 选项)
    {
        按钮选项List.Add(选项);
        Add(选项);
        return 选项;
    }

    public void 按下() => 计时.按下();

    public void 抬起()
    {
        if (!isPointerDown)
        {
            return;
        }
        if (longPressTriggered)
        {
            Log.Info("长按抬起");
            长按抬起调用.Invoke();
        }
        else
        {
            Log.Info("普通抬起");
            抬起调用.Invoke();
        }
        重置();
    }

    public void 重置() => 计时.重置();

    /// <summary>Counts the hold on real time: the game's own time stops once the press is long.</summary>
    public void 推进(float dt)
    {
        if (计时.推进(dt)) 长按调用.Invoke();
    }

    public void 选中(长按按钮选项 选项)
    {
        Log.Info($"{当前选项?.索引.ToString() ?? "无"}-{选项.索引}");
        当前选项 = 选项;
    }

    /// <summary>Triggers the option under the finger, once.</summary>
    public void 触发当前选项()
    {
        if (当前选项 is { ActiveSelf: true } 选项)
        {
            当前选项 = null;
            选项.触发选项();
        }
    }

    protected override void OnUpdate(float unscaledDelta) => 推进(unscaledDelta);
}
