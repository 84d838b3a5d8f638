using 额外效果部分.奖励部分;
using 角色部分.玩家部分;

namespace 额外效果部分.垃圾箱部分;

/// <summary>Shifts what every dig into a trash bin costs and gives.</summary>
public sealed class 翻垃圾箱奖励 : 效果
{
    public 奖励修正 奖励修正;

    public 翻垃圾箱奖励(string[] data) : base(data)
    {
        奖励修正 = 效果参数.奖励修正(data, 0);
        描述 = "翻找垃圾桶时:\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 奖励修正.获取效果(玩家.垃圾箱系统.垃圾箱奖励, 数值 * 倍率);

    public override void 移除效果(玩家 玩家) => 奖励修正.移除效果(玩家.垃圾箱系统.垃圾箱奖励, 数值);
}
