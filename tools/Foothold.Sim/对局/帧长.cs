using Foothold.Engine.Physics;
using Foothold.Engine.Time;
using 可交互部分;
using Foothold.Sim.机器人;
using 管理器;
using 角色部分.玩家部分;

namespace Foothold.Sim.对局;

/// <summary>
/// How much time the next frame of a bot run covers: as many in-game minutes as nothing the rules watch can
/// happen unseen in. The clock turns every minute of a long frame with its own events, so drain, the night and
/// the triggers at set times see every minute; physics steps once a frame, so a frame is kept short where a
/// step could carry something past what it must touch, and where the bot must act soon:
/// <list type="bullet">
/// <item>a tapped key is let go of a frame later, so that frame stays one minute, short of a long press;</item>
/// <item>a walk covers at most half the way left to its goal per frame, so the bot neither overshoots a
/// thing it walks to nor misses a passer-by walking towards it, and ends in one-minute frames; nor does it
/// carry the character's reach past anything on the street it has not yet entered;</item>
/// <item>near a flight of stairs a walk goes a minute a frame, since the steps lift the character by how far
/// each frame carries it;</item>
/// <item>while the bot waits on the street for something to end (speech bubbles, the effect of a tap) a frame
/// is one minute, so that it acts as soon as it can;</item>
/// <item>a bot with nothing to do looks again after 1, 2, 4, 8, 16, then every 30 minutes, so that one
/// waiting for a workplace to open is there nearly as soon as a player would be;</item>
/// <item>a page that holds the clock, a fast-forward behind the black screen (the clock stops at its end by
/// itself) and the night take the longest frame.</item>
/// </list>
/// The choice depends only on the game's state and on how long the bot has had nothing to do, so a seeded run
/// stays the same byte for byte.
/// </summary>
internal sealed class 帧长
{
    /// <summary>In-game minutes of the longest frame.</summary>
    public const int 最长分钟 = 30;

    /// <summary>
    /// Seconds of game time in one physics step at most: the fastest passer-by (11 points of speed, 2.2 units a
    /// second) then walks 66 units, less than the hundred-unit ends of the street, so none walks through one.
    /// </summary>
    public const float 最长物理步 = 30f;

    // A walk is slowed to a minute a frame this far before the first flight of stairs it would reach.
    private const float 楼梯余量 = 1f;

    private readonly 时间管理器 _时间;
    private readonly 玩家移动 _移动;
    private readonly 机器人上下文 _c;
    private readonly 机器人.机器人 _bot;
    private int _无事帧数;
    private readonly GameTime _engineTime;
    private readonly (float Min, float Max)[] _楼梯;
    private readonly Collider2D? _范围;
    private readonly Physics2D _physics;
    private readonly Dictionary<Collider2D, bool> _是街上的物件 = [];

    public 帧长(时间管理器 时间, 玩家移动 移动, 机器人上下文 c, 机器人.机器人 bot, GameTime engineTime, IEnumerable<Collider2D> 楼梯梯段)
    {
        _bot = bot;
        _physics = c.Host.Engine.Physics;
        _范围 = c.检测.SceneObject.GetComponent<Collider2D>();
        _时间 = 时间;
        _移动 = 移动;
        _c = c;
        _engineTime = engineTime;
        _楼梯 = 楼梯梯段.Select(b => (b.WorldBounds.Min.X, b.WorldBounds.Max.X)).ToArray();
    }

    /// <summary>Real seconds for the next frame; the game's own time is this times the time scale.</summary>
    public float 下一帧秒数()
    {
        float tick = _时间.tick;
        return 分钟数() * tick;
    }

    /// <summary>
    /// Physics steps once per frame, in steps of at most <see cref="最长物理步"/> seconds of game time (a
    /// fast-forward's long frames take several, at most <see cref="GameTime.MaxFixedStepsPerFrame"/>): what
    /// the rules watch in physics is the character's reach, kept from skipping anything by the walking frames,
    /// and the street's ends, a hundred units wide, that turn passers-by round.
    /// </summary>
    public void 设置物理步长(float 秒数)
    {
        float 游戏秒数 = 秒数 * _engineTime.TimeScale;
        if (!(游戏秒数 > 0f)) return;
        int n = Math.Clamp((int)MathF.Ceiling(游戏秒数 / 最长物理步 - 1e-3f), 1, _engineTime.MaxFixedStepsPerFrame);
        _engineTime.FixedDeltaTime = 游戏秒数 / n;
    }

