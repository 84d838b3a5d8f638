using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using 可交互部分;
using 管理器;
using 管理器.UI部分;

namespace Foothold.Sim.能力;

/// <summary>Walks to the nearest piece of street scrap and picks it up with F while there is room for it.</summary>
internal sealed class 捡废品能力 : 走去交互能力<垃圾>
{
    public override string 活动名称 => "捡废品";

    public override bool 能否开始(机器人上下文 c) => !c.玩家.废品系统.废品数量是否已达上限 && base.能否开始(c);

    protected override IEnumerable<垃圾> 候选(机器人上下文 c) => 垃圾管理器.Instance?.垃圾List ?? [];

    protected override bool 在范围内(机器人上下文 c, 垃圾 目标) => c.检测.垃圾Queue.Contains(目标);

    protected override void 交互(机器人上下文 c, 垃圾 目标) => c.按键(Key.F);

    // F digs a bin instead when one is the nearest thing in reach; its page is worked like any dig.
    protected override 能力状态 交互后(机器人上下文 c) =>
        c.已打开(Ui组件类型.垃圾箱ui组件) ? 翻垃圾箱能力.处理页面(c, (_, _) => true) : 能力状态.完成;
}
