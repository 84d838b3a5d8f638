using 角色部分.玩家部分;

namespace 额外效果部分.物品部分;

/// <summary>Hands over one random consumable; built without tokens. The backpack is saved, so a restore hands over nothing.</summary>
public sealed class 获取随机消耗品 : 效果
{
    public 获取随机消耗品() => 描述 = "获取1件随机消耗品";

    /// <summary>One item whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) =>
        获取物品.添加随机物品(玩家, nameof(获取随机消耗品), static m => m.获取随机消耗品());

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
