using 接口部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// The residence fee: once a day at the office while it is open; seven days running make the character a
/// citizen, which ends the run with the ending page and earns talent points for the next one. A day without
/// a payment starts the count over at the next new day.
/// </summary>
public sealed class 缴纳系统 : I存储
{
    public const string 缴纳天数键 = "缴纳天数";
    public const string 已获取身份文本 = "无需缴纳，您已获取公民身份!";
    public const string 今天已缴纳文本 = "您今天已缴纳过费用，明天再来吧!";
    public const string 今天未缴纳文本 = "今天您还未缴纳费用!";
    public const string 缴纳次数格式 = "已缴纳({0}/{1})";

    public readonly 玩家 玩家;

    public readonly 地点开放时间集 地点开放时间集 = new([new 地点开放时间(7, 30, 19, 30)]);

    public int 所需缴纳次数 = 7;

    public int 缴纳费用 = 120;

    /// <summary>Lives only in memory: the game saves right after the new day has cleared it.</summary>
    public bool 今天是否已缴纳;

    public bool 是否已获取身份;

    public int 缴纳天数;

    /// <summary>Talent points the citizenship earned; 0 before it.</summary>
    public int 获得天赋点数 { get; private set; }

    public 缴纳系统(玩家 玩家, bool 是否继续游戏)
    {
        this.玩家 = 玩家;
        if (是否继续游戏) Load();
    }

    /// <summary>
    /// Pays today's fee. Refused, at no cost, after citizenship, when today is paid, while the office is closed
    /// or when the money does not reach the fee; returns whether a payment was made.
    /// </summary>
    public bool 缴纳()
    {
        if (是否已获取身份 || 今天是否已缴纳 || !地点开放时间集.时间检测()) return false;
        if (!玩家.货币系统.价格检测并支付(缴纳费用)) return false;
        今天是否已缴纳 = true;
        缴纳天数 += 1;
        if (缴纳天数 >= 所需缴纳次数)
        {
            获取身份();
        }
        return true;
    }

    /// <summary>The new day's rule: an unpaid day ends the streak; after citizenship nothing changes.</summary>
    public void 计算缴纳天数()
    {
        if (是否已获取身份) return;
        if (!今天是否已缴纳) 缴纳天数 = 0;
        今天是否已缴纳 = false;
    }

    public string 生成缴费反应文本() => 是否已获取身份 ? 已获取身份文本 : 今天是否已缴纳 ? 今天已缴纳文本 : 今天未缴纳文本;

    public string 生成缴纳次数文本() => string.Format(缴纳次数格式, 是否已获取身份 ? 所需缴纳次数 : 缴纳天数, 所需缴纳次数);

    /// <summary>More points the sooner the city takes the character in.</summary>
    public static int 天赋点数(int 天数) => 天数 < 8 ? 5 : 天数 < 15 ? 3 : 天数 < 22 ? 2 : 1;

    public void Save() => global::系统部分.存档.当前.写入(缴纳天数键, 缴纳天数);

    public void Load()
    {
        var 存档 = global::系统部分.存档.当前;
        缴纳天数 = Math.Max(0, 存档.读取(缴纳天数键, 0));
        是否已获取身份 = 存档.读取(玩家.是否已获取公民身份键, false);
    }

    // A won run is over: it is marked at once so that neither a crash nor the menu can bring it back, and
    // the points are banked before the ending page opens.
    private void 获取身份()
    {
        是否已获取身份 = true;
        var 存档 = global::系统部分.存档.当前;
        存档.写入(玩家.是否已获取公民身份键, true);
        存档.写盘();
        存档.能否保存 = -1;
        int 天数 = 时间管理器.Instance?.当前天数() ?? 1;
        获得天赋点数 = 天赋管理器.Instance?.点数增加(天数) ?? 0;
        Ui组件管理器.Instance?.显示(Ui组件类型.通关结局ui组件, 玩家);
    }
}
