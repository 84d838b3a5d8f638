using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace 角色部分;

/// <summary>What one kind of passer-by adds to the weight and the reward of each begging result.</summary>
public sealed class 路人结果配置
{
    public 路人结果配置(路人类型 路人类型, Dictionary<乞讨结果类型, 乞讨结果数据> 乞讨结果配置Dict)
    {
        this.路人类型 = 路人类型;
        this.乞讨结果配置Dict = 乞讨结果配置Dict;
    }

    public 路人类型 路人类型 { get; }

    public Dictionary<乞讨结果类型, 乞讨结果数据> 乞讨结果配置Dict { get; }
}
