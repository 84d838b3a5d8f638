using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>Moves the character to a random trash bin; its text appears once it has been used.</summary>
public sealed class 传送 : 效果
{
    public 传送() { }

    // The street's bins have no places yet to move to.
    public override void 获取效果(玩家 玩家, int 倍率) => 尚未接入.报告(nameof(传送));

    /// <summary>The position is saved, so a restore moves nobody.</summary>
    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
