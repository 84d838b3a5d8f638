using Utility;
using 额外效果部分.工作效果部分.基类;
using 角色部分;
using 角色部分.工作部分;

namespace 额外效果部分.工作效果部分;

/// <summary>Changes the share of pay a job result earns.</summary>
public sealed class 工作收益比例 : 工作修正
{
    public 工作结果类型 工作结果类型;

    public 工作收益比例(string[] data) : base(data)
    {
        工作结果类型 = 效果参数.枚举<工作结果类型>(data, 2);
        描述 = 工作标题() + 颜色.结果颜色(工作结果类型) + "收益" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(工作数据 q, int 倍率)
    {
        q.收益比例Dict[工作结果类型] += 数值 * 倍率;
    }

    public override void 移除效果(工作数据 q)
    {
        q.收益比例Dict[工作结果类型] -= 数值;
    }
}
