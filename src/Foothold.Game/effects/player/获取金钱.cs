using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>Hands over money: a fixed amount, or (mode 0) a range from the second-to-last token to the value.</summary>
public sealed class 获取金钱 : 效果
{
    public int 修改模式;
    public float 最小值;

    /// <summary>The minimum as built; what each strengthening shifts the range by.</summary>
    public float 数值备份2;

    public 获取金钱(string[] data) : base(data)
    {
        修改模式 = 效果参数.整数(data, 1);
        if (修改模式 == 0)
        {
            最小值 = 效果参数.小数(data, 效果参数.嵌套位置(data, 1));
            数值备份2 = 最小值;
            描述 = $"获得{效果参数.数字(最小值)}￥~{效果参数.数字(数值)}￥";
        }
        else
        {
            描述 = "金钱" + 数字文本处理.符号本体数字(数值);
        }
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 尚未接入.报告(nameof(获取金钱));

    public override void 移除效果(玩家 玩家) => 尚未接入.报告(nameof(获取金钱));

    /// <summary>The range moves up by its built size; the text stays as built.</summary>
    public override void 数值修改()
    {
        数值 += 数值备份;
        最小值 += 数值备份2;
    }
}
