using Foothold.Sim.机器人;
using Foothold.Sim.能力;
using 角色部分.属性部分;

namespace Foothold.Sim.策略;

/// <summary>Earns by work alone, eating where it can afford to; on a street without workplaces it only eats.</summary>
internal sealed class 打工策略 : 策略
{
    public 打工策略() : base(new 能力表()) { }

    public override string 名称 => "worker";

    public override 机器人能力? 下一步(机器人上下文 c)
    {
        bool 饿 = 属性(c, 基础属性类型.饱食度) < 50f;
        return 能力表.第一个可用(c,
            能力.选词条,
            饿 ? 能力.餐厅进食 : null,
            饿 ? 能力.买食物 : null,
            饿 ? 能力.背包进食 : null,
            能力.工作);
    }
}
