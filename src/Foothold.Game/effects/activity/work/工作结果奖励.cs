using Utility;
using 额外效果部分.奖励部分;
using 额外效果部分.工作效果部分.基类;
using 角色部分.工作部分;

namespace 额外效果部分.工作效果部分;

/// <summary>Shifts the reward of one outcome of an event of one job.</summary>
public sealed class 工作结果奖励 : 工作修正
{
    public string 事件名称;
    public string 事件结果;
    public 奖励修正 奖励修正;

    public 工作结果奖励(string[] data) : base(data)
    {
        事件名称 = 效果参数.文本(data, 2);
        事件结果 = 效果参数.文本(data, 3);
        奖励修正 = 效果参数.奖励修正(data, 3);
        描述 = 工作标题() + 事件名称 + " - " + 事件结果 + "\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(工作数据 q, int 倍率)
    {
        if (查找结果(q, 事件名称, 事件结果) is { } r) 奖励修正.获取效果(r.奖励, 数值 * 倍率);
    }

    public override void 移除效果(工作数据 q)
    {
        if (查找结果(q, 事件名称, 事件结果) is { } r) 奖励修正.移除效果(r.奖励, 数值);
    }
}
