using Utility;
using 额外效果部分.夜晚部分.基类;
using 角色部分.玩家部分;

namespace 额外效果部分.夜晚部分;

/// <summary>Makes one outcome of a night event likelier or rarer.</summary>
public sealed class 夜晚结果概率 : 夜晚事件修正
{
    public string 结果名称;

    public 夜晚结果概率(string[] data) : base(data)
    {
        结果名称 = 效果参数.文本(data, 3);
        描述 = 过夜地点类型 + " - " + 事件名称 + "\n" + 颜色.颜色修正(结果名称) + "概率" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (夜晚结果(玩家, 结果名称) is { } 结果) 结果.结果概率 += 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (夜晚结果(玩家, 结果名称) is { } 结果) 结果.结果概率 -= 数值;
    }
}
