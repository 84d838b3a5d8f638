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

    public override void 获取效果(玩家 玩家, int 倍率) => 尚未接入.报告(nameof(乞讨概率));

    public override void 移除效果(玩家 玩家) => 尚未接入.报告(nameof(乞讨概率));
}
