using 角色部分.玩家部分;

namespace 额外效果部分.Buff部分;

/// <summary>Grants a short-lived buff (counted in minutes) with the value as chance.</summary>
public sealed class 获取短暂Buff : 获取Buff
{
    public 获取短暂Buff(string[] data) : base(data, "临时:") { }

    public override void 获取效果(玩家 玩家, int 倍率) => 尚未接入.报告(nameof(获取短暂Buff));
}
