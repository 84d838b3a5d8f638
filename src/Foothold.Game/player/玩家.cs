using Utility;
using Foothold.Engine.Scenes;
using SO;
using UI组件;
using UI组件.页面;
using 提示部分;
using 物品部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 数值部分;
using 角色部分.属性部分;
using 角色部分.系统部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.玩家部分;

/// <summary>
/// The character: its attributes, state flags and food-tag modifiers, the systems it owns, death and revive,
/// and its part of the save. Every other part of the game changes the character through these operations.
/// </summary>
public sealed class 玩家 : Component
{
    public const string 位置键 = "位置";
    public const string 当前天赋键 = "当前天赋Dict";
    public const string 是否领养宠物键 = "是否领养宠物";
    public const string 是否已获取公民身份键 = "是否已获取公民身份";
    public const string 今日事件名称键 = "今日事件名称";
    public const string 平常的一天 = "平常的一天";
    public const float 复活最低值 = 30f;

    /// <summary>Value input of the debug operations.</summary>
    public float 数值;

    /// <summary>Name input of the debug operations.</summary>
    public string 词条名称 = "";

    /// <summary>The character is dead; belongs to the process and is reset by every initialisation.</summary>
    public static bool 是否死亡;

    /// <summary>The pending payout that activities fill and <see cref="获取奖励()"/> pays; renewed by every initialisation.</summary>
    public static 实际奖励 当前奖励 = new();

    // Systems that keep state in the save, in the order they are built; they load in a second pass so that
    // effects restored by one can reach every other.
    private readonly List<接口部分.I存储> _存档系统List = [];

    public Dictionary<基础属性类型, 基础属性> 基础属性Dict { get; private set; } = new();

    public Dictionary<额外属性类型, 额外属性> 额外属性Dict { get; private set; } = new();

    public Dictionary<状态类型, bool> 状态类型Dict { get; private set; } = new();

    public Dictionary<物品二级标签类型, 二级标签物品数据> 二级标签属性Dict { get; private set; } = new();

    /// <summary>Number of backpack slots; scene data.</summary>
    public int 背包容量 = 12;

    public 玩家背包 玩家背包 { get; private set; } = null!;

    /// <summary>True while movement is paused; interaction is refused meanwhile.</summary>
    public bool 是否交互中 { get; private set; }

    public 垃圾箱系统 垃圾箱系统 { get; private set; } = null!;

    public 过夜系统 过夜系统 { get; private set; } = null!;

    public 触发系统 触发系统 { get; private set; } = null!;

    public 工作系统 工作系统 { get; private set; } = null!;

    public 等级系统 等级系统 { get; private set; } = null!;

    public 废品系统 废品系统 { get; private set; } = null!;

    public 货币系统 货币系统 { get; private set; } = null!;

    public 乞讨系统 乞讨系统 { get; private set; } = null!;

    public 持久Buff系统 持久Buff系统 { get; private set; } = null!;

    public 短暂Buff系统 短暂Buff系统 { get; private set; } = null!;

    public 技能系统 技能系统 { get; private set; } = null!;

    public 行为系统 行为系统 { get; private set; } = null!;

    public 垃圾中转站系统 垃圾中转站系统 { get; private set; } = null!;

    public 图书馆系统 图书馆系统 { get; private set; } = null!;

    public 缴纳系统 缴纳系统 { get; private set; } = null!;

    /// <summary>Built before every other system, so whatever they count while they are set up has somewhere to go.</summary>
    public 成就系统 成就系统 { get; private set; } = new();

    public 偷窃系统 偷窃系统 { get; private set; } = null!;

    public static string 属性键(基础属性类型 t) => t + "属性";

