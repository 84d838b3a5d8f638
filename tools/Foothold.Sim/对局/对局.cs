using System.Globalization;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using Foothold.Engine.Physics;
using Foothold.Engine.Random;
using Foothold.Sim.机器人;
using 管理器;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 测试部分;
using 额外组件;

namespace Foothold.Sim.对局;

/// <summary>How one run is played.</summary>
internal sealed record 对局设置(
    int 种子,
    string 策略,
    int 天数上限,
    string? 数据目录 = null,
    bool 是否继续 = false,
    IReadOnlyList<模拟动作>? 动作List = null,
    float? 帧间隔 = null);

/// <summary>
/// One whole run of the window's game scene (the street with its passers-by, bins, scrap, recycling points,
/// HUD and pages) in a headless host, played by a bot until it dies, becomes a citizen or reaches the day limit.
/// Frames are as long as the rules allow (<see cref="帧长"/>): the clock turns every minute a frame holds, one
/// after another, and a frame is kept short where a long one could carry the character past something or keep
/// the bot waiting. A fixed frame length (--dt) plays every frame at that length instead.
/// </summary>
internal sealed class 对局 : IDisposable
{
    /// <summary>Frames without the clock moving after which the run is judged stuck.</summary>
    public const int 卡住帧数 = 4000;

    private readonly 对局设置 _设置;
    private readonly 对局记录 _记录;
    private readonly string _目录;
    private HeadlessHost? _host;
    private 时间管理器? _时间;
    private 玩家? _玩家;
    private 机器人.机器人? _bot;
    private 收入账本? _账本;
    private 帧长? _帧长;
    private float _dt;
    private int _上次分钟, _上次天数, _静止;
    private bool _已结束;
    private string? _死因;

    public 对局(对局设置 设置)
    {
        _设置 = 设置;
        _记录 = new 对局记录 { 种子 = 设置.种子, 策略 = 设置.策略 };
        _目录 = 设置.数据目录 ?? Path.Combine(临时根目录, "foothold-sim-" + Guid.NewGuid().ToString("N"));
    }

    // The end-of-day save flushes to disk; a memory-backed folder keeps that from timing the disk instead of the game.
    private static readonly string 临时根目录 = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    /// <summary>Frames stepped so far, for the speed figures.</summary>
    public long 帧数 { get; private set; }

    public int 当前天数 => _时间?.天数 ?? 0;

