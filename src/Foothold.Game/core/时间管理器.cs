using System.Collections;
using Foothold.Engine.Reactive;
using 接口部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// The game clock: turns scaled frame time into in-game minutes, as many whole ones as a frame holds, counts days and
/// fires the events that drive drain, the HUD clock, the night and the daily resets. It also runs the
/// fast-forward used behind fade-to-black actions.
/// </summary>
public sealed class 时间管理器 : Singleton<时间管理器>, I存储
{
    public const string 天数键 = "天数";

    /// <summary>The clock is paused (open pages, the end of a fast-forward that asked for it).</summary>
    public static bool 是否暂停时间;

    /// <summary>A fast-forward is running; pause requests are ignored meanwhile.</summary>
    public static bool 是否加速中;

    public static int 结束分钟;

    /// <summary>Minutes since midnight of the current day.</summary>
    public static int 总分钟;

    public int 天数;
    public int 开始小时;
    public int 结束小时 = 22;

    /// <summary>Hours are not wrapped at 24: a long day counts on as 24, 25…</summary>
    public int 当前小时;
    public int 当前分钟;
    public int 目标时间;

    /// <summary>Scaled seconds per in-game minute.</summary>
    public float tick = 0.4f;
    public float timer;
    public int 加速倍率 = 30;

    /// <summary>The overnight sequence runs; the clock stands still.</summary>
    public bool 是否过夜中;

    public CallbackList 每10分钟一次触发 { get; } = new();

    public CallbackList<int, int> 每分钟一次触发 { get; } = new();

    public CallbackList 户外过夜时 { get; } = new();

    public CallbackList 每日结束时 { get; } = new();

    /// <summary>Time of day; a new observable each time the clock starts.</summary>
    public Observable<时段类型> 当前时段 { get; private set; } = new(时段类型.白天);

    public void 初始化(bool 是否继续游戏)
    {
        存储系统.Instance!.存储时.Add(Save);
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            天数 = 1;
        }
    }

    public void 开始(int 开始时间)
    {
        是否过夜中 = false;
        当前时段 = new Observable<时段类型>(时段类型.白天);
        开始小时 = 当前小时 = 开始时间;
        总分钟 = 开始时间 * 60;
        是否暂停时间 = false;
        是否加速中 = false;
        结束分钟 = 结束小时 * 60;
        if (Scene.FindFirst<I时段背景>() is { } 背景)
        {
            当前时段.Subscribe(背景.切换背景, callNow: true, until: SceneObject);
        }
    }

    public void 结束这一天(int 开始时间)
    {
        是否过夜中 = false;
        开始小时 = 当前小时 = 开始时间;
        总分钟 = 开始时间 * 60;
        当前分钟 = 0;
        每日结束时.Invoke();
        当前时段.Value = 时段类型.白天;
        if (!角色部分.玩家部分.玩家.是否死亡)
        {
            存储系统.Instance!.Save();
        }
    }

    public void 暂停时间()
    {
        if (!是否加速中)
        {
            是否暂停时间 = true;
        }
    }

    public void 恢复时间() => 是否暂停时间 = false;

    /// <summary>
    /// Fast-forwards by <paramref name="持续时间"/> in-game minutes, 加速倍率 of them per real second, with the
    /// engine time scale at 加速倍率. The target is one field: a second fast-forward started meanwhile moves the
    /// target of both.
    /// </summary>
    public void 时间加速(int 持续时间, bool 结束后是否暂停时间)
    {
        是否暂停时间 = false;
        是否加速中 = true;
        目标时间 = 总分钟 + 持续时间;
        Engine.Time.TimeScale = 加速倍率;
        if (总分钟 >= 目标时间)
        {
            结束加速(结束后是否暂停时间);
            return;
        }
        StartRoutine(等待加速结束(结束后是否暂停时间));
    }

    /// <summary>Fractions of a minute are dropped.</summary>
    public void 时间加速(float 持续时间, bool 结束后是否暂停时间) => 时间加速((int)持续时间, 结束后是否暂停时间);

    public int 当前天数() => 天数;

    public bool 今天是否结束() => 总分钟 >= 结束分钟;

    public void Save() => 存档.当前.写入(天数键, 天数);

    public void Load() => 天数 = 存档.当前.读取(天数键, 0);

    protected override void Update()
    {
        if (!能否走动())
        {
            return;
        }
        // A fast-forward runs at 加速倍率 minutes per real second, the pace the fades behind it are timed for,
        // whatever the frame rate; the rest of the street meanwhile runs at that time scale.
        timer += 是否加速中 ? Engine.Time.UnscaledDeltaTime * 加速倍率 * tick : Engine.Time.DeltaTime;
        // A long frame (a fast-forward, the simulator's large steps) turns every whole minute it holds, one
        // after another, each with its own events, so drain, the HUD and the triggers see the same minutes
        // they would see one frame each. What stops the clock on the way stops it here too, and a minute left
        // over is then dropped, as a frame that turns a minute never carried the rest over.
        while (timer >= tick)
        {
            timer -= tick;
            过一分钟();
            if (!能否走动() || (是否加速中 && 总分钟 >= 目标时间) || 该过夜了())
            {
                timer = 0f;
                break;
            }
        }
        if (该过夜了())
        {
            户外过夜时.Invoke();
        }
    }

    // A dead character's day stands still until a revive or the main menu; a fast-forward under way still
    // runs out, so that its fade can end and show the death page.
    private bool 能否走动() => !是否暂停时间 && !是否过夜中 && (!角色部分.玩家部分.玩家.是否死亡 || 是否加速中);

    private bool 该过夜了() => 总分钟 >= 结束分钟 && !是否加速中 && !是否暂停时间;

    private void 过一分钟()
    {
        当前分钟 += 1;
        总分钟 += 1;
        // The sixth ten-minute tick of an hour fires before the hour turns, so drain still sees the old hour.
        if (当前分钟 % 10 == 0)
        {
            每10分钟一次触发.Invoke();
        }
        if (当前分钟 >= 60)
        {
            当前小时 += 1;
            当前分钟 = 0;
            if (当前小时 >= 19)
            {
                当前时段.Value = 时段类型.晚上;
            }
            else if (当前小时 >= 16)
            {
                当前时段.Value = 时段类型.下午;
            }
        }
        每分钟一次触发.Invoke(当前小时, 当前分钟);
    }

    private IEnumerator 等待加速结束(bool 结束后是否暂停时间)
    {
        while (总分钟 < 目标时间)
        {
            yield return null;
        }
        结束加速(结束后是否暂停时间);
    }

    private void 结束加速(bool 结束后是否暂停时间)
    {
        Engine.Time.TimeScale = 1f;
        是否加速中 = false;
        是否暂停时间 = 结束后是否暂停时间;
    }
}
