using 数值部分;
using 物品部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 内容检查部分;

/// <summary>
/// Which tokens of each effect kind name an enumerator, an item or an inner effect, so the check can point
/// at the exact token. Kinds not listed take no names.
/// </summary>
public static class 效果参数表
{
    /// <summary>Token index and the enumeration its text must be a member of.</summary>
    public static readonly Dictionary<string, (int 位置, Type 枚举)[]> 枚举参数 = 建立();

    /// <summary>Kinds whose tokens from 1 to the last are item names.</summary>
    public const string 获取指定物品 = "获取指定物品";

    /// <summary>Kinds whose second-to-last token is an inner effect, its tokens joined by "_".</summary>
    public static readonly HashSet<string> 内层效果 = ["普通条件触发", "性别条件触发", "路人条件触发", "夜晚条件触发"];

    /// <summary>Kinds whose second-to-last token is a reward modifier: a target word, "_", a reward end.</summary>
    public static readonly HashSet<string> 奖励修正 =
    [
        "乞讨奖励", "性别奖励", "路人奖励", "垃圾箱奖励", "翻垃圾箱奖励", "夜晚事件奖励", "夜晚结果奖励", "过夜地点奖励",
        "工作奖励", "工作事件奖励", "工作结果奖励", "工作通用事件奖励", "工作通用结果奖励",
    ];

    private static Dictionary<string, (int, Type)[]> 建立()
    {
        var 额外 = typeof(额外属性类型);
        var 基础 = typeof(基础属性类型);
        var 标签 = typeof(物品二级标签类型);
        var 等级 = typeof(等级类型);
        var 乞讨 = typeof(乞讨结果类型);
        var 工作 = typeof(工作类型);
        var 过夜 = typeof(过夜地点类型);
        return new Dictionary<string, (int, Type)[]>
        {
            ["额外属性倍率"] = [(1, 额外)],
            ["额外属性固定值"] = [(1, 额外)],
            ["基础属性上限"] = [(1, 基础)],
            ["基础属性当前值"] = [(1, 基础)],
            ["基础属性百分比"] = [(1, 基础)],
            ["获取随机二级标签物品"] = [(1, 标签)],
            ["消耗品价格"] = [(1, 标签)],
            ["消耗品属性"] = [(1, 标签), (3, 基础)],
            ["技能点"] = [(1, 等级)],
            ["状态修正"] = [(1, typeof(状态类型))],
            ["等级修正"] = [(1, 等级)],
            ["经验折扣"] = [(1, 等级)],
            ["获取经验"] = [(1, 等级)],
            ["乞讨奖励"] = [(1, 乞讨)],
            ["乞讨概率"] = [(1, 乞讨)],
            ["性别奖励"] = [(1, 乞讨), (2, typeof(性别))],
            ["性别概率"] = [(1, 乞讨), (2, typeof(性别))],
            ["路人奖励"] = [(1, 乞讨), (2, typeof(路人类型))],
            ["路人概率"] = [(1, 乞讨), (2, typeof(路人类型))],
            ["垃圾箱奖励"] = [(1, typeof(垃圾箱结果类型))],
            ["垃圾箱概率"] = [(1, typeof(垃圾箱结果类型))],
            ["夜晚事件奖励"] = [(1, 过夜)],
            ["夜晚事件概率"] = [(1, 过夜)],
            ["夜晚结果奖励"] = [(1, 过夜)],
            ["夜晚结果概率"] = [(1, 过夜)],
            ["过夜地点奖励"] = [(1, 过夜)],
            ["工作奖励"] = [(1, 工作)],
            ["工作属性"] = [(1, 工作), (2, typeof(工作属性类型))],
            ["工作收益比例"] = [(1, 工作), (2, typeof(工作结果类型))],
            ["工作消耗"] = [(1, 工作), (2, 额外)],
            ["工作事件奖励"] = [(1, 工作)],
            ["工作事件概率"] = [(1, 工作)],
            ["工作事件评分"] = [(1, 工作)],
            ["工作结果奖励"] = [(1, 工作)],
            ["工作结果概率"] = [(1, 工作)],
            ["独特评分"] = [(1, 工作)],
            ["通用工作属性"] = [(1, typeof(工作属性类型))],
            ["通用工作收益比例"] = [(1, typeof(工作结果类型))],
            ["普通条件触发"] = [(1, typeof(触发条件类型))],
            ["路人条件触发"] = [(1, typeof(路人类型)), (2, 乞讨)],
        };
    }

    /// <summary>The reward end named after "_" in a reward modifier token.</summary>
    public static readonly Type 奖励数值 = typeof(奖励数值类型);
}
