using Utility;
using 物品部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.基础属性部分;

/// <summary>
/// Changes an attribute's current value once, with a notice. Eaten as part of a consumable, the amount
/// follows the character's modifiers for that food tag.
/// </summary>
public sealed class 基础属性当前值 : 基础属性修改
{
    /// <summary>A fixed change built in code; unlike the other fixed bonuses it has its text.</summary>
    public 基础属性当前值(基础属性类型 属性, float 数值) : base(属性, 数值)
    {
        描述 = Ui映射.基础属性ui映射(属性) + 数字文本处理.符号本体数字(数值);
    }

    public 基础属性当前值(string[] data) : base(data)
    {
        描述 += 数字文本处理.符号本体数字(数值);
    }

    /// <summary>One change whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.修改基础属性(作用属性, 数值);

    public override void 获取效果(物品二级标签类型 二级标签属性类型, 玩家 玩家, int 倍率) =>
        玩家.修改基础属性(作用属性, 玩家.二级标签属性Dict[二级标签属性类型].数值计算(作用属性, 数值));

    /// <summary>Takes the amount back quietly.</summary>
    public override void 移除效果(玩家 玩家) => 属性(玩家).修改当前值(-数值);

    /// <summary>The attribute's current value is saved: a continued run already carries the change.</summary>
    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }
}
