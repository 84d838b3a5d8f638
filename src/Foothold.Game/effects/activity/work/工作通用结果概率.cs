using Utility;
using 角色部分.玩家部分;
using 额外效果部分.工作效果部分.基类;

namespace 额外效果部分.工作效果部分;

/// <summary>Makes one outcome of an event that can happen at any job likelier or rarer.</summary>
public sealed class 工作通用结果概率 : 效果
{
    public string 事件名称;
    public string 事件结果;

    public 工作通用结果概率(string[] data) : base(data)
    {
        事件名称 = 效果参数.文本(data, 1);
        事件结果 = 效果参数.文本(data, 2);
        描述 = "工作 - " + 事件名称 + "\n" + 颜色.颜色修正(事件结果) + "概率" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (工作效果目标.通用结果(玩家, 事件名称, 事件结果, nameof(工作通用结果概率)) is { } r) r.结果概率 += 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (工作效果目标.通用结果(玩家, 事件名称, 事件结果, nameof(工作通用结果概率)) is { } r) r.结果概率 -= 数值;
    }
}
