using Foothold.Engine.Logging;
using SO;
using Utility;
using UI组件.页面;
using 数值部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.事件部分;
using 角色部分.属性部分;
using 角色部分.工作部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.事件部分.结果部分;
using 提示部分;

namespace 角色部分.系统部分;

/// <summary>
/// The character's casual jobs: which job the workplace offered, whether it may start, the score of one
/// shift from two general events and one of the job's own, the share of the pay it earns, the faster drains
/// while the clock races through the shift, and the pay. Nothing of it is saved: quitting before the result
/// page is closed loses the pay.
/// </summary>
public sealed class 工作系统
{
    public const float 最低收益比例 = 0.1f;

    public const string 不招人 = "这里今天不招人";
    public const string 不在营业时间 = "现在不是上班时间";
    public const string 干不完 = "这一班干完天就黑了，明天早点来吧";
    public const string 太脏 = "你身上太脏了，老板不肯用你";
    public const float 重复事件概率下调 = 0.33f;

    public static readonly 额外属性类型[] 消耗类型 =
        [额外属性类型.饱食度流失速度, 额外属性类型.卫生流失速度, 额外属性类型.心情流失速度];

    public readonly 玩家 玩家;

    public readonly Dictionary<工作类型, 工作数据> 工作数据Dict = new();

    public readonly Dictionary<string, 工作事件构成数据> 通用事件Dict = new();

    /// <summary>The share of the pay each result earns at every job; effects shift it.</summary>
    public readonly Dictionary<工作结果类型, float> 收益比例Dict = new()
    {
        [工作结果类型.糟糕] = 0.7f,
        [工作结果类型.一般] = 0.9f,
        [工作结果类型.完美] = 1.1f,
    };

    /// <summary>What effects add to the numbers of every job.</summary>
    public readonly Dictionary<工作属性类型, float> 属性修正Dict = new();

    public 工作类型 当前工作;
    public 工作数据? 当前工作数据;

    public 工作结果类型 当前结果;
    public float 最终评分;
    public float 最终收益比例;

    /// <summary>The pay of one event, rebuilt for each event the result page lists.</summary>
    public 工作实际奖励 当前奖励数值 = new();

    /// <summary>Slots 0 and 1 are the general events, slot 2 the job's own.</summary>
    public readonly string[] 事件Array = ["", "", ""];
    public readonly string[] 结果Array = ["", "", ""];
    public readonly float[] 评分Array = new float[3];

    // The drains as they were raised, so the shift takes back exactly what it added even when an effect
    // changes the job's drains while the clock runs.
    private readonly float[] _已加载消耗 = new float[3];
    private bool _消耗已加载;

    public 工作系统(玩家 玩家, 玩家配置 玩家配置)
    {
        this.玩家 = 玩家;
        foreach (var t in Enum.GetValues<工作属性类型>()) 属性修正Dict[t] = 0f;
        foreach (var pair in 玩家配置.新工作数据配置Dict)
        {
            工作数据Dict[pair.Key] = new 工作数据(pair.Value);
        }
        foreach (var pair in 玩家配置.工作通用事件配置Dict)
        {
            通用事件Dict[pair.Key] = new 工作事件构成数据(pair.Value);
        }
        if (通用事件Dict.Count == 0)
        {
            Log.Error("配置错误！角色配置的工作通用事件配置Dict为空，无法打工");
        }
    }

    /// <summary>The workplace's job becomes the current one; false when that job did not load.</summary>
    public bool 切换工作(工作类型 工作类型)
    {
        if (!工作数据Dict.TryGetValue(工作类型, out var data))
        {
            Log.Error($"没有“{工作类型}”的工作数据，这个工作地点暂不开放");
            return false;
        }
        当前工作 = 工作类型;
        当前工作数据 = data;
        return true;
    }

    /// <summary>The current job's number with every job's modifier, in whole units, never below 1.</summary>
    public int 获取工作属性(工作属性类型 t)
    {
        if (当前工作数据 is null) return 1;
        var v = (int)(当前工作数据.获取工作属性(t) + 属性修正Dict[t]);
        return Math.Max(1, v);
    }

