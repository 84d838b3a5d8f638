using 额外效果部分.奖励部分;
using 额外效果部分.夜晚部分.基类;
using 角色部分.玩家部分;

namespace 额外效果部分.夜晚部分;

/// <summary>Shifts the reward of a night event.</summary>
public sealed class 夜晚事件奖励 : 夜晚事件修正
{
    public 奖励修正 奖励修正;

    public 夜晚事件奖励(string[] data) : base(data)
    {
        奖励修正 = 效果参数.奖励修正(data, 2);
        描述 = 过夜地点类型 + " - " + 事件名称 + "\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (夜晚事件(玩家) is { } 事件) 奖励修正.获取效果(事件.奖励, 数值 * 倍率);
    }

    public override void 移除效果(玩家 玩家)
    {
        if (夜晚事件(玩家) is { } 事件) 奖励修正.移除效果(事件.奖励, 数值);
    }
}
