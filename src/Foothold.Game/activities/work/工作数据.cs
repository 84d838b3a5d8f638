using SO;
using Utility;
using 角色部分.事件部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.工作部分;

/// <summary>One job as this character knows it: the designer's numbers, copied so that effects can shift them.</summary>
public sealed class 工作数据
{
    public readonly 工作类型 工作类型;

    /// <summary>Shared with the configuration: nothing changes opening hours.</summary>
    public readonly 地点开放时间集 开放时间;

    public readonly 奖励 奖励;

    /// <summary>The three drain entries are what the job adds to the drain speeds while it lasts.</summary>
    public readonly Dictionary<额外属性类型, float> 消耗Dict;

    /// <summary>What this job adds to the pay share of each result; effects only.</summary>
    public readonly Dictionary<工作结果类型, float> 收益比例Dict = new();

    public readonly Dictionary<工作属性类型, float> 工作属性Dict;

    public readonly Dictionary<string, 独立工作事件构成> 独特事件Dict;

    public 工作数据(工作数据配置 配置)
    {
        工作类型 = 配置.工作类型;
        开放时间 = 配置.开放时间;
        奖励 = new 奖励(配置.奖励);
        消耗Dict = new Dictionary<额外属性类型, float>(配置.消耗Dict);
        foreach (var r in Enum.GetValues<工作结果类型>()) 收益比例Dict[r] = 0f;
        工作属性Dict = new Dictionary<工作属性类型, float>(配置.工作属性Dict);
        独特事件Dict = new Dictionary<string, 独立工作事件构成>(配置.独特事件配置Dict.Count);
        foreach (var pair in 配置.独特事件配置Dict)
        {
            独特事件Dict[pair.Key] = new 独立工作事件构成(pair.Value);
        }
    }

    /// <summary>The number as the rules use it: never below 1.</summary>
    public float 获取工作属性(工作属性类型 t) => MathF.Max(1f, 工作属性Dict[t]);

    public float 获取评分(工作属性类型 t) => 工作属性Dict[t];

    public void 修改工作属性(工作属性类型 t, float 数值) => 工作属性Dict[t] += 数值;

    /// <summary>Above the perfect threshold is perfect, below the bad one is bad; on either threshold is ordinary.</summary>
    public static 工作结果类型 评分检测(float 最终评分, float 糟糕评分, float 完美评分)
    {
        if (最终评分 > 完美评分) return 工作结果类型.完美;
        if (最终评分 < 糟糕评分) return 工作结果类型.糟糕;
        return 工作结果类型.一般;
    }

    /// <summary>This job's share for the result, raised by each point above perfect and cut harder by each point below bad.</summary>
    public float 评分收益修正(工作结果类型 结果, float 最终评分, float 糟糕评分, float 完美评分) => 结果 switch
    {
        工作结果类型.完美 => 收益比例Dict[工作结果类型.完美] + MathF.Abs(最终评分 - 完美评分) * 0.02f,
        工作结果类型.糟糕 => 收益比例Dict[工作结果类型.糟糕] - MathF.Abs(最终评分 - 糟糕评分) * 0.03f,
        _ => 收益比例Dict[工作结果类型.一般],
    };

    /// <summary>The levels this job's own events lean on, each once, in their colours.</summary>
    public string 生成等级描述()
    {
        var seen = new List<等级类型>(4);
        foreach (var e in 独特事件Dict.Values)
        {
            if (!seen.Contains(e.侧重属性)) seen.Add(e.侧重属性);
        }
        var names = new string[seen.Count];
        for (int i = 0; i < seen.Count; i++) names[i] = 颜色.获取颜色等级(seen[i]);
        return string.Join("/", names);
    }
}