    public float 获取工作收益(工作结果类型 r) => 收益比例Dict[r] + (当前工作数据?.收益比例Dict[r] ?? 0f);

    public bool 是否开放() => 当前工作数据 is { } q && q.开放时间.时间检测(获取工作属性(工作属性类型.工时));

    /// <summary>The page says "卫生>{0}" with the same number the rule uses, so the rule is strictly greater too.</summary>
    public bool 卫生是否达标() => 玩家.基础属性Dict[基础属性类型.卫生].当前值.Value > 获取工作属性(工作属性类型.卫生要求);

    public bool 能否开始工作() => 通用事件Dict.Count > 0 && 当前工作数据 is { 独特事件Dict.Count: > 0 } && 是否开放() && 卫生是否达标();

    /// <summary>Why the current job cannot start now, in the words of the notice; empty when it can.</summary>
    public string 拒绝原因()
    {
        if (当前工作数据 is null || 通用事件Dict.Count == 0 || 当前工作数据.独特事件Dict.Count == 0) return 不招人;
        if (!当前工作数据.开放时间.时间检测()) return 不在营业时间;
        if (!是否开放()) return 干不完;
        if (!卫生是否达标()) return 太脏;
        return "";
    }

    /// <summary>Scores the shift, raises the drains and runs the clock through it behind the black screen.</summary>
    public bool 开始工作()
    {
        // One shift at a time: a second start would raise the drains again and lose the first shift's record.
        if (_消耗已加载) return false;
        if (!能否开始工作())
        {
            消息通道.添加消息(拒绝原因());
            return false;
        }
        玩家.成就系统.记录工作(当前工作);
        计算评分();
        float 糟糕 = 获取工作属性(工作属性类型.糟糕评分), 完美 = 获取工作属性(工作属性类型.完美评分);
        当前结果 = 工作数据.评分检测(最终评分, 糟糕, 完美);
        最终收益比例 = MathF.Max(最低收益比例, 当前工作数据!.评分收益修正(当前结果, 最终评分, 糟糕, 完美) + 收益比例Dict[当前结果]);
        加载玩家消耗();
        Ui组件管理器.Instance?.隐藏(Ui组件类型.工作ui组件);
        if (系统管理器.Instance is { } 系统) 系统.当前行动 = 行动类型.工作中;
        int 工时 = 获取工作属性(工作属性类型.工时);
        if (黑场过渡.Instance is { } 过渡)
        {
            过渡.新的时间过渡(工时, true, 结束工作);
        }
        else
        {
            结束工作();
        }
        return true;
    }

    public void 计算评分()
    {
        var q = 当前工作数据!;
        最终评分 = 获取工作属性(工作属性类型.基础评分);
        foreach (var e in 通用事件Dict.Values) e.临时概率 = 0f;
        string? 上一个 = null;
        for (int i = 0; i < 2; i++)
        {
            // Two slots never show the same event while there is another to draw.
            var 名称 = 抽取(通用事件Dict, 上一个);
            var e = 通用事件Dict[名称];
            var 结果 = 随机.随机字典权重(e.工作事件结果Dict, out var outcome);
            e.临时概率 -= 重复事件概率下调;
            事件Array[i] = 名称;
            结果Array[i] = 结果;
            评分Array[i] = e.工作评分 + outcome!.评分;
            最终评分 += 评分Array[i];
            上一个 = 名称;
        }
        var 独特 = 随机.随机字典权重(q.独特事件Dict, out var own);
        var 独特结果 = 随机.随机字典权重(own!.工作事件结果Dict, out var ownOutcome);
        事件Array[2] = 独特;
        结果Array[2] = 独特结果;
        评分Array[2] = own.获取工作评分(out var 侧重) + ownOutcome!.评分 + 等级查询(侧重);
        最终评分 += 评分Array[2];
    }

