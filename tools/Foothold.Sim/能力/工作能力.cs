using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using 管理器.UI部分;
using 管理器.建筑部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Walks to the nearest workplace, opens its page with E and presses 工作; the shift runs behind the fade,
/// then 收下 on the result page pays. A workplace that will not take the character now (hours, hygiene, no
/// hiring today) is left alone for two hours.
/// </summary>
internal sealed class 工作能力 : 走去交互能力<工作地点>
{
    private const int 拒绝后等待分钟 = 120;

    private List<工作地点>? _工作地点List;
    private bool _已开工;

    public override string 活动名称 => "工作";

    /// <summary>Shifts worked since the morning, for a policy that keeps the rest of the day for the street.</summary>
    public int 今天干完的班数 { get; private set; }

    public override void 新一天()
    {
        base.新一天();
        今天干完的班数 = 0;
    }

    // A shift of several hours runs in sped-up time, frame after frame, and has its fades before and after:
    // the limit leaves room for the longest of them.
    protected override int 最长帧数 => 4000;

    protected override IEnumerable<工作地点> 候选(机器人上下文 c) =>
        _工作地点List ??= c.Host.Scene.FindAll<工作地点>();

    protected override bool 在范围内(机器人上下文 c, 工作地点 目标) => c.检测.当前目标 == 目标;

    protected override void 交互(机器人上下文 c, 工作地点 目标)
    {
        _已开工 = false;
        c.按键(Key.E);
    }

    protected override 能力状态 交互后(机器人上下文 c)
    {
        if (c.已打开(Ui组件类型.结果ui组件))
        {
            c.点击("结果关闭Btn");
            return 能力状态.进行中;
        }
        if (c.已打开(Ui组件类型.工作ui组件))
        {
            if (!_已开工 && c.点击("工作Btn"))
            {
                _已开工 = true;
                return 能力状态.进行中;
            }
            if (!_已开工 && 目标 is not null) 暂不去(目标, 拒绝后等待分钟);
            c.点击("工作关闭Btn");
            return 能力状态.进行中;
        }
        if (c.玩家.是否交互中 || 黑场过渡进行中) return 能力状态.进行中;
        if (!_已开工 && 目标 is not null) 暂不去(目标, 拒绝后等待分钟);
        if (!_已开工) return 能力状态.失败;
        今天干完的班数++;
        return 能力状态.完成;
    }

    private static bool 黑场过渡进行中 => UI组件.页面.黑场过渡.是否过渡中;
}
