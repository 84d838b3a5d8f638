using Foothold.Engine.Logging;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// Perk callbacks waiting on a pair of keys: a begging response from one gender or one kind of passer-by, or
/// one outcome of one night event. A pair the registry does not hold is a data error: it is logged and
/// nothing happens.
/// </summary>
public class 触发构成<T1, T2> where T1 : notnull where T2 : notnull
{
    public Dictionary<T1, Dictionary<T2, List<词条触发效果>>> 触发Dict { get; } = new();

    /// <summary>
    /// Makes room for <paramref name="tk1"/> with each key of <paramref name="tk2Array"/>. Calling again for a
    /// key already held merges the new second keys in and keeps what is registered, so an event that two
    /// places share keeps the outcomes of both.
    /// </summary>
    public void Add(T1 tk1, T2[] tk2Array)
    {
        if (!触发Dict.TryGetValue(tk1, out var map))
        {
            map = new Dictionary<T2, List<词条触发效果>>(tk2Array.Length);
            触发Dict[tk1] = map;
        }
        foreach (var tk2 in tk2Array)
        {
            map.TryAdd(tk2, []);
        }
    }

    public bool 是否包含(T1 tk1, T2 tK2) => 触发Dict.TryGetValue(tk1, out var map) && map.ContainsKey(tK2);

    public void 添加词条效果(T1 tk1, T2 tK2, 词条触发效果 效果) => 查找(tk1, tK2)?.Add(效果);

    /// <summary>Takes away the first equal registration, if any.</summary>
    public void 移除词条效果(T1 tk1, T2 tK2, 词条触发效果 效果) => 查找(tk1, tK2)?.Remove(效果);

    /// <summary>Calls every callback of the pair in the order they were registered.</summary>
    public void 触发词条效果(T1 tk1, T2 tK2, 玩家 玩家)
    {
        var list = 查找(tk1, tK2);
        if (list is not null)
        {
            触发系统.依次调用(list, 玩家);
        }
    }

    private List<词条触发效果>? 查找(T1 tk1, T2 tK2)
    {
        if (触发Dict.TryGetValue(tk1, out var map) && map.TryGetValue(tK2, out var list))
        {
            return list;
        }
        Log.Error($"触发条件“{tk1}”=>“{tK2}”不存在，配置错误！");
        return null;
    }
}
