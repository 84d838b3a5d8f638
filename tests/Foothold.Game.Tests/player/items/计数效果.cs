namespace Foothold.Game.Tests.player.items;

/// <summary>The counting effect in units, so item tests can see what a tool did.</summary>
internal sealed class 计数效果(string 描述 = "计数") : 计数效果基类(描述)
{
    public int 获取次数 => 获取单位数;

    public int 移除次数 => 移除调用数;

    public int 恢复次数 => 恢复单位数;

    /// <summary>Units held now: applied and restored minus removed.</summary>
    public int 持有 => 获取次数 + 恢复次数 - 移除次数;
}
