using 角色部分.玩家部分;

namespace 额外效果部分.物品部分;

/// <summary>Puts items into the backpack; what was handed over stays when the effect is removed.</summary>
public abstract class 获取物品 : 效果
{
    protected 获取物品() { }

    protected 获取物品(string[] data) : base(data) { }

    public override void 移除效果(玩家 玩家) { }
}
