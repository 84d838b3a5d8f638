using Foothold.Sim.机器人;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.属性部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Spends the night in the nearest shelter that takes guests by the time the character has walked there:
/// E, 住一晚. The night's pages that follow are the bot's as after any night.
/// </summary>
internal sealed class 收容所过夜能力 : 建筑页面能力<收容所>
{
    private List<收容所>? _收容所List;

    public override string 活动名称 => 机器人.机器人.过夜活动;

    protected override Ui组件类型 页面 => Ui组件类型.收容所ui组件;

    protected override string 关闭按钮 => "收容所关闭Btn";

    public override bool 能否开始(机器人上下文 c) =>
        c.玩家.状态类型Dict[状态类型.入住收容所] && base.能否开始(c);

    /// <summary>The shelter a policy calls home: the only one tried while it will take guests on arrival.</summary>
    public 收容所? 首选 { get; set; }

    protected override IEnumerable<收容所> 候选(机器人上下文 c)
    {
        if (首选 is not null && 到时开门(c, 首选)) return [首选];
        return (_收容所List ??= c.Host.Scene.FindAll<收容所>()).Where(s => 到时开门(c, s));
    }

    private static bool 到时开门(机器人上下文 c, 收容所 s)
    {
        if (s.开放时间.时间检测()) return true;
        int 到达 = 管理器.时间管理器.总分钟 + (int)MathF.Ceiling(步行.分钟(c, s.Transform.WorldPosition.X));
        foreach (var t in s.开放时间.地点开放时间List)
        {
            if (t.是否开放于(到达)) return true;
        }
        return false;
    }

    protected override bool 操作页面(机器人上下文 c, 收容所 目标) => c.点击("过夜Btn");
}
