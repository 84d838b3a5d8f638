using Utility;
using 角色部分;
using 角色部分.玩家部分;
using 额外效果部分.工作效果部分.基类;

namespace 额外效果部分.工作效果部分;

/// <summary>Changes the share of pay a job result earns at every job.</summary>
public sealed class 通用工作收益比例 : 效果
{
    public 工作结果类型 工作结果类型;

    /// <summary>A fixed bonus built in code (the intelligence level-up): no unit to strengthen and no text.</summary>
    public 通用工作收益比例(工作结果类型 结果, float 数值)
    {
        工作结果类型 = 结果;
        this.数值 = 数值;
    }

    public 通用工作收益比例(string[] data) : base(data)
    {
        工作结果类型 = 效果参数.枚举<工作结果类型>(data, 1);
        描述 = "- 工作 -\n" + 颜色.结果颜色(工作结果类型) + "收益" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (工作效果目标.系统(玩家, nameof(通用工作收益比例)) is { } s) s.收益比例Dict[工作结果类型] += 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (工作效果目标.系统(玩家, nameof(通用工作收益比例)) is { } s) s.收益比例Dict[工作结果类型] -= 数值;
    }
}
