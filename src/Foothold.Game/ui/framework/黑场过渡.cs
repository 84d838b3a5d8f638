using System.Collections;
using Foothold.Engine.Core;
using Foothold.Engine.Routines;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.Tweens;
using Foothold.Engine.UI;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The black screen behind actions that take time: it darkens, names the action, fast-forwards the clock,
/// releases the character and fades back, then runs the action's after-step. Waits and fades run in real
/// time, so the fast-forward's time scale does not shorten them.
/// </summary>
public sealed class 黑场过渡 : Singleton<黑场过渡>
{
    public const float 渐变时间 = 0.3f;
    public const float 最短等待 = 1.2f;
    public const float 长过渡等待 = 6.4f;
    public const int 长过渡分钟 = 100;

    /// <summary>The black overlay, faded by its opacity; shown only while a transition runs.</summary>
    public UiGroup 组 = null!;

    public UiLabel 行为名称 = null!;

    public static bool 是否过渡中;

    private Action? _死亡时;
    private Action? _暂停移动;
    private Action? _恢复移动;
    private Action? _过渡后执行;
    private RoutineHandle? _过程;

    /// <summary>Builds the overlay in the transition layer.</summary>
    public static 黑场过渡 布置(Scene scene)
    {
        var 外框 = new UiNode("黑场");
        外框.Stretch();
        var 组 = 外框.Add(new UiGroup("黑场组"));
        组.Stretch();
        var 黑幕 = 组.Add(new UiImage("黑幕") { Color = Color.Black });
        黑幕.Stretch();
        var 名称 = 组.Add(new UiLabel("行为名称")
        {
            FontSize = 64f,
            Color = new Color(238, 232, 220),
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
        });
        名称.Centered(1200f, 120f);
        var 过渡 = 界面层级.绑定(scene, 界面层级.过渡层, nameof(黑场过渡), 外框).AddComponent<黑场过渡>();
        过渡.组 = 组;
        过渡.行为名称 = 名称;
        组.Opacity = 0f;
        组.ActiveSelf = false;
        return 过渡;
    }

    protected override void Awake()
    {
        base.Awake();
        是否过渡中 = false;
    }

    /// <summary>Called by the character at every start of a run.</summary>
    public void 初始化(Action 暂停移动, Action 恢复移动, Action 死亡时)
    {
        _暂停移动 = 暂停移动;
        _恢复移动 = 恢复移动;
        _死亡时 = 死亡时;
    }

    /// <summary>A fade of fixed length without fast-forward (the night); the action runs when it has faded back.</summary>
    public void 强制过渡(Action action, float 过渡持续时间)
    {
        开始(action);
        _过程 = StartRoutine(强制过程(过渡持续时间));
    }

    /// <summary>Fast-forwards <paramref name="持续时间"/> minutes behind the black screen; the clock ends paused when asked.</summary>
    public void 新的时间过渡(int 持续时间, bool 结束暂停时间, Action action)
    {
        开始(action);
        _过程 = StartRoutine(时间过程(持续时间, 结束暂停时间, 隐藏));
    }

    /// <summary>As <see cref="新的时间过渡"/> for an action whose page is already closed: the clock runs on afterwards.</summary>
    public void 新的时间过渡且过渡后恢复时间(int 持续时间)
    {
        开始(null, 保留后续: true);
        _过程 = StartRoutine(时间过程(持续时间, true, 恢复恢复时间));
    }

    public void 隐藏()
    {
        组.ActiveSelf = false;
        是否过渡中 = false;
        _过渡后执行?.Invoke();
        if (玩家.是否死亡) _死亡时?.Invoke();
    }

    public void 恢复恢复时间()
    {
        组.ActiveSelf = false;
        是否过渡中 = false;
        时间管理器.Instance?.恢复时间();
        if (玩家.是否死亡) _死亡时?.Invoke();
    }

    /// <summary>Seconds from the start of the fade-in to the start of the fade-out for a fast-forward of n minutes.</summary>
    public static float 等待时间(int n, int 加速倍率) =>
        n <= 长过渡分钟 ? MathF.Max(最短等待, (float)n / 加速倍率 + 0.4f) : 长过渡等待;

    private void 开始(Action? action, bool 保留后续 = false)
    {
        StopRoutine(_过程);
        是否过渡中 = true;
        if (!保留后续) _过渡后执行 = action;
        _暂停移动?.Invoke();
        var 当前行动 = 系统管理器.Instance?.当前行动 ?? default;
        行为名称.Text = string.Format("{0}...", 当前行动);
        组.ActiveSelf = true;
    }

    private IEnumerator 强制过程(float 持续时间)
    {
        渐变(1f);
        yield return new WaitForSecondsRealtime(持续时间);
        渐变(0f).OnComplete(隐藏);
    }

    private IEnumerator 时间过程(int 分钟, bool 结束暂停时间, Action 结束)
    {
        var 时间 = 时间管理器.Instance;
        bool 已加速 = false;
        渐变(1f).OnComplete(() =>
        {
            已加速 = true;
            时间?.时间加速(分钟, 结束暂停时间);
        });
        yield return new WaitForSecondsRealtime(等待时间(分钟, 时间?.加速倍率 ?? 30));
        // The set wait assumes thirty minutes per real second, which a slow frame rate or a long action does
        // not reach: fading back while the clock still races would release the character at thirty times
        // speed and run the after-step before its time has passed.
        while (!已加速 || 时间管理器.是否加速中)
        {
            yield return null;
        }
        _恢复移动?.Invoke();
        渐变(0f).OnComplete(结束);
    }

    private Tween 渐变(float 目标)
    {
        var tweens = Engine.Tweens;
        tweens.KillTweensOf(组);
        return 组.TweenOpacity(目标, 渐变时间, tweens).SetEase(Ease.Linear).SetUpdate(true);
    }
}
