using Utility;
using 额外效果部分.奖励部分;
using 角色部分;
using 角色部分.玩家部分;

namespace 额外效果部分.夜晚部分;

/// <summary>Shifts what a night at one place gives, whatever happens in it.</summary>
public sealed class 过夜地点奖励 : 效果
{
    public 过夜地点类型 过夜地点类型;
    public 奖励修正 奖励修正;

    public 过夜地点奖励(string[] data) : base(data)
    {
        过夜地点类型 = 效果参数.枚举<过夜地点类型>(data, 1);
        奖励修正 = 效果参数.奖励修正(data, 1);
        描述 = "- " + 颜色.颜色修正(过夜地点类型) + "过夜 -\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (活动表查找.查找(玩家.过夜系统.地点Dict, 过夜地点类型, nameof(过夜地点奖励), out var 奖励)) 奖励修正.获取效果(奖励, 数值 * 倍率);
    }

    public override void 移除效果(玩家 玩家)
    {
        if (活动表查找.查找(玩家.过夜系统.地点Dict, 过夜地点类型, nameof(过夜地点奖励), out var 奖励)) 奖励修正.移除效果(奖励, 数值);
    }
}