    private int 分钟数()
    {
        int 无事 = _无事帧数;
        _无事帧数 = 0;
        if (_c.有键待松开) return 1;
        // Paused behind a page, the night, or racing to a fast-forward's end, where the clock stops by itself:
        // nothing the bot waits for is lost in a long frame.
        if (时间管理器.是否加速中 || 时间管理器.是否暂停时间 || _时间.是否过夜中 || 玩家.是否死亡) return 最长分钟;
        // The controls take a change of the walking keys in the frame's update, after physics has stepped: the
        // frame after a press does not move yet and the frame after a let-go still walks its whole length.
        bool 在走 = _移动.是否行走中;
        if (_c.走向目标X is not float 目标)
        {
            if (在走) return 1;
            // Begging's speech bubbles, the frames after a tap, an ability waiting on the street: the bot acts as
            // soon as they are over, so the frame is one minute, as the runner's frames always were.
            if (_bot.有事在做 || _c.玩家.是否交互中) return 1;
            // The longer the bot has had nothing to do, the less often it looks again.
            _无事帧数 = 无事 + 1;
            return Math.Min(最长分钟, 1 << Math.Min(无事, 5));
        }
        float x = _c.玩家X;
        float 方向 = MathF.Sign(目标 - x);
        if (!在走 || MathF.Sign(_移动.水平输入) != 方向) return 1;
        float 每分钟 = _移动.速度倍率 * _移动.移动速度 * _engineTime.TimeScale * _时间.tick;
        if (!(每分钟 > 0f)) return 1;
        // Half the way left, and no further than the reach can go while still overlapping the next thing on
        // the street it has not entered yet (scrap is picked up on entering, with the right perk).
        float 可走 = MathF.Min(MathF.Abs(目标 - x) / 2f, 不越过下一个物件(方向));
        int 分钟 = Math.Clamp((int)(可走 / 每分钟), 1, 最长分钟);
        if (分钟 > 1 && 靠近楼梯(x, 方向 * 分钟 * 每分钟)) return 1;
        return 分钟;
    }

    private float 不越过下一个物件(float 方向)
    {
        if (_范围 is null || 方向 == 0f) return float.PositiveInfinity;
        var (min, max) = _范围.WorldBounds;
        float 前沿 = 方向 > 0f ? max.X : -min.X;
        float 宽 = max.X - min.X;
        float 最远 = float.PositiveInfinity;
        var boxes = _physics.Colliders;
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            if (!是街上的物件(box)) continue;
            var (bmin, bmax) = box.WorldBounds;
            float 近 = 方向 > 0f ? bmin.X : -bmax.X, 远 = 方向 > 0f ? bmax.X : -bmin.X;
            // Still ahead: the reach overlaps it while its leading edge is between the near edge and the far edge plus its own width.
            if (近 > 前沿) 最远 = MathF.Min(最远, 远 + 宽 - 前沿 - 0.05f);
        }
        return 最远;
    }

    // Bins, scrap, buildings, cars: what the reach lists, passers-by aside, who walk and are handled by halving the way.
    private bool 是街上的物件(Collider2D box)
    {
        if (!_是街上的物件.TryGetValue(box, out bool 是))
        {
            是 = box.SceneObject.GetComponent<可交互物件>() is { 种类: not 交互物件种类.路人 };
            _是街上的物件[box] = 是;
        }
        return 是;
    }

    private bool 靠近楼梯(float x, float 这一步)
    {
        float a = MathF.Min(x, x + 这一步) - 楼梯余量, b = MathF.Max(x, x + 这一步) + 楼梯余量;
        foreach (var (min, max) in _楼梯)
        {
            if (max >= a && min <= b) return true;
        }
        return false;
    }
}
