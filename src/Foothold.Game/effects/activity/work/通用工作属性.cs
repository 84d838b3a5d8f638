/*
 * Adds its value, times the multiplier, to one attribute's entry in the work system's modifier
 * table rather than to any single job's data.
 */
using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 额外效果部分.工作效果部分.基类;

namespace 额外效果部分.工作效果部分;

/// <summary>Changes one number of every job.</summary>
public sealed class 通用工作属性 : 效果
{
    public 工作属性类型 工作属性类型;

    public 通用工作属性(string[] data) : base(data)
    {
        工作属性类型 = 效果参数.枚举<工作属性类型>(data, 1);
        描述 = "- 工作 -\n" + 颜色.颜色修正(工作属性类型) + 数字文本处理.符号本体数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        // A null system skips the change, so the effect then does nothing.
        if (工作效果目标.系统(玩家, nameof(通用工作属性)) is { } s) s.属性修正Dict[工作属性类型] += 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (工作效果目标.系统(玩家, nameof(通用工作属性)) is { } s) s.属性修正Dict[工作属性类型] -= 数值;
    }
}
