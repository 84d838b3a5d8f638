using 角色部分.详细数据部分.新;
using Utility;
using 额外效果部分.乞讨部分.基类;
using 角色部分.玩家部分;

namespace 额外效果部分.乞讨部分;

/// <summary>Shifts the reward of a begging response from any passer-by.</summary>
public sealed class 乞讨奖励 : 乞讨奖励修正
{
    public 乞讨奖励(string[] data) : base(data, 1)
    {
        描述 = "路人" + 颜色.颜色修正(乞讨结果类型) + "时:\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (目标(玩家) is { } 数据) 奖励修正.获取效果(数据.奖励, 数值 * 倍率);
    }

    public override void 移除效果(玩家 玩家)
    {
        if (目标(玩家) is { } 数据) 奖励修正.移除效果(数据.奖励, 数值);
    }

    private 乞讨结果数据? 目标(玩家 玩家) =>
        活动表查找.查找(玩家.乞讨系统.乞讨Dict, 乞讨结果类型, nameof(乞讨奖励), out var 数据) ? 数据 : null;
}
