using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>Counts a track as higher or lower when results are settled.</summary>
public sealed class 等级修正 : 效果
{
    public 等级类型 等级类型;

    public 等级修正(string[] data) : base(data)
    {
        等级类型 = 效果参数.枚举<等级类型>(data, 1);
        描述 = 颜色.获取颜色等级(等级类型) + "结算" + 数字文本处理.符号本体数字(数值);
    }

    /// <summary>One unit whatever the multiplier. The correction is not saved, so a restore applies it afresh.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.等级系统.等级数据Dict[等级类型].临时等级修正 += (int)数值;

    public override void 移除效果(玩家 玩家) => 玩家.等级系统.等级数据Dict[等级类型].临时等级修正 -= (int)数值;
}
