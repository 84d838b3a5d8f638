using Foothold.Engine.Logging;
using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.系统部分;

/// <summary>
/// The garbage transfer station: in the late afternoon the character may turn over its heaps for four finds
/// and take what is worth taking. The finds last until claimed, searched over again, or the day ends.
/// </summary>
public sealed class 垃圾中转站系统
{
    public const int 结果数量 = 4;

    public readonly 玩家 玩家;

    public readonly 地点开放时间集 地点开放时间 = new([new 地点开放时间(16, 0, 20, 0)]);

    /// <summary>Extra drains a search would bring; shown in the estimate.</summary>
    public readonly Dictionary<额外属性类型, float> 额外消耗Dict = new()
    {
        [额外属性类型.饱食度流失速度] = 0.5f,
        [额外属性类型.卫生流失速度] = 1f,
        [额外属性类型.心情流失速度] = 0.3f,
    };

    public readonly List<垃圾箱结果类型> 中转站结果List = new(结果数量);

    /// <summary>Searched today; cleared at every end of day.</summary>
    public bool 是否翻动;

    public float 饱食度总消耗;
    public float 卫生总消耗;
    public float 精神总消耗;

    public 垃圾中转站系统(玩家 玩家) => this.玩家 = 玩家;

    public int 翻找时间 => (int)玩家.额外属性值(额外属性类型.中转站翻找时间);

    /// <summary>Four finds, each drawn like a dig in a bin; a new search replaces whatever was left unclaimed.</summary>
    public void 生成中转站结果()
    {
        是否翻动 = true;
        中转站结果List.Clear();
        var dict = 玩家.垃圾箱系统.垃圾箱事件Dict;
        for (int i = 0; i < 结果数量; i++)
        {
            if (dict.Count == 0)
            {
                Log.Error("配置错误！角色配置的垃圾箱事件Dict为空，垃圾中转站只能一无所获");
                中转站结果List.Add(垃圾箱结果类型.无发现);
                continue;
            }
            中转站结果List.Add(随机.随机字典权重(dict));
        }
    }

    /// <summary>Claims find <paramref name="索引"/>: only after today's search, and each find only once.</summary>
    public bool 获取奖励(int 索引)
    {
        if (!是否翻动 || 索引 < 0 || 索引 >= 中转站结果List.Count || 中转站结果List[索引] == 垃圾箱结果类型.无发现)
        {
            return false;
        }
        玩家.垃圾箱系统.获取垃圾箱奖励(中转站结果List[索引]);
        中转站结果List[索引] = 垃圾箱结果类型.无发现;
        return true;
    }

    public void 每日重置() => 是否翻动 = false;

    public float 总流失速度(额外属性类型 t) => 玩家.额外属性值(t, 额外消耗Dict[t]);

    /// <summary>What a search would cost of each basic attribute, in whole ten-minute drains of its time.</summary>
    public string 获取中转站消耗描述()
    {
        int 次数 = 翻找时间 / 10;
        饱食度总消耗 = 总流失速度(额外属性类型.饱食度流失速度);
        卫生总消耗 = 总流失速度(额外属性类型.卫生流失速度);
        精神总消耗 = 总流失速度(额外属性类型.心情流失速度);
        return 图书馆系统.消耗描述(饱食度总消耗 * 次数, 卫生总消耗 * 次数, 精神总消耗 * 次数);
    }
}
