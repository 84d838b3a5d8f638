using Utility;
using 物品部分;
using 角色部分.玩家部分;

namespace 额外效果部分.物品部分;

/// <summary>Hands over one random consumable of a food tag.</summary>
public sealed class 获取随机二级标签物品 : 获取物品
{
    public 物品二级标签类型 物品二级标签类型;

    public 获取随机二级标签物品(string[] data) : base(data)
    {
        物品二级标签类型 = 效果参数.枚举<物品二级标签类型>(data, 1);
        描述 = "获取随机" + 颜色.获取颜色二级标签(物品二级标签类型);
    }

    /// <summary>One item whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) =>
        添加随机物品(玩家, nameof(获取随机二级标签物品), m => m.获取随机二级标签物品(物品二级标签类型));
}
