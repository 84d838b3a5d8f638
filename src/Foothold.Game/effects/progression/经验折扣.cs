using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>
/// Changes how much experience a track needs per level, for good. The change is saved with the track, so a
/// restore must not add it a second time.
/// </summary>
public sealed class 经验折扣 : 效果
{
    public 等级类型 等级类型;

    public 经验折扣(string[] data) : base(data)
    {
        等级类型 = 效果参数.枚举<等级类型>(data, 1);
        描述 = 颜色.颜色修正(等级类型) + "经验上限" + 效果参数.数字(数值);
    }

    /// <summary>One unit whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.等级系统.等级数据Dict[等级类型].修改经验上限((int)数值);

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
