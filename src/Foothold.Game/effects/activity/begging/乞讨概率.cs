using 角色部分.详细数据部分.新;
using Utility;
using 额外效果部分.乞讨部分.基类;
using 角色部分.玩家部分;

namespace 额外效果部分.乞讨部分;

/// <summary>Makes a begging response from any passer-by likelier or rarer.</summary>
public sealed class 乞讨概率 : 乞讨修正
{
    public 乞讨概率(string[] data) : base(data)
    {
        描述 = "路人" + 颜色.颜色修正(乞讨结果类型) + "概率" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (目标(玩家) is { } 数据) 数据.结果概率 += 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (目标(玩家) is { } 数据) 数据.结果概率 -= 数值;
    }

    private 乞讨结果数据? 目标(玩家 玩家) =>
        活动表查找.查找(玩家.乞讨系统.乞讨Dict, 乞讨结果类型, nameof(乞讨概率), out var 数据) ? 数据 : null;
}
