using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>Skill points on one track. The points are saved with the levels, so a restore grants none.</summary>
public sealed class 技能点 : 效果
{
    public 等级类型 等级类型;

    public 技能点(string[] data) : base(data)
    {
        等级类型 = 效果参数.枚举<等级类型>(data, 1);
        描述 = 颜色.获取颜色等级(等级类型) + "技能点" + 数字文本处理.符号整数数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.等级系统.等级数据Dict[等级类型].增加技能点((int)数值 * 倍率);

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
