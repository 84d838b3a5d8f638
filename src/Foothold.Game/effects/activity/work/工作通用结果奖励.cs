using Utility;
using 额外效果部分.奖励部分;
using 角色部分.玩家部分;
using 额外效果部分.工作效果部分.基类;

namespace 额外效果部分.工作效果部分;

/// <summary>Shifts the reward of one outcome of an event that can happen at any job.</summary>
public sealed class 工作通用结果奖励 : 效果
{
    public string 事件名称;
    public string 事件结果;
    public 奖励修正 奖励修正;

    public 工作通用结果奖励(string[] data) : base(data)
    {
        事件名称 = 效果参数.文本(data, 1);
        事件结果 = 效果参数.文本(data, 2);
        奖励修正 = 效果参数.奖励修正(data, 2);
        描述 = "- 工作 -\n" + 事件名称 + " - " + 事件结果 + "\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (工作效果目标.通用结果(玩家, 事件名称, 事件结果, nameof(工作通用结果奖励)) is { } r) 奖励修正.获取效果(r.奖励, 数值 * 倍率);
    }

    public override void 移除效果(玩家 玩家)
    {
        if (工作效果目标.通用结果(玩家, 事件名称, 事件结果, nameof(工作通用结果奖励)) is { } r) 奖励修正.移除效果(r.奖励, 数值);
    }
}
