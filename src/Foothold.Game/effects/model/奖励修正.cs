using Utility;
using 数值部分;
using 角色部分.详细数据部分.新;

namespace 额外效果部分.奖励部分;

/// <summary>The nested part of every kind that shifts a reward range: which range and which end of it.</summary>
public abstract class 奖励修正
{
    public 奖励数值类型 奖励数值类型;

    protected 奖励修正(奖励数值类型 类型) => 奖励数值类型 = 类型;

    public abstract void 获取效果(奖励 奖励, float 数值);

    public abstract void 移除效果(奖励 奖励, float 数值);

    public abstract string 生成描述(float 数值);

    /// <summary>Which end moves, in its colour; nothing when both ends move.</summary>
    protected string 端点文本() =>
        奖励数值类型 == 奖励数值类型.数值 ? "" : 颜色.奖励数值类型颜色(奖励数值类型);
}
