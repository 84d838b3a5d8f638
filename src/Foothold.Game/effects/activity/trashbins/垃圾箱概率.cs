using Utility;
using 角色部分;
using 角色部分.玩家部分;

namespace 额外效果部分.垃圾箱部分;

/// <summary>Makes one trash-bin find likelier or rarer.</summary>
public sealed class 垃圾箱概率 : 效果
{
    public 垃圾箱结果类型 垃圾箱结果类型;

    public 垃圾箱概率(string[] data) : base(data)
    {
        垃圾箱结果类型 = 效果参数.枚举<垃圾箱结果类型>(data, 1);
        描述 = "- 垃圾箱 -\n" + 垃圾箱结果类型 + "概率" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (活动表查找.查找(玩家.垃圾箱系统.垃圾箱事件Dict, 垃圾箱结果类型, nameof(垃圾箱概率), out var 数据))
            数据.触发概率 += 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (活动表查找.查找(玩家.垃圾箱系统.垃圾箱事件Dict, 垃圾箱结果类型, nameof(垃圾箱概率), out var 数据))
            数据.触发概率 -= 数值;
    }
}
