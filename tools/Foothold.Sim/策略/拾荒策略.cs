using Foothold.Sim.机器人;
using Foothold.Sim.能力;
using 管理器;

namespace Foothold.Sim.策略;

/// <summary>Lives off the street's rubbish: digs bins (eating leftovers when hungry), picks up scrap and sells it.</summary>
internal sealed class 拾荒策略 : 策略
{
    public 拾荒策略() : base(new 能力表(饿了能吃剩饭)) { }

    public override string 名称 => "scavenger";

    public override 机器人能力? 下一步(机器人上下文 c)
    {
        var 废品 = c.玩家.废品系统;
        bool 该卖了 = 废品.废品数量是否已达上限 || (c.时间.当前小时 >= 20 && 废品.废品数量 > 0);
        return 能力表.第一个可用(c,
            能力.选词条,
            该卖了 ? 能力.卖废品 : null,
            能力.翻垃圾箱,
            能力.捡废品,
            能力.卖废品);
    }
}
