using Foothold.Engine.Random;
using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>
/// Hands over money: a fixed amount, or (mode 0) a draw from the second-to-last token to the value, both
/// shown in its text and both reachable. Money is saved, so a restore hands over nothing.
/// </summary>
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

    /// <summary>One draw, paid 倍率 times over.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.货币系统.获取货币(数量() * 倍率);

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    /// <summary>Takes back the value, in either mode.</summary>
    public override void 移除效果(玩家 玩家) => 玩家.货币系统.获取货币(-数值);

    /// <summary>The range moves up by its built size; the text stays as built.</summary>
    public override void 数值修改()
    {
        数值 += 数值备份;
        最小值 += 数值备份2;
    }

    /// <summary>
    /// A range with whole ends draws a whole amount in [最小值, 数值], as the text promises; one with
    /// fractional ends draws any amount between them.
    /// </summary>
    public float 数量()
    {
        if (修改模式 != 0)
        {
            return 数值;
        }
        if (最小值 == MathF.Truncate(最小值) && 数值 == MathF.Truncate(数值))
        {
            return GameRandom.Range((int)最小值, (int)数值 + 1);
        }
        return GameRandom.Range(最小值, 数值);
    }
}
