using 角色部分.属性部分;

namespace Utility;

/// <summary>Fixed links between attributes: which extra attribute drains which basic one, and which show as percentages.</summary>
public static class 属性映射
{
    // The begging-result and bin-result trigger maps join here when the begging, bin and trigger enums exist.

    private static readonly Dictionary<基础属性类型, 额外属性类型> _消耗速度映射Dict = new()
    {
        [基础属性类型.饱食度] = 额外属性类型.饱食度流失速度,
        [基础属性类型.卫生] = 额外属性类型.卫生流失速度,
        [基础属性类型.心情] = 额外属性类型.心情流失速度,
    };

    private static readonly HashSet<额外属性类型> 百分比额外属性HashSet =
    [
        额外属性类型.商店花费,
        额外属性类型.小贩花费,
        额外属性类型.剩饭生病概率,
        额外属性类型.汽车撬开概率,
    ];

    public static 额外属性类型 消耗速度(基础属性类型 t) => _消耗速度映射Dict[t];

    public static bool 是否为百分比属性(额外属性类型 t) => 百分比额外属性HashSet.Contains(t);
}
