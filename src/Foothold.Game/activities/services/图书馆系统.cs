using SO;
using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.系统部分;

/// <summary>
/// Reading in the library: forty minutes over a book for intelligence experience, during which hunger,
/// dirt and low spirits come on faster by the character's own library costs.
/// </summary>
public sealed class 图书馆系统
{
    public const int 读书用时 = 40;
    public const float 智力经验 = 10f;

    public readonly 玩家 玩家;

    public readonly 地点开放时间集 地点开放时间 = new([new 地点开放时间(7, 30, 19, 30)]);

    /// <summary>How much faster each basic attribute drains while reading.</summary>
    public readonly Dictionary<基础属性类型, float> 额外消耗Dict;

    public float 饱食度总消耗;
    public float 卫生总消耗;
    public float 心情总消耗;

    public 图书馆系统(玩家配置 玩家配置, 玩家 玩家)
    {
        this.玩家 = 玩家;
        额外消耗Dict = new Dictionary<基础属性类型, float>();
        foreach (var t in Enum.GetValues<基础属性类型>())
        {
            额外消耗Dict[t] = 玩家配置.图书馆消耗Dict.GetValueOrDefault(t);
        }
    }

    public void 开始读书()
    {
        foreach (var pair in 额外消耗Dict)
        {
            玩家.修改额外属性(属性映射.消耗速度(pair.Key), pair.Value);
        }
    }

    public void 结束读书()
    {
        foreach (var pair in 额外消耗Dict)
        {
            玩家.修改额外属性(属性映射.消耗速度(pair.Key), -pair.Value);
        }
        玩家.等级系统.增加经验(等级类型.智力, 智力经验);
    }

    /// <summary>The drain rate of <paramref name="t"/> as it will be while reading.</summary>
    public float 总流失速度(基础属性类型 t) => 玩家.额外属性值(属性映射.消耗速度(t), 额外消耗Dict[t]);

    /// <summary>What the forty minutes will cost of each basic attribute, in four ten-minute drains.</summary>
    public string 获取预计消耗描述()
    {
        const int 次数 = 读书用时 / 10;
        饱食度总消耗 = 总流失速度(基础属性类型.饱食度);
        卫生总消耗 = 总流失速度(基础属性类型.卫生);
        心情总消耗 = 总流失速度(基础属性类型.心情);
        return 消耗描述(饱食度总消耗 * 次数, 卫生总消耗 * 次数, 心情总消耗 * 次数);
    }

    internal static string 消耗描述(float 饱食度, float 卫生, float 心情) =>
        "<sprite=0>" + 数字文本处理.反向符号数字处理(饱食度) +
        "    <sprite=1>" + 数字文本处理.反向符号数字处理(卫生) +
        "    <sprite=2>" + 数字文本处理.反向符号数字处理(心情);
}
