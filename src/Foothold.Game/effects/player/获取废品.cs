using Foothold.Engine.Random;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>
/// Hands over scrap: a fixed amount, or (mode 0) a whole number from the second-to-last token up to one
/// below the value, the range its text shows. Scrap is saved, so a restore hands over nothing.
/// </summary>
public sealed class 获取废品 : 效果
{
    public int 修改模式;
    public int 最小值;

    /// <summary>The minimum as built; what each strengthening shifts the range by.</summary>
    public int 数值备份2;

    public 获取废品(string[] data) : base(data)
    {
        修改模式 = 效果参数.整数(data, 1);
        if (修改模式 == 0)
        {
            最小值 = 效果参数.整数(data, 效果参数.嵌套位置(data, 1));
            数值备份2 = 最小值;
            描述 = $"获得{效果参数.数字(最小值)}~{效果参数.数字(数值 - 1f)}个废品";
        }
        else
        {
            描述 = $"获得{效果参数.数字(数值)}废品";
        }
    }

    /// <summary>One amount whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.废品系统.添加废品(数量());

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    /// <summary>A range takes back a fresh draw from the same range.</summary>
    public override void 移除效果(玩家 玩家) => 玩家.废品系统.添加废品(-数量());

    /// <summary>The range moves up by about its built size; the text stays as built.</summary>
    public override void 数值修改()
    {
        数值 += 数值备份;
        最小值 = 最小值 + 数值备份2 - 1;
    }

    /// <summary>In [最小值, 数值 − 1]; just 最小值 when the range is empty.</summary>
    public int 数量() => 修改模式 == 0 ? GameRandom.Range(最小值, (int)数值) : (int)数值;
}
