using Utility;
using 额外效果部分.奖励部分;
using 角色部分;
using 角色部分.玩家部分;

namespace 额外效果部分.垃圾箱部分;

/// <summary>Shifts the reward of one trash-bin find.</summary>
public sealed class 垃圾箱奖励 : 效果
{
    public 垃圾箱结果类型 垃圾箱结果类型;
    public 奖励修正 奖励修正;

    public 垃圾箱奖励(string[] data) : base(data)
    {
        垃圾箱结果类型 = 效果参数.枚举<垃圾箱结果类型>(data, 1);
        奖励修正 = 效果参数.奖励修正(data, 1);
        描述 = "垃圾箱" + 颜色.颜色修正(垃圾箱结果类型) + "时:\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (活动表查找.查找(玩家.垃圾箱系统.垃圾箱事件Dict, 垃圾箱结果类型, nameof(垃圾箱奖励), out var 数据))
            奖励修正.获取效果(数据.奖励, 数值 * 倍率);
    }

    public override void 移除效果(玩家 玩家)
    {
        if (活动表查找.查找(玩家.垃圾箱系统.垃圾箱事件Dict, 垃圾箱结果类型, nameof(垃圾箱奖励), out var 数据))
            奖励修正.移除效果(数据.奖励, 数值);
    }
}
