using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>More perk rerolls. The rerolls are saved by the perk system, so a restore grants none.</summary>
public sealed class 刷新次数 : 效果
{
    public 刷新次数(string[] data) : base(data)
    {
        描述 = "刷新次数" + 数字文本处理.符号本体数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.技能系统.刷新次数.Value += (int)数值 * 倍率;

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
