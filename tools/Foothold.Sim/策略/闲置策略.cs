using Foothold.Sim.机器人;
using Foothold.Sim.能力;

namespace Foothold.Sim.策略;

/// <summary>Does nothing: stands where it woke, turns the morning boon down and only gets up when the night is over.</summary>
internal sealed class 闲置策略 : 策略
{
    public 闲置策略() : base(new 能力表()) { }

    public override string 名称 => "idle";

    public override bool 选词条 => false;

    public override 机器人能力? 下一步(机器人上下文 c) => null;

    public override int? 每日增益(IReadOnlyList<string> 选项) => null;
}
