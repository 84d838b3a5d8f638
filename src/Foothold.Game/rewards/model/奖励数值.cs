using Foothold.Engine.Random;
using 数值部分;

namespace 角色部分.详细数据部分.新;

/// <summary>One range of a reward and its last draw.</summary>
public sealed class 奖励数值
{
    public float 最小值;
    public float 最大值;
    public float 实际值;

    public 奖励数值() { }

    public 奖励数值(float 最小值, float 最大值)
    {
        this.最小值 = 最小值;
        this.最大值 = 最大值;
    }

    public 奖励数值(奖励数值 other)
    {
        最小值 = other.最小值;
        最大值 = other.最大值;
        实际值 = other.实际值;
    }

    /// <summary>Shifts the lower end, the upper end or both.</summary>
    public void 数值修改(奖励数值类型 类型, float 数值)
    {
        if (类型 != 奖励数值类型.最多) 最小值 += 数值;
        if (类型 != 奖励数值类型.最少) 最大值 += 数值;
    }

    /// <summary>
    /// One draw in the range, both ends included, kept in <see cref="实际值"/>. An empty range (0 to 0) makes
    /// no draw, so silent rewards do not move the random sequence.
    /// </summary>
    public float 生成值()
    {
        实际值 = 最小值 == 0f && 最大值 == 0f ? 0f : GameRandom.Range(最小值, 最大值);
        return 实际值;
    }
}
