using Utility;
using 额外效果部分.工作效果部分.基类;
using 角色部分.工作部分;

namespace 额外效果部分.工作效果部分;

/// <summary>Changes what one outcome of an event of one job adds to the rating.</summary>
public sealed class 独特评分 : 工作修正
{
    public string 事件名称;
    public string 事件结果;

    public 独特评分(string[] data) : base(data)
    {
        事件名称 = 效果参数.文本(data, 2);
        事件结果 = 效果参数.文本(data, 3);
        描述 = 工作类型 + " - " + 事件名称 + "\n" + 事件结果 + 颜色.颜色修正("评分") + 数字文本处理.符号本体数字(数值);
    }

    public override void 获取效果(工作数据 q, int 倍率)
    {
        if (查找结果(q, 事件名称, 事件结果) is { } r) r.评分 += 数值 * 倍率;
    }

    public override void 移除效果(工作数据 q)
    {
        if (查找结果(q, 事件名称, 事件结果) is { } r) r.评分 -= 数值;
    }
}