    public void 初始化(玩家配置 c, bool 是否继续游戏)
    {
        黑场过渡.Instance?.初始化(暂停移动, 恢复移动, 打开玩家死亡ui组件);
        存储系统.Instance!.存储时.Add(Save);
        状态类型Dict = new Dictionary<状态类型, bool>
        {
            [状态类型.入住收容所] = true,
            [状态类型.使用公共厕所] = true,
            [状态类型.自动拾取] = false,
            [状态类型.免费公交] = false,
            [状态类型.使用公交车] = true,
        };
        当前奖励 = new 实际奖励();
        是否死亡 = false;
        建立属性(c);
        基础属性Dict[基础属性类型.饱食度].当前值.Subscribe(v => 死亡检测(基础属性类型.饱食度, v), until: SceneObject);
        基础属性Dict[基础属性类型.心情].当前值.Subscribe(v => 死亡检测(基础属性类型.心情, v), until: SceneObject);
        // Walking follows the floored speed, so it agrees with what every other reader of 速度 sees.
        if (GetComponent<玩家移动>() is { } 移动)
        {
            移动.加载动画器(帧动画控制器.玩家默认());
            var 速度 = 额外属性Dict[额外属性类型.速度];
            速度.最终数值.Subscribe(v => 移动.修改速度(MathF.Max(v, 速度.最小值)), callNow: true, until: SceneObject);
        }
        建立系统(c, 是否继续游戏);
        if (是否继续游戏)
        {
            读取系统存档();
            Load();
        }
        else
        {
            开始新游戏();
        }
        var 时间 = 时间管理器.Instance!;
        时间.开始((int)MathF.Round(额外属性Dict[额外属性类型.每日醒来时间].最终数值.Value, MidpointRounding.ToEven));
        Ui组件管理器.Instance!.初始化(暂停移动, 恢复移动);
        // The short-buff expiry subscribed to the ten-minute event when its system was built, before the drain.
        时间.每10分钟一次触发.Add(基础属性Dict[基础属性类型.饱食度].随时间消耗);
        时间.每10分钟一次触发.Add(基础属性Dict[基础属性类型.卫生].随时间消耗);
        时间.每10分钟一次触发.Add(基础属性Dict[基础属性类型.心情].随时间消耗);
        时间.每日结束时.Add(垃圾中转站系统.每日重置);
        时间.每日结束时.Add(玩家背包.每日重置);
        时间.每日结束时.Add(更新垃圾箱);
        时间.每日结束时.Add(更新街道垃圾);
        时间.户外过夜时.Add(过夜系统.户外过夜);
        时间.每日结束时.Add(() => 成就系统.记录今天(时间.当前天数(), this));
        Ui组件绑定();
        打开每日增益ui组件();
    }

    public void 修改基础属性(基础属性类型 t, float d)
    {
        if (d == 0f)
        {
            return;
        }
        消息通道.添加消息($"<sprite={(int)t}>{数字文本处理.符号整数数字(d)}");
        基础属性Dict[t].修改当前值(d);
    }

    /// <summary><paramref name="p"/> is a signed fraction of the maximum.</summary>
    public void 百分比修改基础属性(基础属性类型 t, float p)
    {
        if (p == 0f)
        {
            return;
        }
        消息通道.添加消息($"<sprite={(int)t}>{数字文本处理.符号百分比数字(p)}");
        基础属性Dict[t].百分比修改当前值(p);
    }

    public void 消耗品修改基础属性(物品二级标签类型 tag, 基础属性类型 t, float v)
    {
        if (v != 0f)
        {
            修改基础属性(t, 二级标签属性Dict[tag].数值计算(t, v));
        }
    }

    public float 消耗品价格(物品二级标签类型 tag, float price) => 二级标签属性Dict[tag].价格计算(price);

    public float 额外属性值(额外属性类型 t) => 额外属性Dict[t].获取数值();

    public float 额外属性值(额外属性类型 t, float extra) => 额外属性Dict[t].获取数值(extra);

    public void 修改额外属性(额外属性类型 t, float v) => 额外属性Dict[t].修改数值(v);

    /// <summary>Pays the pending record: money, scrap (whole pieces), attributes, experience, then its chance effects once each.</summary>
    public void 获取奖励()
    {
        var r = 当前奖励;
        if (r.金钱 != 0f) 货币系统.获取货币(r.金钱);
        if (r.废品 != 0f) 废品系统.添加废品((int)r.废品);
        foreach (var pair in r.属性Dict)
        {
            if (pair.Value != 0f) 修改基础属性(pair.Key, pair.Value);
        }
        foreach (var pair in r.经验Dict)
        {
            if (pair.Value != 0f) 等级系统.增加经验(pair.Key, pair.Value);
        }
        获取概率效果(r);
    }

