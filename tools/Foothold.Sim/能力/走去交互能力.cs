using Foothold.Sim.机器人;
using 可交互部分;

namespace Foothold.Sim.能力;

/// <summary>
/// The common road of an ability: pick the nearest usable object of a kind, walk there with the walking
/// keys until it is in the character's reach, use it, then work whatever it opened. A target that could
/// not be reached is left alone for the rest of the day.
/// </summary>
internal abstract class 走去交互能力<T> : 机器人能力 where T : 可交互物件
{
    private readonly HashSet<T> _今天放弃的 = [];
    private readonly Dictionary<T, int> _暂不去到 = [];
    private bool _已交互;
    private int _等待帧数;
    private int _到了却够不着;
    private float _上次离目标;

    protected T? 目标 { get; private set; }

    /// <summary>Usable objects of the kind on the street now.</summary>
    protected abstract IEnumerable<T> 候选(机器人上下文 c);

    /// <summary>True when the character can use the target from where it stands.</summary>
    protected abstract bool 在范围内(机器人上下文 c, T 目标);

    /// <summary>Uses the target the way a player does (a key or the on-screen button).</summary>
    protected abstract void 交互(机器人上下文 c, T 目标);

    /// <summary>After the interaction: works the page, if any; 完成 once the character is free again.</summary>
    protected abstract 能力状态 交互后(机器人上下文 c);

    public override bool 能否开始(机器人上下文 c) => 最近(c) is not null;

    /// <summary>How far the nearest usable target is; infinity when there is none.</summary>
    public float 最近距离(机器人上下文 c) => 最近(c) is { } t ? 距离(c, t) : float.PositiveInfinity;

    /// <summary>Where on the street the nearest usable target stands; null when there is none.</summary>
    public float? 最近位置(机器人上下文 c) => 最近(c)?.Transform.WorldPosition.X;

    /// <summary>How far a target is for choosing between them; the walk along the street unless it moves.</summary>
    protected virtual float 距离(机器人上下文 c, T 目标) => MathF.Abs(目标.Transform.WorldPosition.X - c.玩家X);

    public override void 新一天()
    {
        _今天放弃的.Clear();
        _暂不去到.Clear();
    }

    /// <summary>Leaves the target alone for that many in-game minutes (a workplace that turned the character away).</summary>
    protected void 暂不去(T 目标, int 分钟) => _暂不去到[目标] = 管理器.时间管理器.总分钟 + 分钟;

    protected override void 开始时(机器人上下文 c)
    {
        目标 = 最近(c);
        _已交互 = false;
        _等待帧数 = 0;
        _到了却够不着 = 0;
        _上次离目标 = float.NaN;
    }

    protected override 能力状态 每帧(机器人上下文 c)
    {
        if (_已交互)
        {
            // A key press shows its effect a frame later; give it a few frames before judging.
            if (++_等待帧数 < 2) return 能力状态.进行中;
            return 交互后(c);
        }
        if (目标 is null || 目标.IsDestroyed || !目标.检测能否交互())
        {
            c.停下();
            return 能力状态.失败;
        }
        if (!c.能否行动)
        {
            c.停下();
            return 能力状态.进行中;
        }
        if (在范围内(c, 目标))
        {
            c.停下();
            交互(c, 目标);
            _已交互 = true;
            return 能力状态.进行中;
        }
        // Standing on it without it coming into reach (it entered while the character was busy): leave it for
        // today. A frame's step is longer than the stopping distance, so walking back and forth across it
        // counts as standing on it too.
        float 离目标 = 目标.Transform.WorldPosition.X - c.玩家X;
        bool 走过头 = !float.IsNaN(_上次离目标) && MathF.Sign(离目标) != MathF.Sign(_上次离目标);
        _上次离目标 = 离目标;
        if ((c.走向(目标.Transform.WorldPosition.X, 0.05f) || 走过头) && ++_到了却够不着 > 5)
        {
            放弃时(c);
            return 能力状态.失败;
        }
        return 能力状态.进行中;
    }

    protected override void 放弃时(机器人上下文 c)
    {
        if (目标 is not null) _今天放弃的.Add(目标);
        关闭页面(c);
    }

    protected override void 关闭页面(机器人上下文 c)
    {
        if (_已交互) c.点击("关闭Btn");
    }

    private T? 最近(机器人上下文 c)
    {
        T? best = null;
        float bestDistance = float.MaxValue;
        foreach (var obj in 候选(c))
        {
            if (obj.IsDestroyed || !obj.检测能否交互() || _今天放弃的.Contains(obj)) continue;
            if (_暂不去到.TryGetValue(obj, out int 到) && 管理器.时间管理器.总分钟 < 到) continue;
            float d = 距离(c, obj);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = obj;
            }
        }
        return best;
    }
}