    public void 加载玩家消耗()
    {
        var q = 当前工作数据!;
        for (int i = 0; i < 消耗类型.Length; i++)
        {
            var v = q.消耗Dict.TryGetValue(消耗类型[i], out var d) ? d : 0f;
            _已加载消耗[i] = v;
            玩家.修改额外属性(消耗类型[i], v);
        }
        _消耗已加载 = true;
    }

    public void 复原玩家消耗()
    {
        if (!_消耗已加载) return;
        for (int i = 0; i < 消耗类型.Length; i++)
        {
            玩家.修改额外属性(消耗类型[i], -_已加载消耗[i]);
            _已加载消耗[i] = 0f;
        }
        _消耗已加载 = false;
    }

    public void 结束工作()
    {
        复原玩家消耗();
        if (玩家.是否死亡) return;
        Ui组件管理器.Instance?.显示(Ui组件类型.结果ui组件, 玩家);
    }

    /// <summary>The base pay drawn into a fresh running total.</summary>
    public void 加载工作奖励()
    {
        玩家.当前奖励.重置();
        当前工作数据?.奖励.生成并添加奖励();
    }

    public void 生成通用奖励(int 索引)
    {
        当前奖励数值.重置();
        当前奖励数值.描述 = 事件Array[索引] + " => " + 结果Array[索引];
        if (!通用事件Dict.TryGetValue(事件Array[索引], out var e) || !e.工作事件结果Dict.TryGetValue(结果Array[索引], out var outcome)) return;
        当前奖励数值.添加奖励(评分Array[索引], e.奖励, outcome);
    }

    public void 生成独特奖励()
    {
        当前奖励数值.重置();
        if (当前工作数据 is not { } q || !q.独特事件Dict.TryGetValue(事件Array[2], out var e)) return;
        当前奖励数值.描述 = "(" + 颜色.获取颜色等级(e.侧重属性) + ")" + 事件Array[2] + " => " + 结果Array[2];
        if (!e.工作事件结果Dict.TryGetValue(结果Array[2], out var outcome)) return;
        当前奖励数值.添加奖励(评分Array[2], e.奖励, outcome);
    }

    public void 获取工作奖励() => 玩家.获取奖励(最终收益比例);

    public void 获取双倍工作奖励() => 玩家.获取奖励(最终收益比例 * 2f);

    public string 获取评分描述() => string.Format("基础评分({0}){1}{2}{3}={4}({5})",
        获取工作属性(工作属性类型.基础评分),
        数字文本处理.符号整数数字(评分Array[0]),
        数字文本处理.符号整数数字(评分Array[1]),
        数字文本处理.符号整数数字(评分Array[2]),
        数字文本处理.非百分比数字处理(最终评分),
        颜色.结果颜色(当前结果));

    /// <summary>The scale bad &lt; threshold &lt; ordinary &lt; threshold &lt; perfect, with the thresholds the score is judged by.</summary>
    public string 生成评分描述() =>
        颜色.结果颜色(工作结果类型.糟糕) + " < " + 获取工作属性(工作属性类型.糟糕评分) + " < " +
        颜色.结果颜色(工作结果类型.一般) + " < " + 获取工作属性(工作属性类型.完美评分) + " < " + 颜色.结果颜色(工作结果类型.完美);

    private int 等级查询(等级类型 t) =>
        玩家.等级系统.等级数据Dict.TryGetValue(t, out var data) ? data.获取修正后等级() : 0;

    // The weighted pick of the game (highest draw wins, ties keep the earlier), leaving one key out unless it is the only one.
    private static string 抽取(Dictionary<string, 工作事件构成数据> 表, string? 排除)
    {
        if (排除 is null || 表.Count < 2) return 随机.随机字典权重(表);
        float best = float.MinValue;
        string winner = "";
        foreach (var pair in 表)
        {
            if (pair.Key == 排除) continue;
            float score = 随机.获取随机值(pair.Value.生成值());
            if (score > best)
            {
                best = score;
                winner = pair.Key;
            }
        }
        return winner;
    }
}