    /// <summary>
    /// Pays the pending record scaled: gains of money and attributes are scaled, losses paid in full; scrap and
    /// experience are scaled whatever their sign; chance effects take hold once.
    /// </summary>
    public void 获取奖励(float 倍率)
    {
        var r = 当前奖励;
        if (r.金钱 != 0f) 货币系统.获取货币(r.金钱 > 0f ? r.金钱 * 倍率 : r.金钱);
        if (r.废品 != 0f) 废品系统.添加废品((int)(r.废品 * 倍率));
        foreach (var pair in r.属性Dict)
        {
            if (pair.Value != 0f) 修改基础属性(pair.Key, pair.Value > 0f ? pair.Value * 倍率 : pair.Value);
        }
        foreach (var pair in r.经验Dict)
        {
            if (pair.Value != 0f) 等级系统.增加经验(pair.Key, pair.Value * 倍率);
        }
        获取概率效果(r);
    }

    /// <summary>Draws and pays a reward directly; the draws stay in its ranges for the caller's text.</summary>
    public void 获取奖励(奖励 r)
    {
        float v = r.金钱.生成值();
        if (v != 0f) 货币系统.修改货币数量(v);
        v = r.废品.生成值();
        if (v != 0f) 废品系统.添加废品((int)v);
        foreach (var pair in r.属性Dict)
        {
            v = pair.Value.生成值();
            if (v != 0f) 修改基础属性(pair.Key, v);
        }
        foreach (var pair in r.经验Dict)
        {
            v = pair.Value.生成值();
            if (v != 0f) 等级系统.增加经验(pair.Key, v);
        }
    }

    private void 获取概率效果(实际奖励 r)
    {
        foreach (var chance in r.概率效果List)
        {
            chance.效果?.获取效果(this, 1);
        }
    }

    public void 暂停移动()
    {
        是否交互中 = true;
        GetComponent<玩家移动>()?.暂停移动();
    }

    /// <summary>A dead character stays where it fell, whatever page closes, until it is revived.</summary>
    public void 恢复移动()
    {
        if (是否死亡) return;
        是否交互中 = false;
        GetComponent<玩家移动>()?.恢复移动();
    }

    /// <summary>Repeatable: the clamp may report the same drop below zero twice.</summary>
    public void 死亡()
    {
        是否死亡 = true;
        存档.当前.能否保存 = -1;
        暂停移动();
        // While a fade transition runs, it opens the death page when it ends.
        if (!黑场过渡.是否过渡中)
        {
            打开玩家死亡ui组件();
        }
    }

    public void 强制死亡()
    {
        是否死亡 = true;
        百分比修改基础属性(基础属性类型.饱食度, -0.9f);
        存档.当前.能否保存 = -1;
        暂停移动();
        打开玩家死亡ui组件();
    }

    public void 复活()
    {
        var 存档 = global::系统部分.存档.当前;
        foreach (var pair in 基础属性Dict)
        {
            pair.Value.数值重置(复活最低值);
            存档.写入(属性键(pair.Key), pair.Value.当前值.Value);
        }
        存档.写盘();
        是否死亡 = false;
        存档.能否保存 = 1;
        恢复移动();
    }

    /// <summary>Binds the HUD found in the scene to this character's numbers.</summary>
    public void Ui组件绑定() => 游戏界面.绑定(this);

    /// <summary>After every start of a run and every new day; nothing opens while the scene has no boon page.</summary>
    /// <summary>Each day opens with the boon page, the first day of a run and the day a run is continued included.</summary>
    public void 打开每日增益ui组件()
    {
        UI组件.页面.日终页面布置.确保存在(Scene);
        if (Ui组件管理器.Instance is { } 管理 && 管理.ui组件Dict.ContainsKey(Ui组件类型.每日增益ui组件))
        {
            管理.显示(Ui组件类型.每日增益ui组件, this);
        }
    }

