using 角色部分.详细数据部分.新;
using 数值部分;

namespace 额外效果部分.奖励部分;

/// <summary>The nested part of every kind that shifts a reward range: which range and which end of it.</summary>
public abstract class 奖励修正
{
    public 奖励数值类型 奖励数值类型;

    public abstract void 获取效果(奖励 奖励, float 数值);

    public abstract void 移除效果(奖励 奖励, float 数值);

    public abstract string 生成描述(float 数值);
}
