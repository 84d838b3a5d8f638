using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>
/// Allows (positive value) or forbids (otherwise) one of the character's permissions; removing it writes
/// the opposite. The value before is not kept.
/// </summary>
public sealed class 状态修正 : 效果
{
    public 状态类型 状态类型;

    public 状态修正(string[] data) : base(data)
    {
        状态类型 = 效果参数.枚举<状态类型>(data, 1);
        描述 = (数值 > 0f ? "<color=green>允许</color>" : "<color=red>禁止</color>") + 状态类型;
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.状态类型Dict[状态类型] = 数值 > 0f;

    public override void 移除效果(玩家 玩家) => 玩家.状态类型Dict[状态类型] = 数值 < 0f;
}
