using Foothold.Engine.Logging;
using 数值部分;
using 额外效果部分;
using 额外效果部分.Buff部分;
using 额外效果部分.乞讨部分;
using 额外效果部分.其他效果部分;
using 额外效果部分.基础属性部分;
using 额外效果部分.垃圾箱部分;
using 额外效果部分.夜晚部分;
using 额外效果部分.奖励部分;
using 额外效果部分.工作效果部分;
using 额外效果部分.条件词条部分;
using 额外效果部分.消耗品部分;
using 额外效果部分.物品部分;
using 额外效果部分.额外属性部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Utility;

/// <summary>
/// Turns effect definitions ("kind|parameters...|value") into effect objects, and the nested reward token
/// ("target_end") into reward modifiers.
/// </summary>
/// <remarks>
/// An unknown kind name is logged and gives null. A definition of a known kind that cannot be built throws
/// <see cref="效果配置异常"/>, and only that: the host catches it per definition, logs it with its own prefix
/// (<see cref="生成效果或记录"/> does this) and goes on without that one effect.
/// </remarks>
public static class 数据工厂
{
    public const string 分隔线 = "----------------------------";

    private static readonly Dictionary<string, Func<string[], 效果>> _效果构造Dict = new(StringComparer.Ordinal)
    {
        ["额外属性倍率"] = d => new 额外属性倍率(d),
        ["额外属性固定值"] = d => new 额外属性固定值(d),
        ["基础属性上限"] = d => new 基础属性上限(d),
        ["基础属性当前值"] = d => new 基础属性当前值(d),
        ["基础属性百分比"] = d => new 基础属性百分比(d),
        ["丢失随机物品"] = d => new 丢失随机物品(d),
        ["获取指定物品"] = d => new 获取指定物品(d),
        ["获取随机二级标签物品"] = d => new 获取随机二级标签物品(d),
        ["获取随机物品"] = _ => new 获取随机物品(),
        ["获取随机消耗品"] = _ => new 获取随机消耗品(),
        ["消耗品价格"] = d => new 消耗品价格(d),
        ["消耗品属性"] = d => new 消耗品属性(d),
        ["传送"] = _ => new 传送(),
        ["刷新次数"] = d => new 刷新次数(d),
        ["技能点"] = d => new 技能点(d),
        ["状态修正"] = d => new 状态修正(d),
        ["百分比修改金钱"] = d => new 百分比修改金钱(d),
        ["等级修正"] = d => new 等级修正(d),
        ["经验折扣"] = d => new 经验折扣(d),
        ["获取废品"] = d => new 获取废品(d),
        ["获取经验"] = d => new 获取经验(d),
        ["获取金钱"] = d => new 获取金钱(d),
        ["获取持久Buff"] = d => new 获取持久Buff(d),
        ["获取短暂Buff"] = d => new 获取短暂Buff(d),
        ["移除持久Buff"] = d => new 移除持久Buff(d),
        ["移除短暂Buff"] = d => new 移除短暂Buff(d),
        ["乞讨奖励"] = d => new 乞讨奖励(d),
        ["乞讨概率"] = d => new 乞讨概率(d),
        ["性别奖励"] = d => new 性别奖励(d),
        ["性别概率"] = d => new 性别概率(d),
        ["路人奖励"] = d => new 路人奖励(d),
        ["路人概率"] = d => new 路人概率(d),
        ["垃圾箱奖励"] = d => new 垃圾箱奖励(d),
        ["垃圾箱概率"] = d => new 垃圾箱概率(d),
        ["翻垃圾箱奖励"] = d => new 翻垃圾箱奖励(d),
        ["夜晚事件奖励"] = d => new 夜晚事件奖励(d),
        ["夜晚事件概率"] = d => new 夜晚事件概率(d),
        ["夜晚结果奖励"] = d => new 夜晚结果奖励(d),
        ["夜晚结果概率"] = d => new 夜晚结果概率(d),
        ["宾馆价格"] = d => new 宾馆价格(d),
        ["过夜地点奖励"] = d => new 过夜地点奖励(d),
        ["工作奖励"] = d => new 工作奖励(d),
        ["工作属性"] = d => new 工作属性(d),
        ["工作收益比例"] = d => new 工作收益比例(d),
        ["工作消耗"] = d => new 工作消耗(d),
        ["工作事件奖励"] = d => new 工作事件奖励(d),
        ["工作事件概率"] = d => new 工作事件概率(d),
        ["工作事件评分"] = d => new 工作事件评分(d),
        ["工作结果奖励"] = d => new 工作结果奖励(d),
        ["工作结果概率"] = d => new 工作结果概率(d),
        ["独特评分"] = d => new 独特评分(d),
        ["通用工作属性"] = d => new 通用工作属性(d),
        ["通用工作收益比例"] = d => new 通用工作收益比例(d),
        ["工作通用事件奖励"] = d => new 工作通用事件奖励(d),
        ["工作通用事件概率"] = d => new 工作通用事件概率(d),
        ["工作通用事件评分"] = d => new 工作通用事件评分(d),
        ["工作通用结果奖励"] = d => new 工作通用结果奖励(d),
        ["工作通用结果概率"] = d => new 工作通用结果概率(d),
        ["工作通用结果评分"] = d => new 工作通用结果评分(d),
        ["普通条件触发"] = d => new 普通条件触发(d),
        ["性别条件触发"] = d => new 性别条件触发(d),
        ["路人条件触发"] = d => new 路人条件触发(d),
        ["夜晚条件触发"] = d => new 夜晚条件触发(d),
    };

