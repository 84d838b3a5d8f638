using Foothold.Sim.机器人;
using 管理器.UI部分;
using 管理器.建筑部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Pays the day's fee at the residence office: only while it is open, not yet paid today and the money is
/// there; E, 缴费, 离开.
/// </summary>
internal sealed class 缴纳居住费能力 : 建筑页面能力<建筑物>
{
    private List<建筑物>? _办事处List;

    public override string 活动名称 => "居住费";

    protected override Ui组件类型 页面 => Ui组件类型.办事处ui组件;

    protected override string 关闭按钮 => "办事处关闭Btn";

    public override bool 能否开始(机器人上下文 c)
    {
        var 缴纳 = c.玩家.缴纳系统;
        return !缴纳.是否已获取身份 && !缴纳.今天是否已缴纳 && 缴纳.地点开放时间集.时间检测()
            && c.玩家.货币系统.货币数量.Value >= 缴纳.缴纳费用 && base.能否开始(c);
    }

    protected override IEnumerable<建筑物> 候选(机器人上下文 c) => _办事处List ??= 打开页面的(c, 页面).ToList();

    protected override bool 操作页面(机器人上下文 c, 建筑物 目标) => c.点击("缴费Btn") && c.玩家.缴纳系统.今天是否已缴纳;
}
