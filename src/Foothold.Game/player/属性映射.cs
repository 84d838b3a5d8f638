using 角色部分;
using 角色部分.属性部分;

namespace Utility;

/// <summary>Fixed links between attributes: which extra attribute drains which basic one, and which show as percentages.</summary>
public static class 属性映射
{
    // The bin-result trigger map joins here when the bins raise their find triggers.

    private static readonly Dictionary<乞讨结果类型, 触发条件类型> _乞讨结果触发Dict = new()
    {
        [乞讨结果类型.帮助] = 触发条件类型.乞讨被帮助时,
        [乞讨结果类型.无视] = 触发条件类型.乞讨被无视时,
        [乞讨结果类型.蔑视] = 触发条件类型.乞讨被蔑视时,
        [乞讨结果类型.拒绝] = 触发条件类型.乞讨被拒绝时,
    };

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

    public static 触发条件类型 获取乞讨结果触发条件(乞讨结果类型 t) => _乞讨结果触发Dict[t];

    public static 额外属性类型 消耗速度(基础属性类型 t) => _消耗速度映射Dict[t];

    public static bool 是否为百分比属性(额外属性类型 t) => 百分比额外属性HashSet.Contains(t);
}
