using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;

namespace Foothold.Sim.能力;

/// <summary>Carries the scrap to the nearest recycling point, opens its page with E, sells the load and leaves.</summary>
internal sealed class 卖废品能力 : 走去交互能力<回收站>
{
    private bool _已卖出;

    public override string 活动名称 => 收入账本.卖废品;

    public override bool 能否开始(机器人上下文 c) => c.玩家.废品系统.废品数量 > 0 && base.能否开始(c);

    protected override IEnumerable<回收站> 候选(机器人上下文 c) => 回收站管理器.Instance?.回收站List ?? [];

    protected override bool 在范围内(机器人上下文 c, 回收站 目标) => c.检测.当前目标 == 目标;

    protected override void 交互(机器人上下文 c, 回收站 目标)
    {
        _已卖出 = false;
        c.按键(Key.E);
    }

    protected override 能力状态 交互后(机器人上下文 c)
    {
        if (!c.已打开(Ui组件类型.回收站ui组件)) return 能力状态.完成;
        if (!_已卖出)
        {
            _已卖出 = true;
            c.点击("卖出btn");
            return 能力状态.进行中;
        }
        c.点击("关闭Btn");
        return 能力状态.进行中;
    }
}