    public void 打开人物信息ui组件() => Ui组件管理器.Instance?.显示(Ui组件类型.人物信息ui组件, this);

    /// <summary>The skills page: the HUD's button and K.</summary>
    public void 打开技能信息ui组件() => Ui组件管理器.Instance?.显示(Ui组件类型.技能信息ui组件, this);

    public void 添加宠物() => 宠物管理器.Instance?.领养宠物(this, false);

    public void 打开地图ui组件() => Ui组件管理器.Instance?.显示(Ui组件类型.地图ui组件, this);

    public void 打开玩家死亡ui组件()
    {
        Ui组件管理器.Instance?.显示(Ui组件类型.玩家死亡ui组件, this);
    }

    // Debug operations, triggered by hand from the debug console; the others join with their systems.
    public void 修改饱食度() => 修改基础属性(基础属性类型.饱食度, 数值);

    public void 修改卫生() => 修改基础属性(基础属性类型.卫生, 数值);

    public void 修改心情() => 修改基础属性(基础属性类型.心情, 数值);

    public void 体格等级加1() => 等级系统.增加经验(等级类型.体格, 300f);

    public void 修改货币数量() => 货币系统.修改货币数量(数值);

    public void 添加废品() => 废品系统.添加废品((int)数值);

    public void 获取词条()
    {
        if (词条管理器.Instance?.获取词条(词条名称) is { } 词条) 技能系统.添加词条效果(词条);
        else Foothold.Engine.Logging.Log.Warning($"没有名为“{词条名称}”的词条");
    }

    public void 更新垃圾箱() => 垃圾箱管理器.Instance!.每日刷新(额外属性值(额外属性类型.垃圾箱更新概率));

    public void 更新街道垃圾() =>
        垃圾管理器.Instance!.加载垃圾((int)MathF.Round(额外属性值(额外属性类型.街道废品数量), MidpointRounding.ToEven), false);

    public void Save()
    {
        var 存档 = global::系统部分.存档.当前;
        foreach (var pair in 基础属性Dict)
        {
            存档.写入(属性键(pair.Key), pair.Value.当前值.Value);
        }
        存档.写入(位置键, Transform.WorldPosition);
        foreach (var system in _存档系统List)
        {
            system.Save();
        }
    }

    public void Load()
    {
        var 存档 = global::系统部分.存档.当前;
        Transform.WorldPosition = 存档.读取(位置键, Transform.WorldPosition);
        // The run keeps the talents it began with, whatever the talent page shows now.
        var 天赋 = 存档.读取(当前天赋键, new Dictionary<string, int>());
        if (天赋.Count > 0 && 天赋管理器.Instance is { } 管理)
        {
            foreach (var t in 管理.天赋效果List)
            {
                if (天赋.TryGetValue(t.效果名称, out var level) && level > 0) t.效果?.从保存中获取效果(this, level);
            }
        }
        // The dog comes back beside the restored position, and its higher mood ceiling is in place before the
        // stored mood is set, so a mood above the plain ceiling survives the continue.
        if (存档.读取(是否领养宠物键, false))
        {
            宠物管理器.Instance?.领养宠物(this, true);
        }
        foreach (var t in Enum.GetValues<基础属性类型>())
        {
            基础属性Dict[t].当前值.Value = 存档.读取(属性键(t), 10f);
        }
        垃圾管理器.Instance!.Load();
    }

