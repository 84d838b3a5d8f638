using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.基础属性部分;

/// <summary>Changes an attribute's current value by a fraction of its maximum, with a notice.</summary>
public sealed class 基础属性百分比 : 基础属性修改
{
    public 基础属性百分比(基础属性类型 属性, float 数值) : base(属性, 数值) { }

    public 基础属性百分比(string[] data) : base(data)
    {
        描述 += 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.百分比修改基础属性(作用属性, 数值 * 倍率);

    /// <summary>What was gained or lost stays.</summary>
    public override void 移除效果(玩家 玩家) { }

    /// <summary>The attribute's current value is saved: a continued run already carries the change.</summary>
    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }
}