    /// <summary>Plays the whole run and returns what it came to.</summary>
    public 对局记录 运行(TextWriter? 逐时输出 = null)
    {
        try
        {
            if (启动(逐时输出))
            {
                while (下一帧()) { }
            }
            return 收尾();
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>Boots the game scene with the bot in it; false when the scene did not start.</summary>
    public bool 启动(TextWriter? 逐时输出 = null)
    {
        var 策略 = Sim.策略.策略.创建(_设置.策略) ?? throw new ArgumentException("未知策略 " + _设置.策略);
        Log.MessageReceived += 记下错误;
        _host = new HeadlessHost(_目录);
        GameRandom.Seed(_设置.种子);
        var scene = 游戏安装.安装(_host.Engine);
        scene.布置场景 += 游戏场景外观.布置;
        加载.是否继续游戏 = _设置.是否继续;
        _host.LoadScene(游戏场景.场景名称);
        // A continue that fell back to a new run loads the scene once more.
        _host.RunUntil(() => _host.Engine.Scenes.PendingLoad is null && 时间管理器.Instance is not null, 10);
        _时间 = 时间管理器.Instance;
        _玩家 = _host.Scene.FindFirst<玩家>();
        if (_时间 is null || _玩家 is null)
        {
            _记录.结局 = "游戏场景没有启动";
            _已结束 = true;
            return false;
        }
        var 时间 = _时间;
        var 玩家 = _玩家;
        _dt = _设置.帧间隔 ?? 时间.tick;
        _host.Engine.Time.FixedDeltaTime = _dt;
        foreach (var 动作 in _设置.动作List ?? [])
        {
            逐时输出?.WriteLine("动作：" + 动作.执行(玩家));
        }
        // What reached 0 first is the cause, even if a later payout of the same frame lifts it again.
        玩家.基础属性Dict[基础属性类型.饱食度].当前值.Subscribe(v => { if (v <= 0f) _死因 ??= "饿死"; });
        玩家.基础属性Dict[基础属性类型.心情].当前值.Subscribe(v => { if (v <= 0f) _死因 ??= "心情崩溃"; });
        _账本 = new 收入账本();
        _账本.接入(玩家);
        var 上下文 = new 机器人上下文(_host, 玩家, _账本);
        _bot = new 机器人.机器人(上下文, 策略);
        if (_设置.帧间隔 is null && 玩家.SceneObject.GetComponent<玩家移动>() is { } 移动)
        {
            var 梯段 = _host.Scene.FindAll<Collider2D>().Where(b => b.Layer is 楼梯布置.上行层 or 楼梯布置.下行层);
            _帧长 = new 帧长(时间, 移动, 上下文, _bot, _host.Engine.Time, 梯段);
        }
        _host.Scene.Create("机器人").AddComponent<机器人组件>().机器人 = _bot;
        时间.每日结束时.Add(() => _记录.每日.Add(今天(时间.天数 - 1, 玩家)));
        if (逐时输出 is not null)
        {
            时间.每分钟一次触发.Add((_, minute) => { if (minute == 0) 逐时输出.WriteLine(描述(时间, 玩家)); });
        }
        _上次分钟 = 时间管理器.总分钟;
        _上次天数 = 时间.天数;
        return true;
    }

    /// <summary>Lets the bot act and steps one frame; false once the run has ended.</summary>
    public bool 下一帧()
    {
        if (_已结束 || _host is null || _时间 is null || _玩家 is null || _bot is null) return false;
        if (玩家.是否死亡)
        {
            _记录.是否死亡 = true;
            _记录.结局 = _死因 ?? 死因(_玩家);
            return 结束();
        }
        if (_玩家.缴纳系统.是否已获取身份)
        {
            _记录.结局 = 对局记录.公民;
            return 结束();
        }
        if (_时间.天数 > _设置.天数上限)
        {
            _记录.结局 = 对局记录.到达天数上限;
            return 结束();
        }
        float dt = _dt;
        if (_帧长 is not null)
        {
            dt = _帧长.下一帧秒数();
            _帧长.设置物理步长(dt);
        }
        _host.Engine.Step(dt);
        帧数++;
        if (时间管理器.总分钟 != _上次分钟 || _时间.天数 != _上次天数)
        {
            _上次分钟 = 时间管理器.总分钟;
            _上次天数 = _时间.天数;
            _静止 = 0;
        }
        else if (++_静止 > 卡住帧数)
        {
            _记录.错误.Add(string.Format(CultureInfo.InvariantCulture, "[卡住] 第{0}天 {1:00}:{2:00} 时钟 {3} 帧没有走动，页面数 {4}（{5}）",
                _时间.天数, _时间.当前小时, _时间.当前分钟, 卡住帧数, 管理器.UI部分.Ui组件管理器.当前页面数量.Value, 打开的页面()));
            _记录.结局 = "卡住";
            return 结束();
        }
        return true;
    }

    private static string 打开的页面()
    {
        var 管理 = 管理器.UI部分.Ui组件管理器.Instance;
        return 管理 is null ? "" : string.Join("、", 管理.ui组件Dict.Keys.Where(管理.是否已显示));
    }

    /// <summary>The run's record, with the last day and the income books closed.</summary>
    public 对局记录 收尾()
    {
        if (_时间 is not null && _玩家 is not null)
        {
            _记录.天数 = Math.Min(_时间.天数, _设置.天数上限);
            if (_记录.每日.Count == 0 || _记录.每日[^1].天数 != _记录.天数) _记录.每日.Add(今天(_记录.天数, _玩家));
        }
        if (_账本 is not null)
        {
            foreach (var (k, v) in _账本.收入) _记录.收入[k] = v;
            foreach (var (k, v) in _账本.支出) _记录.支出[k] = v;
        }
        return _记录;
    }

    public void Dispose()
    {
        Log.MessageReceived -= 记下错误;
        if (_host is not null)
        {
            if (错误日志.instance?.Engine == _host.Engine) 错误日志.instance = null;
            _host.Dispose();
            _host = null;
        }
        if (_设置.数据目录 is null) 删除目录(_目录);
    }

    private bool 结束()
    {
        _已结束 = true;
        return false;
    }

    private void 记下错误(string message, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception or LogType.Assert)
        {
            _记录.错误.Add(stackTrace.Length > 0 ? $"[{type}] {message}\n{stackTrace}" : $"[{type}] {message}");
        }
    }

    private static 每日记录 今天(int 天数, 玩家 玩家) => new(
        天数,
        玩家.货币系统.货币数量.Value,
        玩家.废品系统.废品数量,
        玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value,
        玩家.基础属性Dict[基础属性类型.卫生].当前值.Value,
        玩家.基础属性Dict[基础属性类型.心情].当前值.Value);

    private static string 死因(玩家 玩家) =>
        玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value <= 0f ? "饿死"
        : 玩家.基础属性Dict[基础属性类型.心情].当前值.Value <= 0f ? "心情崩溃"
        : "死亡";

    private static void 删除目录(string 目录)
    {
        try { if (Directory.Exists(目录)) Directory.Delete(目录, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private static string 描述(时间管理器 时间, 玩家 玩家) => string.Format(
        CultureInfo.InvariantCulture,
        "第{0}天 {1:00}:{2:00}  饱食度 {3,6:0.0}  卫生 {4,6:0.0}  心情 {5,6:0.0}  金钱 {6:0.##}  废品 {7}  x {9:0.0}  页面 {10}  交互中 {11}  倍率 {12} 能动 {13}  {8}",
        时间.当前天数(), 时间.当前小时, 时间.当前分钟,
        玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value,
        玩家.基础属性Dict[基础属性类型.卫生].当前值.Value,
        玩家.基础属性Dict[基础属性类型.心情].当前值.Value,
        玩家.货币系统.货币数量.Value, 玩家.废品系统.废品数量,
        玩家.是否死亡 ? "死亡" : "存活",
        玩家.Transform.WorldPosition.X, 管理器.UI部分.Ui组件管理器.当前页面数量.Value, 玩家.是否交互中, 玩家.Engine.Time.TimeScale, 玩家.SceneObject.GetComponent<玩家移动>()?.能否移动);
}
