using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Walks to the nearest building of a kind, opens its page with E, presses the page's buttons for the
/// activity, waits out what they started (a fade, sped-up time) and leaves by the page's close button. A
/// building whose page did not let the activity through is left alone for a while.
/// </summary>
internal abstract class 建筑页面能力<T> : 走去交互能力<T> where T : 建筑物
{
    private int _阶段;
    private bool _成功;

    protected abstract Ui组件类型 页面 { get; }

    protected abstract string 关闭按钮 { get; }

    protected virtual int 拒绝后等待分钟 => 120;

    /// <summary>Presses the open page's buttons; true when the activity went through.</summary>
    protected abstract bool 操作页面(机器人上下文 c, T 目标);

    protected override bool 在范围内(机器人上下文 c, T 目标) => c.检测.当前目标 == 目标;

    protected override void 交互(机器人上下文 c, T 目标)
    {
        _阶段 = 0;
        _成功 = false;
        c.按键(Key.E);
    }

    protected override 能力状态 交互后(机器人上下文 c)
    {
        bool 打开 = c.已打开(页面);
        if (_阶段 == 0)
        {
            if (!打开 || 目标 is null)
            {
                if (目标 is not null) 暂不去(目标, 拒绝后等待分钟);
                return 能力状态.失败;
            }
            _成功 = 操作页面(c, 目标);
            if (!_成功) 暂不去(目标, 拒绝后等待分钟);
            _阶段 = 1;
            return 能力状态.进行中;
        }
        if (黑场过渡.是否过渡中 || 时间管理器.是否加速中) return 能力状态.进行中;
        if (打开)
        {
            c.点击(关闭按钮);
            return 能力状态.进行中;
        }
        if (c.玩家.是否交互中) return 能力状态.进行中;
        return _成功 ? 能力状态.完成 : 能力状态.失败;
    }

    protected override void 关闭页面(机器人上下文 c) => c.点击(关闭按钮);

    /// <summary>The street's buildings that open this page.</summary>
    protected static IEnumerable<建筑物> 打开页面的(机器人上下文 c, Ui组件类型 t) =>
        c.Host.Scene.FindAll<建筑物>().Where(b => b.ui组件类型 == t);
}
