using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.基础属性部分;

/// <summary>Raises or lowers an attribute's maximum; the current value moves with it.</summary>
public sealed class 基础属性上限 : 基础属性修改
{
    public 基础属性上限(基础属性类型 属性, float 数值) : base(属性, 数值) { }

    public 基础属性上限(string[] data) : base(data)
    {
        描述 += 颜色.颜色修正("上限") + 数字文本处理.符号本体数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 属性(玩家).修改最大值(数值 * 倍率);

    public override void 移除效果(玩家 玩家) => 属性(玩家).修改最大值(-数值);
}
