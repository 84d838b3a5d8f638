using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.夜晚部分;

/// <summary>Makes one hotel room dearer or cheaper.</summary>
public sealed class 宾馆价格 : 效果
{
    public string 宾馆选项;

    public 宾馆价格(string[] data) : base(data)
    {
        宾馆选项 = 效果参数.文本(data, 1);
        描述 = 颜色.颜色修正(宾馆选项) + "价格" + 数字文本处理.符号本体数字(数值) + "￥";
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (活动表查找.查找(玩家.过夜系统.宾馆价格Dict, 宾馆选项, nameof(宾馆价格), out float 价格)) 玩家.过夜系统.宾馆价格Dict[宾馆选项] = 价格 + 数值 * 倍率;
    }

    public override void 移除效果(玩家 玩家)
    {
        if (活动表查找.查找(玩家.过夜系统.宾馆价格Dict, 宾馆选项, nameof(宾馆价格), out float 价格)) 玩家.过夜系统.宾馆价格Dict[宾馆选项] = 价格 - 数值;
    }
}
