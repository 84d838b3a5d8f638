using Utility;
using 数值部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace 额外效果部分.奖励部分;

/// <summary>Shifts the experience range of one level track in a reward.</summary>
public sealed class 经验修正 : 奖励修正
{
    public 等级类型 等级类型;

    public 经验修正(奖励数值类型 类型, 等级类型 等级) : base(类型) => 等级类型 = 等级;

    public override void 获取效果(奖励 奖励, float 数值) => 奖励.经验Dict[等级类型].数值修改(奖励数值类型, 数值);

    public override void 移除效果(奖励 奖励, float 数值) => 奖励.经验Dict[等级类型].数值修改(奖励数值类型, -数值);

    public override string 生成描述(float 数值) =>
        颜色.获取颜色等级(等级类型) + 端点文本() + 数字文本处理.符号本体数字(数值) + "xp";
}
