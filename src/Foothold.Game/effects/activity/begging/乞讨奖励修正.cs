using 额外效果部分.奖励部分;

namespace 额外效果部分.乞讨部分.基类;

/// <summary>Shifts the reward of one begging response.</summary>
public abstract class 乞讨奖励修正 : 乞讨修正
{
    public 奖励修正 奖励修正;

    /// <param name="固定参数个数">the kind's fixed parameters, which come before the modifier token.</param>
    protected 乞讨奖励修正(string[] data, int 固定参数个数) : base(data)
    {
        奖励修正 = 效果参数.奖励修正(data, 固定参数个数);
    }
}
