using Foothold.Sim.机器人;
using Foothold.Sim.能力;
using 角色部分.属性部分;

namespace Foothold.Sim.策略;

/// <summary>Begs from every passer-by it can reach, and eats what the backpack holds when hungry; nothing else.</summary>
internal sealed class 乞讨策略 : 策略
{
    public 乞讨策略() : base(new 能力表()) { }

    public override string 名称 => "beggar";

    public override 机器人能力? 下一步(机器人上下文 c) => 能力表.第一个可用(c,
        能力.选词条,
        属性(c, 基础属性类型.饱食度) < 50f ? 能力.背包进食 : null,
        能力.乞讨);
}
