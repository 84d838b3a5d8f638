using 角色部分.玩家部分;

namespace 额外效果部分.物品部分;

/// <summary>Hands over one random item of either table; built without tokens.</summary>
public sealed class 获取随机物品 : 获取物品
{
    public 获取随机物品() => 描述 = "获取1件随机物品";

    /// <summary>One item whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) =>
        添加随机物品(玩家, nameof(获取随机物品), static m => m.获取随机物品());
}
