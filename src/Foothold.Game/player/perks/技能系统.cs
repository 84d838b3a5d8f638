using Foothold.Engine.Reactive;
using 接口部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分;

namespace 角色部分.系统部分;

/// <summary>
/// The character's perks: the perks taken on each track and the rerolls left, which shops share. So far it
/// keeps and saves them; choosing perks joins later.
/// </summary>
public sealed class 技能系统 : I存储
{
    public const string 词条存档键 = "词条系统";
    public const string 刷新次数存档键 = "技能刷新次数";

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
    /// Puts back the taken perks as saved; a track missing from the save starts empty. The saved rerolls
    /// come last, so they win over any that restored effects hand out.
    /// </summary>
    public void Load()
    {
        var 存档 = global::系统部分.存档.当前;
        var saved = 存档.读取(词条存档键, 空词条Dict());
        var dict = 空词条Dict();
        foreach (var pair in saved)
        {
            if (dict.ContainsKey(pair.Key) && pair.Value is not null)
            {
                dict[pair.Key] = pair.Value;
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
