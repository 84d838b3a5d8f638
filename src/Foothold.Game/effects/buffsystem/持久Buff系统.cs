using Buff部分.持久部分;
using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using Foothold.Engine.Reactive;
using 存储部分;
using 接口部分;
using 提示部分;
using 管理器;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// The character's long buffs, daily boons among them, counted in days and kept in the save, and the
/// city's policy of the day, kept apart from the list.
/// </summary>
public sealed class 持久Buff系统 : I存储
{
    public const string 存档键 = "持久Buff系统";
    public const string 今日事件名称键 = "今日事件名称";
    public const string 惩罚Buff格式 = "犯罪惩罚-{0}";

    /// <summary>
    /// The loading happens in the character's second pass, after every system is built (the flag is kept for
    /// the shape the other systems share).
    /// </summary>
    public 持久Buff系统(玩家 玩家, bool 是否继续游戏)
    {
        this.玩家 = 玩家;
        _ = 是否继续游戏;
    }

    public 玩家 玩家 { get; }

    /// <summary>Live long buffs in the order gained, daily boons included.</summary>
    public List<持久buff数据> 持久BuffList { get; } = [];

    /// <summary>Raised with each newly gained buff, for the HUD.</summary>
    public CallbackList<持久buff数据> 添加Buff时 { get; } = new();

    /// <summary>The active policy; none before the first night of a new run.</summary>
    public 每日政策Buff? 每日政策Buff { get; private set; }

    private static int 今天 => 时间管理器.Instance!.当前天数();

    /// <summary>Gaining a live buff again renews it from today; nothing else happens.</summary>
    public void 添加Buff(string buff名称)
    {
        for (var i = 0; i < 持久BuffList.Count; i++)
        {
            if (持久BuffList[i].buff名称 == buff名称)
            {
                持久BuffList[i].天数重置();
                return;
            }
        }
        var buff = Buff管理器.Instance!.持久Buff(buff名称)?.生成Buff(今天, false);
        if (buff is null)
        {
            return;
        }
        消息通道.添加消息(buff名称);
        加入(buff);
    }

    /// <summary>A punished theft or break-in: one of the five crime penalties.</summary>
    public void 添加惩罚Buff() => 添加Buff(string.Format(惩罚Buff格式, GameRandom.Range(1, 6)));

    /// <summary>The boon the player picked on the boon page.</summary>
    public void 添加每日Buff(string buff名称)
    {
        var buff = Buff管理器.Instance!.每日Buff(buff名称)?.生成Buff(今天, false);
        if (buff is not null)
        {
            加入(buff);
        }
    }

    /// <summary>The new day's policy replaces the old one.</summary>
    public void 添加每日政策Buff(每日政策Buff? buff)
    {
        每日政策Buff?.移除Buff效果(玩家);
        每日政策Buff = buff;
        buff?.获取Buff效果(玩家);
    }

    public void 移除Buff(string buff名称)
    {
        for (var i = 持久BuffList.Count - 1; i >= 0; i--)
        {
            var buff = 持久BuffList[i];
            if (buff.buff名称 == buff名称)
            {
                buff.移除Buff效果(玩家);
                持久BuffList.RemoveAt(i);
            }
        }
    }

    /// <summary>Each morning, after the day count has moved on: buffs whose day has come end with a notice.</summary>
    public void 时间检测()
    {
        var today = 今天;
        for (var i = 持久BuffList.Count - 1; i >= 0; i--)
        {
            var buff = 持久BuffList[i];
            if (buff.持续时间检测(玩家, today))
            {
                消息通道.添加消息(buff.buff名称 + "结束");
                持久BuffList.RemoveAt(i);
            }
        }
    }

    /// <summary>Before the first night no policy is active, and an ordinary day is stored for it.</summary>
    public void Save()
    {
        var 存档 = global::系统部分.存档.当前;
        存档.写入(今日事件名称键, 每日政策Buff?.buff名称 ?? Buff管理器.平常的一天);
        var records = new List<持久Buff存储数据>(持久BuffList.Count);
        foreach (var buff in 持久BuffList)
        {
            records.Add(new 持久Buff存储数据 { buff名称 = buff.buff名称, 消散日期 = buff.消散日期 });
        }
        存档.写入(存档键, records);
    }

    /// <summary>
    /// A continued run: the policy and every saved buff come back with their saved end days, silently, and
    /// their effects are restored rather than granted again. Daily boons come back from the boon table, so
    /// a boon of several days survives the continue.
    /// </summary>
    public void Load()
    {
        var 存档 = global::系统部分.存档.当前;
        var 管理器 = Buff管理器.Instance!;
        管理器.当前每日事件 = 存档.读取(今日事件名称键, Buff管理器.平常的一天) ?? "";
        每日政策Buff = 管理器.当前每日政策Buff();
        每日政策Buff?.从保存中获取Buff效果(玩家);
        foreach (var record in 存档.读取(存档键, new List<持久Buff存储数据>()))
        {
            持久buff数据? definition = 管理器.每日Buff查询(record.buff名称)
                ? 管理器.每日buffDict[record.buff名称]
                : 管理器.持久buffDict.GetValueOrDefault(record.buff名称);
            var buff = definition?.生成Buff(record.消散日期, true);
            if (buff is null)
            {
                Log.Error($"存档里的持久Buff“{record.buff名称}”已不存在，已略过");
                continue;
            }
            buff.从保存中获取Buff效果(玩家);
            持久BuffList.Add(buff);
        }
    }

    private void 加入(持久buff数据 buff)
    {
        持久BuffList.Add(buff);
        buff.获取Buff效果(玩家);
        添加Buff时.Invoke(buff);
    }
}
