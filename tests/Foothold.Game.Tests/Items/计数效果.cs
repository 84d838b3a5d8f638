using 角色部分.玩家部分;
using 额外效果部分;

namespace Foothold.Game.Tests.Items;

/// <summary>An effect that only counts how it was applied, so item tests can see what a tool did.</summary>
internal sealed class 计数效果 : 效果
{
    public 计数效果(string 描述 = "计数") => this.描述 = 描述;

    public int 获取次数 { get; private set; }

    public int 移除次数 { get; private set; }

    public int 恢复次数 { get; private set; }

    /// <summary>Units held now: applied and restored minus removed.</summary>
    public int 持有 => 获取次数 + 恢复次数 - 移除次数;

    public override void 获取效果(玩家 玩家, int 倍率) => 获取次数 += 倍率;

    public override void 从保存中获取效果(玩家 玩家, int 倍率) => 恢复次数 += 倍率;

    public override void 移除效果(玩家 玩家) => 移除次数++;
}
