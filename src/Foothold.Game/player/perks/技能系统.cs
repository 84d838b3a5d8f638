using Foothold.Engine.Logging;
using Foothold.Engine.Reactive;
using 接口部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分;
using 词条部分;

namespace 角色部分.系统部分;

/// <summary>
/// The character's perks: a skill point of a track buys an offer of three of that track's perks, of which
/// one is taken, or the offer is traded for two rerolls. Taken perks last the whole run and are counted,
/// so taking one again stacks it; the list and the rerolls left (which shops share) are saved.
/// </summary>
public sealed class 技能系统 : I存储
{
    public const string 词条存档键 = "词条系统";
    public const string 刷新次数存档键 = "技能刷新次数";
    public const int 转换刷新次数 = 2;

    public readonly 玩家 玩家;

    public 技能系统(玩家 玩家)
    {
        this.玩家 = 玩家;
        词条Dict = 空词条Dict();
    }

    /// <summary>Rerolls left; perk offers and shop stock both spend them.</summary>
    public Observable<int> 刷新次数 { get; } = new(0);

    /// <summary>Taken perks per track, in the order first taken; every track present.</summary>
    public Dictionary<等级类型, List<技能信息>> 词条Dict { get; private set; }

    /// <summary>The track of the offer on the table.</summary>
    public 等级类型 当前升级等级类型 { get; private set; }

    /// <summary>The offer on the table; it stays until the next offer or reroll.</summary>
    public List<词条数据> 当前词条数据List { get; private set; } = [];

    /// <summary>The offer on the table has not been settled yet (taken, taken whole or traded).</summary>
    public bool 是否待选择 { get; private set; }

    /// <summary>Raised with the track and name each time a perk is taken; not while a run is restored.</summary>
    public CallbackList<等级类型, string> 获得技能时 { get; } = new();

    /// <summary>
    /// Spends a skill point of the track on a fresh offer and opens the choice. While an offer is still
    /// waiting it is shown again instead, so a point is never spent twice for one choice. A track without
    /// perks (a table error, logged at boot) costs nothing and opens nothing.
    /// </summary>
    public void 加载词条(等级类型 等级类型)
    {
        if (!是否待选择)
        {
            var 数据 = 玩家.等级系统.等级数据Dict[等级类型];
            if (数据.剩余技能点 <= 0)
            {
                return;
            }
            var offer = 词条管理器.Instance!.获取当前随机词条(等级类型);
            if (offer.Count == 0)
            {
                Log.Error($"配置错误！{等级类型}没有可选的词条，技能点保留");
                return;
            }
            当前升级等级类型 = 等级类型;
            玩家.等级系统.选择特质(等级类型);
            当前词条数据List = offer;
            是否待选择 = true;
        }
        Ui组件管理器.Instance?.显示(Ui组件类型.选择词条ui组件, 玩家);
    }

    /// <summary>A new offer of the same track for one reroll.</summary>
    public void 刷新词条()
    {
        if (!是否待选择 || 刷新次数.Value <= 0)
        {
            return;
        }
        刷新次数.Value -= 1;
        当前词条数据List = 词条管理器.Instance!.获取当前随机词条(当前升级等级类型);
    }

    /// <summary>Takes perk <paramref name="i"/> of the offer; the offer is then settled.</summary>
    public void 获取词条效果(int i)
    {
        if (!是否待选择 || i < 0 || i >= 当前词条数据List.Count)
        {
            return;
        }
        是否待选择 = false;
        添加词条效果(当前词条数据List[i]);
    }

    /// <summary>Takes every perk of the offer, in order: the reward of an advert.</summary>
    public void 获取全部效果()
    {
        if (!是否待选择)
        {
            return;
        }
        是否待选择 = false;
        foreach (var 词条 in 当前词条数据List)
        {
            添加词条效果(词条);
        }
    }

    /// <summary>Trades the offer for two rerolls; no perk of it is taken and the skill point stays spent.</summary>
    public void 转换为刷新次数()
    {
        if (!是否待选择)
        {
            return;
        }
        是否待选择 = false;
        刷新次数.Value += 转换刷新次数;
    }

    /// <summary>Counts the perk (a second take stacks on the first) and applies it.</summary>
    public void 添加词条效果(词条数据 词条)
    {
        var list = 词条Dict[词条.词条类型];
        var info = list.Find(s => s.技能名称 == 词条.词条名称);
        if (info is null)
        {
            list.Add(new 技能信息(词条.词条名称));
        }
        else
        {
            info.技能数量 += 1;
        }
        获得技能时.Invoke(词条.词条类型, 词条.词条名称);
        提示部分.消息通道.添加消息(Utility.颜色.获取颜色等级(词条.词条类型) + "词条:" + 词条.词条名称);
        词条.获取词条效果(玩家);
    }

    public void Save()
    {
        var 存档 = global::系统部分.存档.当前;
        var copy = new Dictionary<等级类型, List<技能信息>>(词条Dict.Count);
        foreach (var pair in 词条Dict)
        {
            copy[pair.Key] = new List<技能信息>(pair.Value);
        }
        存档.写入(词条存档键, copy);
        存档.写入(刷新次数存档键, 刷新次数.Value);
    }

    /// <summary>
    /// Puts back the taken perks as saved, each applied as many times as it was taken, in the order taken, so
    /// that stacked conditional perks come back as strong as they were. A perk the table no longer has is
    /// logged and dropped. The saved rerolls come last, so they win over any the restored perks hand out.
    /// </summary>
    public void Load()
    {
        var 存档 = global::系统部分.存档.当前;
        var saved = 存档.读取(词条存档键, 空词条Dict());
        var dict = 空词条Dict();
        var 管理 = 词条管理器.Instance;
        foreach (var pair in saved)
        {
            if (!dict.TryGetValue(pair.Key, out var list) || pair.Value is null)
            {
                continue;
            }
            foreach (var info in pair.Value)
            {
                if (info is null || info.技能数量 <= 0)
                {
                    continue;
                }
                if (管理?.获取词条(info.技能名称) is not { } 词条 || 词条.词条类型 != pair.Key)
                {
                    Log.Error($"存档里的词条“{info.技能名称}”已不在词条配置表的{pair.Key}里，已跳过");
                    continue;
                }
                list.Add(info);
                for (int i = 0; i < info.技能数量; i++)
                {
                    词条.从保存中获取词条效果(玩家);
                }
            }
        }
        词条Dict = dict;
        刷新次数.Value = 存档.读取(刷新次数存档键, 0);
    }

    private static Dictionary<等级类型, List<技能信息>> 空词条Dict()
    {
        var dict = new Dictionary<等级类型, List<技能信息>>();
        foreach (var t in Enum.GetValues<等级类型>())
        {
            dict[t] = [];
        }
        return dict;
    }
}
