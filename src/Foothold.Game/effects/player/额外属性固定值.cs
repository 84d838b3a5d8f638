/*
 * Adds a fixed amount to one entry of the player's extra-attribute dictionary; the table
 * constructor also writes its text.
 */
using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.额外属性部分;

/// <summary>Adds to the base part of an extra attribute.</summary>
public sealed class 额外属性固定值 : 额外属性修改
{
    public 额外属性固定值(额外属性类型 属性, float 数值) : base(属性, 数值) { }

    public 额外属性固定值(string[] data) : base(data)
    {
        // Tested before the percentage lookup, so the waking time reads in hours whatever that
        // lookup would say.
        if (作用属性 == 额外属性类型.每日醒来时间)
        {
            描述 = 作用属性 + 数字文本处理.符号本体数字(数值) + "小时";
        }
        else if (属性映射.是否为百分比属性(作用属性))
        {
            描述 = 作用属性 + 数字文本处理.符号百分比数字(数值);
        }
        else
        {
            描述 = 作用属性 + 数字文本处理.符号本体数字(数值);
        }
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.额外属性Dict[作用属性].修改数值(数值 * 倍率);

    public override void 移除效果(玩家 玩家) => 玩家.额外属性Dict[作用属性].修改数值(-数值);
}
