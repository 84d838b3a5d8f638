using 接口部分;

namespace 角色部分.详细数据部分.新;

/// <summary>One begging result in one layer: its weight in the draw and what it pays.</summary>
public sealed class 乞讨结果数据 : I随机比较
{
    public float 结果概率;

    public 奖励 奖励;

    public 乞讨结果数据() : this(0f)
    {
    }

    public 乞讨结果数据(float 结果概率) : this(结果概率, new 奖励())
    {
    }

    public 乞讨结果数据(float 结果概率, 奖励 奖励)
    {
        this.结果概率 = 结果概率;
        this.奖励 = 奖励;
    }

    /// <summary>The character's own copy: effects change it without touching the configuration.</summary>
    public 乞讨结果数据(乞讨结果数据 other)
    {
        结果概率 = other.结果概率;
        奖励 = new 奖励(other.奖励);
    }

    public float 生成值() => 结果概率;
}
