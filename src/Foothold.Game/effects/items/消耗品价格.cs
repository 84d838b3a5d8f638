using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.消耗品部分;

/// <summary>Makes consumables of a food tag dearer or cheaper by a fraction.</summary>
public sealed class 消耗品价格 : 消耗品修正
{
    public 消耗品价格(string[] data) : base(data)
    {
        描述 = 颜色.获取颜色二级标签(物品二级标签类型) + "的价格" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.二级标签属性Dict[物品二级标签类型].价格修正 += 数值 * 倍率;

    public override void 移除效果(玩家 玩家) => 玩家.二级标签属性Dict[物品二级标签类型].价格修正 -= 数值;
}
