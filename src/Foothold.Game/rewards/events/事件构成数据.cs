using SO.事件配置部分;
using 接口部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.事件部分;

/// <summary>An event that may happen during an activity: its name, its weight and what it pays by itself.</summary>
public class 事件构成数据 : I随机比较
{
    public string 事件名称 = "";
    public float 触发概率;
    public 奖励 奖励 = new();

    public 事件构成数据() { }

    /// <summary>The activity keeps its own copy of the reward, which effects then shift in place.</summary>
    public 事件构成数据(事件构成配置 配置)
    {
        事件名称 = 配置.事件名称;
        触发概率 = 配置.触发概率;
        奖励 = new 奖励(配置.奖励);
    }

    public virtual float 生成值() => 触发概率;
}
