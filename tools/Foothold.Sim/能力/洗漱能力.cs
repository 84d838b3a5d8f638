using Foothold.Sim.机器人;
using 管理器.UI部分;
using 管理器.建筑部分;

namespace Foothold.Sim.能力;

/// <summary>Washes at the nearest public toilet: E, 洗漱, then 离开 once the wash has run.</summary>
internal sealed class 洗漱能力 : 建筑页面能力<建筑物>
{
    private List<建筑物>? _厕所List;

    public override string 活动名称 => "洗漱";

    protected override Ui组件类型 页面 => Ui组件类型.厕所ui组件;

    protected override string 关闭按钮 => "厕所关闭Btn";

    protected override IEnumerable<建筑物> 候选(机器人上下文 c) => _厕所List ??= 打开页面的(c, 页面).ToList();

    protected override bool 操作页面(机器人上下文 c, 建筑物 目标) => c.点击("清洗Btn");
}
