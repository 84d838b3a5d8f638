using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// The character's conditional perks, each waiting on the game event that makes it fire. Activities raise
/// the events; the perks register and unregister themselves. Registrations are not saved: continuing a run
/// re-applies the perks, which registers them again.
/// </summary>
public sealed class 触发系统
{
    public readonly 玩家 玩家;

    private readonly Dictionary<触发条件类型, List<词条触发效果>> _词条Dict;

    public 触发系统(玩家 玩家)
    {
        this.玩家 = 玩家;
        var conditions = Enum.GetValues<触发条件类型>();
        _词条Dict = new Dictionary<触发条件类型, List<词条触发效果>>(conditions.Length);
        foreach (var t in conditions)
        {
            _词条Dict[t] = [];
        }
    }

    public 枚举触发构成<性别, 乞讨结果类型> 性别词条 { get; } = new();

    public 枚举触发构成<路人类型, 乞讨结果类型> 路人词条 { get; } = new();

    /// <summary>Night event name → outcome name; holds exactly the pairs of the character's night tables.</summary>
    public 触发构成<string, string> 夜晚词条 { get; } = new();

    /// <summary>The night system hands over each event of each place's table with the names of its outcomes.</summary>
    public void 添加夜晚事件(string 事件名称, string[] 结果名称) => 夜晚词条.Add(事件名称, 结果名称);

    public void 添加词条效果(触发条件类型 t, 词条触发效果 效果) => _词条Dict[t].Add(效果);

    /// <summary>Takes away the first equal registration, if any; the others on the condition stay.</summary>
    public void 移除词条效果(触发条件类型 t, 词条触发效果 效果) => _词条Dict[t].Remove(效果);

    /// <summary>How many perks wait on the condition.</summary>
    public int 词条数量(触发条件类型 t) => _词条Dict[t].Count;

    /// <summary>Fires every perk waiting on the condition, in the order they were taken. Nothing is unregistered.</summary>
    public void 触发词条效果(触发条件类型 t) => 依次调用(_词条Dict[t], 玩家);

    /// <summary>
    /// Calls the callbacks present when the event happened. A perk that fires may hand out something that
    /// registers or removes perks on the same list; the walk stays within the list as it is then.
    /// </summary>
    internal static void 依次调用(List<词条触发效果> list, 玩家 玩家)
    {
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            list[i]?.Invoke(玩家);
        }
    }
}
