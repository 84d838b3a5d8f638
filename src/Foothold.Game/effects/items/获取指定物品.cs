using Foothold.Engine.Logging;
using 管理器;
using 角色部分.玩家部分;

namespace 额外效果部分.物品部分;

/// <summary>
/// Hands over the named items, in order. The names are kept as written and looked up in the item tables
/// only when the effect is used: perks, buffs and dishes are built before the item tables are read, and
/// talents on the main menu, where there are none.
/// </summary>
public sealed class 获取指定物品 : 获取物品
{
    private readonly string[] _物品名称;

    // The last token is a name, not a magnitude, so the number-reading base constructor (which warns about
    // a token that is not a number) is not used.
    public 获取指定物品(string[] data)
    {
        if (data.Length < 2)
        {
            throw new 效果配置异常("获取指定物品缺少物品名称");
        }
        _物品名称 = data[1..];
        数值 = 1f;
        数值备份 = 1f;
        描述 = string.Join("/", _物品名称);
    }

    public IReadOnlyList<string> 物品名称List => _物品名称;

    /// <summary>
    /// One of each named item whatever the multiplier. A name the item tables do not have is an error of the
    /// data: it is logged and that item is skipped, the others are still handed over.
    /// </summary>
    public override void 获取效果(玩家 玩家, int 倍率)
    {
        var 物品 = 物品管理器.Instance;
        foreach (var name in _物品名称)
        {
            if (物品 is not null && 物品.物品Dict.TryGetValue(name, out var item))
            {
                玩家.玩家背包.添加物品(item, 1, true);
            }
            else
            {
                Log.Error($"效果“获取指定物品”：没有名为“{name}”的物品，没有获得它");
            }
        }
    }
}
