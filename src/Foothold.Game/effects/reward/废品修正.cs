/*
 * Passes the amount to the reward's scrap range, and its negative on removal, so both calls need
 * the same 数值.
 */
using Utility;
using 数值部分;
using 角色部分.详细数据部分.新;

namespace 额外效果部分.奖励部分;

/// <summary>Shifts the scrap range of a reward.</summary>
public sealed class 废品修正 : 奖励修正
{
    public 废品修正(奖励数值类型 类型) : base(类型) { }

    public override void 获取效果(奖励 奖励, float 数值) => 奖励.废品.数值修改(奖励数值类型, 数值);

    public override void 移除效果(奖励 奖励, float 数值) => 奖励.废品.数值修改(奖励数值类型, -数值);

    public override string 生成描述(float 数值) => "废品" + 端点文本() + 数字文本处理.符号本体数字(数值) + "个";
}
