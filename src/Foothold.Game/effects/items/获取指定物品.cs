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

    public 获取指定物品(string[] data) : base(data)
    {
        if (data.Length < 2)
        {
            throw new 效果配置异常("获取指定物品缺少物品名称");
        }
        _物品名称 = data[1..];
        // Every token after the kind is a name, the last one too.
        数值 = 1f;
        数值备份 = 1f;
        描述 = string.Join("/", _物品名称);
    }

    public IReadOnlyList<string> 物品名称List => _物品名称;

    public override void 获取效果(玩家 玩家, int 倍率) => 尚未接入.报告(nameof(获取指定物品));
}
