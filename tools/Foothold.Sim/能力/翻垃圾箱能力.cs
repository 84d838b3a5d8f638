using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using 可交互部分;
using 管理器;
using 角色部分;
using 管理器.UI部分;

namespace Foothold.Sim.能力;

/// <summary>Walks to the nearest full bin, digs it with E and on the bin page eats or takes the find (or leaves it).</summary>
internal sealed class 翻垃圾箱能力 : 走去交互能力<垃圾箱>
{
    private readonly Func<机器人上下文, 垃圾箱结果类型, bool> _是否领取;

    /// <param name="是否领取">Whether to press 吃掉/带走 for a find; null takes everything.</param>
    public 翻垃圾箱能力(Func<机器人上下文, 垃圾箱结果类型, bool>? 是否领取 = null) =>
        _是否领取 = 是否领取 ?? ((_, _) => true);

    public override string 活动名称 => "翻垃圾箱";

    protected override IEnumerable<垃圾箱> 候选(机器人上下文 c) => 垃圾箱管理器.Instance?.垃圾箱List ?? [];

    protected override bool 在范围内(机器人上下文 c, 垃圾箱 目标) => c.检测.当前目标 == 目标;

    protected override void 交互(机器人上下文 c, 垃圾箱 目标) => c.按键(Key.E);

    protected override 能力状态 交互后(机器人上下文 c) => 处理页面(c, _是否领取);

    /// <summary>Works an open bin page; shared by every ability whose key may dig a bin on the way.</summary>
    public static 能力状态 处理页面(机器人上下文 c, Func<机器人上下文, 垃圾箱结果类型, bool> 是否领取)
    {
        if (!c.已打开(Ui组件类型.垃圾箱ui组件))
        {
            return c.玩家.是否交互中 ? 能力状态.进行中 : 能力状态.完成;
        }
        var 结果 = c.玩家.垃圾箱系统.垃圾箱结果类型;
        if (结果 != 垃圾箱结果类型.无发现 && 是否领取(c, 结果) && c.点击("操作Btn")) return 能力状态.进行中;
        c.点击("关闭Btn");
        return 能力状态.进行中;
    }
}