    private static readonly Dictionary<string, Func<奖励数值类型, 奖励修正>> _奖励修正构造Dict = new(StringComparer.Ordinal)
    {
        ["体格"] = k => new 经验修正(k, 等级类型.体格),
        ["身手"] = k => new 经验修正(k, 等级类型.身手),
        ["智力"] = k => new 经验修正(k, 等级类型.智力),
        ["精神"] = k => new 经验修正(k, 等级类型.精神),
        ["饱食度"] = k => new 属性修正(k, 基础属性类型.饱食度),
        ["卫生"] = k => new 属性修正(k, 基础属性类型.卫生),
        ["心情"] = k => new 属性修正(k, 基础属性类型.心情),
        ["废品"] = k => new 废品修正(k),
        ["金钱"] = k => new 金钱修正(k),
    };

    /// <summary>Every kind name the factory accepts.</summary>
    public static IReadOnlyCollection<string> 效果种类 => _效果构造Dict.Keys;

    /// <summary>Every target word of the nested reward token.</summary>
    public static IReadOnlyCollection<string> 奖励修正目标 => _奖励修正构造Dict.Keys;

    /// <summary>Builds the effect named by <c>data[0]</c>; null (with the log lines) when no kind has that name.</summary>
    /// <exception cref="效果配置异常">a known kind whose tokens are wrong.</exception>
    public static 效果? 生成效果(string[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Length == 0 || !_效果构造Dict.TryGetValue(data[0], out var 构造))
        {
            foreach (var token in data)
            {
                Log.Warning(token);
            }
            Log.Info(分隔线);
            Log.Error((data.Length > 0 ? data[0] : "") + ":没有这个效果");
            return null;
        }
        try
        {
            return 构造(data);
        }
        catch (效果配置异常)
        {
            throw;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException or KeyNotFoundException or IndexOutOfRangeException)
        {
            // A token the strict readers let through but the kind still choked on is the same kind of fault.
            throw new 效果配置异常($"{data[0]}:{e.Message}", e);
        }
    }

    /// <summary>Splits a whole definition at "|", keeping empty tokens and spaces.</summary>
    public static 效果? 生成效果(string definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        return 生成效果(definition.Split('|'));
    }

    /// <summary>
    /// For hosts that drop a bad definition and go on: a construction error is logged as
    /// <paramref name="宿主名称"/> + ":配置错误!!!\n" + the reason, and gives null.
    /// </summary>
    public static 效果? 生成效果或记录(string[] data, string 宿主名称)
    {
        try
        {
            return 生成效果(data);
        }
        catch (效果配置异常 e)
        {
            Log.Error(宿主名称 + ":配置错误!!!\n" + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Builds the modifier of a nested reward token split at "_": the target word, then the name of the
    /// range end. An unknown word is logged and gives null.
    /// </summary>
    /// <exception cref="效果配置异常">a known word with a missing or unknown range end.</exception>
    public static 奖励修正? 生成奖励修正(string[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        string word = data.Length > 0 ? data[0] : "";
        if (!_奖励修正构造Dict.TryGetValue(word, out var 构造))
        {
            Log.Error(word + ":配置错误!");
            return null;
        }
        if (data.Length < 2)
        {
            throw new 效果配置异常($"{word}:缺少奖励数值类型");
        }
        if (!Enum.IsDefined(typeof(奖励数值类型), data[1]))
        {
            throw new 效果配置异常($"{word}:“{data[1]}”不是奖励数值类型的成员");
        }
        return 构造(Enum.Parse<奖励数值类型>(data[1]));
    }
}