    private void 建立属性(玩家配置 c)
    {
        额外属性Dict = new Dictionary<额外属性类型, 额外属性>(c.额外属性Dict.Count);
        foreach (var pair in c.额外属性Dict)
        {
            额外属性Dict[pair.Key] = new 额外属性(pair.Value);
        }
        基础属性Dict = new Dictionary<基础属性类型, 基础属性>(3)
        {
            [基础属性类型.饱食度] = new 基础属性(c.基础属性Dict[基础属性类型.饱食度], 额外属性Dict[额外属性类型.饱食度流失速度]),
            [基础属性类型.卫生] = new 基础属性(c.基础属性Dict[基础属性类型.卫生], 额外属性Dict[额外属性类型.卫生流失速度]),
            [基础属性类型.心情] = new 基础属性(c.基础属性Dict[基础属性类型.心情], 额外属性Dict[额外属性类型.心情流失速度]),
        };
        二级标签属性Dict = new Dictionary<物品二级标签类型, 二级标签物品数据>();
        foreach (var tag in Enum.GetValues<物品二级标签类型>())
        {
            二级标签属性Dict[tag] = new 二级标签物品数据();
        }
    }

    /// <summary>
    /// Builds the character's systems in their fixed order: bins, nights, triggers, work, levels, scrap,
    /// money, begging, services, long buffs, short buffs, transfer station, library, fee, theft, backpack,
    /// perks, achievements. Those that keep state join <see cref="_存档系统List"/> in that order.
    /// </summary>
    private void 建立系统(玩家配置 c, bool 是否继续游戏)
    {
        _存档系统List.Clear();
        成就系统 = new 成就系统();
        垃圾箱系统 = new 垃圾箱系统(this, c);
        // The night tables exist before the triggers, which learn every event with its outcome names.
        // Triggers keep nothing in the save.
        过夜系统 = new 过夜系统(this, c);
        触发系统 = new 触发系统(this);
        过夜系统.登记夜晚事件(触发系统);
        工作系统 = new 工作系统(this, c);
        等级系统 = new 等级系统(this, 等级管理器.Instance!.曲线);
        _存档系统List.Add(等级系统);
        废品系统 = new 废品系统(this);
        _存档系统List.Add(废品系统);
        货币系统 = new 货币系统(this);
        _存档系统List.Add(货币系统);
        乞讨系统 = new 乞讨系统(this, c);
        行为系统 = new 行为系统(this);
        持久Buff系统 = new 持久Buff系统(this, 是否继续游戏);
        _存档系统List.Add(持久Buff系统);
        短暂Buff系统 = new 短暂Buff系统(this);
        垃圾中转站系统 = new 垃圾中转站系统(this);
        图书馆系统 = new 图书馆系统(c, this);
        缴纳系统 = new 缴纳系统(this, false);
        _存档系统List.Add(缴纳系统);
        偷窃系统 = new 偷窃系统(this);
        玩家背包 = new 玩家背包(this, 是否继续游戏);
        _存档系统List.Add(玩家背包);
        技能系统 = new 技能系统(this);
        _存档系统List.Add(技能系统);
        // Loaded last, so the saved totals replace whatever the other loads counted on the way.
        _存档系统List.Add(成就系统);
    }

    /// <summary>Every system exists before any loads, so what one restores can reach all the others.</summary>
    private void 读取系统存档()
    {
        foreach (var system in _存档系统List)
        {
            system.Load();
        }
    }

    private void 开始新游戏()
    {
        var 存档 = global::系统部分.存档.当前;
        存档.写入(是否领养宠物键, false);
        存档.写入(当前天赋键, new Dictionary<string, int>(天赋管理器.Instance!.当前天赋Dict));
        存档.写入(是否已获取公民身份键, false);
        // No policy is active before the first night, and a continue on day one needs a name it can look up.
        存档.写入(今日事件名称键, 平常的一天);
        if (天赋管理器.Instance is { } 管理)
        {
            foreach (var t in 管理.天赋效果List)
            {
                if (管理.当前天赋Dict.TryGetValue(t.效果名称, out var level) && level > 0) t.效果?.获取效果(this, level);
            }
        }
        成就系统.记录今天(时间管理器.Instance!.当前天数(), this);
        垃圾管理器.Instance!.加载垃圾((int)额外属性值(额外属性类型.街道废品数量), true);
        存储系统.Instance!.Save();
    }

    private void 死亡检测(基础属性类型 t, float v)
    {
        if (v <= 0f)
        {
            if (!是否死亡 && 系统管理器.Instance is { } 系统) 系统.结束原因 = t;
            死亡();
        }
    }
}
