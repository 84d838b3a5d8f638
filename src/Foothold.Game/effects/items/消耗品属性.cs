using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.消耗品部分;

/// <summary>
/// Changes what consumables of a food tag give of one attribute: a fixed amount (mode 0) or a share
/// (mode 1). Any other mode builds but changes nothing.
/// </summary>
public sealed class 消耗品属性 : 消耗品修正
{
    public const int 固定值模式 = 0;
    public const int 百分比模式 = 1;

    public int 修改方式;
    public 基础属性类型 作用属性;

    public 消耗品属性(string[] data) : base(data)
    {
        修改方式 = 效果参数.整数(data, 2);
        作用属性 = 效果参数.枚举<基础属性类型>(data, 3);
        描述 = 颜色.获取颜色二级标签(物品二级标签类型) + "提供的" + Ui映射.基础属性ui映射(作用属性)
            + (修改方式 == 固定值模式 ? 数字文本处理.符号本体数字(数值) : 数字文本处理.符号百分比数字(数值));
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 修改(玩家, 数值 * 倍率);

    public override void 移除效果(玩家 玩家) => 修改(玩家, -数值);

    private void 修改(玩家 玩家, float d)
    {
        var 数据 = 玩家.二级标签属性Dict[物品二级标签类型].二级标签基础属性修正Dict[作用属性];
        if (修改方式 == 固定值模式)
        {
            数据.固定值 += d;
        }
        else if (修改方式 == 百分比模式)
        {
            数据.额外倍率 += d;
        }
    }
}
