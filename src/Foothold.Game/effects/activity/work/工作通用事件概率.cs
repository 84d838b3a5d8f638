using Utility;
using 角色部分.玩家部分;
using 额外效果部分.工作效果部分.基类;

namespace 额外效果部分.工作效果部分;

/// <summary>Makes an event that can happen at any job likelier or rarer.</summary>
public sealed class 工作通用事件概率 : 效果
{
    public string 事件名称;

    public 工作通用事件概率(string[] data) : base(data)
    {
        事件名称 = 效果参数.文本(data, 1);
        描述 = "- 工作 -\n" + 颜色.颜色修正(事件名称) + "概率" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (工作效果目标.通用事件(玩家, 事件名称, nameof(工作通用事件概率)) is { } e) e.触发概率 += 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (工作效果目标.通用事件(玩家, 事件名称, nameof(工作通用事件概率)) is { } e) e.触发概率 -= 数值;
    }
}
