using Utility;
using 额外效果部分.奖励部分;
using 额外效果部分.工作效果部分.基类;
using 角色部分.工作部分;

namespace 额外效果部分.工作效果部分;

/// <summary>Shifts the pay of a job.</summary>
public sealed class 工作奖励 : 工作修正
{
    public 奖励修正 奖励修正;

    public 工作奖励(string[] data) : base(data)
    {
        奖励修正 = 效果参数.奖励修正(data, 1);
        描述 = 工作标题() + "奖励:" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(工作数据 q, int 倍率)
    {
        奖励修正.获取效果(q.奖励, 数值 * 倍率);
    }

    public override void 移除效果(工作数据 q)
    {
        奖励修正.移除效果(q.奖励, 数值);
    }
}
