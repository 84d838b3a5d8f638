using 接口部分;

namespace 角色部分.详细数据部分.新;

/// <summary>One possible find in a trash bin: what claiming it gives, and its weight in the draw.</summary>
public sealed class 垃圾箱事件数据 : I随机比较
{
    public 奖励 奖励;

    public float 触发概率;

    public 垃圾箱事件数据(奖励 奖励, float 触发概率)
    {
        this.奖励 = 奖励;
        this.触发概率 = 触发概率;
    }

    /// <summary>The character's own copy: effects change it without touching the configuration.</summary>
    public 垃圾箱事件数据(垃圾箱事件数据 other)
    {
        奖励 = new 奖励(other.奖励);
        触发概率 = other.触发概率;
    }

    public float 生成值() => 触发概率;
}
