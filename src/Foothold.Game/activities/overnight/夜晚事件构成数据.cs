using SO.事件配置部分;
using 接口部分;
using 角色部分.详细数据部分.事件部分.结果部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.事件部分;

/// <summary>One night event of one place: its weight, its own reward (only effects fill it) and its outcomes.</summary>
public sealed class 夜晚事件构成数据 : I随机比较
{
    public string 夜晚事件名称;
    public float 事件概率;

    /// <summary>Starts empty: what a night pays by itself comes from the place and the outcome.</summary>
    public 奖励 奖励 = new();

    public Dictionary<string, 夜晚事件结果数据> 夜晚事件结果Dict;

    public 夜晚事件构成数据(夜晚事件构成配置 配置)
    {
        夜晚事件名称 = 配置.事件名称;
        事件概率 = 配置.触发概率;
        夜晚事件结果Dict = new Dictionary<string, 夜晚事件结果数据>(配置.事件结果配置List.Count);
        foreach (var 结果 in 配置.事件结果配置List)
        {
            夜晚事件结果Dict[结果.事件结果] = new 夜晚事件结果数据(结果);
        }
    }

    public float 生成值() => 事件概率;
}
