using 角色部分;
using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace SO;

/// <summary>
/// One playable character's starting numbers: the maxima of the basic attributes and every extra attribute,
/// in the order the designer wrote them. The activity tables (nights, work, begging, bins, library) join this
/// record as those activities are built.
/// </summary>
public sealed class 玩家配置
{
    public 玩家配置(string 名称, Dictionary<基础属性类型, float> 基础属性Dict, Dictionary<额外属性类型, 额外属性> 额外属性Dict)
    {
        this.名称 = 名称;
        this.基础属性Dict = 基础属性Dict;
        this.额外属性Dict = 额外属性Dict;
    }

    public string 名称 { get; }

    /// <summary>Maximum and start value of each basic attribute.</summary>
    public Dictionary<基础属性类型, float> 基础属性Dict { get; }

    /// <summary>Starting extra attributes; the character copies each one.</summary>
    public Dictionary<额外属性类型, 额外属性> 额外属性Dict { get; }

    /// <summary>What a trash bin can turn up, with each find's weight and reward; the bin system copies it.</summary>
    public Dictionary<垃圾箱结果类型, 垃圾箱事件数据> 垃圾箱事件Dict { get; init; } = new();

    /// <summary>Base weight and reward of each begging result; the begging system copies it.</summary>
    public Dictionary<乞讨结果类型, 乞讨结果数据> 乞讨Dict { get; init; } = new();

    /// <summary>What each kind of passer-by adds to the begging results.</summary>
    public Dictionary<角色部分.属性部分.路人类型, 路人结果配置> 路人结果配置Dict { get; init; } = new();

    /// <summary>The character's begging lines; one is said at random.</summary>
    public List<string> 乞讨对话List { get; init; } = [];

    /// <summary>The night events of a night in the street, by event name.</summary>
    public Dictionary<string, SO.事件配置部分.夜晚事件构成配置> 户外修正Dict { get; init; } = new();

    /// <summary>The night events of a night in a shelter, by event name.</summary>
    public Dictionary<string, SO.事件配置部分.夜晚事件构成配置> 收容所修正Dict { get; init; } = new();

    /// <summary>The hotel suites: the suite is the event, only its outcome is drawn.</summary>
    public Dictionary<string, SO.事件配置部分.夜晚事件构成配置> 宾馆修正Dict { get; init; } = new();

    /// <summary>Suite name → price; charged truncated to whole money.</summary>
    public Dictionary<string, float> 宾馆价格Dict { get; init; } = new();

    /// <summary>What a night at each place pays whatever happens in it.</summary>
    public Dictionary<过夜地点类型, 奖励> 夜晚事件修正Dict { get; init; } = new();

    /// <summary>How much faster each basic attribute drains while reading in the library.</summary>
    public Dictionary<基础属性类型, float> 图书馆消耗Dict { get; init; } = 图书馆配置读取.缺省消耗();
    /// <summary>The street's jobs, one per kind, read from content/工作 (a job whose file failed is missing).</summary>
    public Dictionary<工作类型, 工作数据配置> 新工作数据配置Dict { get; set; } = new();

    /// <summary>The events that can happen at any job, by event name.</summary>
    public Dictionary<string, SO.事件配置部分.工作事件构成配置> 工作通用事件配置Dict { get; init; } = new();

    /// <summary>Designer tool: writes the floor table into every extra attribute of this configuration.</summary>
    public void 加载最小值()
    {
        foreach (var pair in 额外属性Dict)
        {
            pair.Value.加载最小值(Utility.属性相关.获取额外属性最小值(pair.Key));
        }
    }
}
