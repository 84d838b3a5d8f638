/*
 * Passes an amount to a reward's range for one basic attribute; removal sends the negated amount
 * through the same call, so it needs the 数值 that was applied.
 */
using Utility;
using 数值部分;
using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace 额外效果部分.奖励部分;

/// <summary>Shifts the range of one basic attribute in a reward.</summary>
public sealed class 属性修正 : 奖励修正
{
    public 基础属性类型 基础属性类型;

    public 属性修正(奖励数值类型 类型, 基础属性类型 属性) : base(类型) => 基础属性类型 = 属性;

    public override void 获取效果(奖励 奖励, float 数值) => 奖励.属性Dict[基础属性类型].数值修改(奖励数值类型, 数值);

    public override void 移除效果(奖励 奖励, float 数值) => 奖励.属性Dict[基础属性类型].数值修改(奖励数值类型, -数值);

    public override string 生成描述(float 数值) =>
        Ui映射.基础属性ui映射(基础属性类型) + 端点文本() + 数字文本处理.符号本体数字(数值);
}
