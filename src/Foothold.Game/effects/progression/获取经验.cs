using Foothold.Engine.Random;
using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>
/// Hands over experience of one track: a fixed amount, or (mode 0) a whole number from the second-to-last
/// token up to one below the value, the range its text shows. Experience and levels are saved, so a restore
/// hands over nothing.
/// </summary>
public sealed class 获取经验 : 效果
{
    public int 修改模式;
    public 等级类型 等级类型;
    public int 最小值;

    /// <summary>The minimum as built; what each strengthening shifts the range by.</summary>
    public int 数值备份2;

    public 获取经验(string[] data) : base(data)
    {
        等级类型 = 效果参数.枚举<等级类型>(data, 1);
        修改模式 = 效果参数.整数(data, 2);
        if (修改模式 == 0)
        {
            最小值 = 效果参数.整数(data, 效果参数.嵌套位置(data, 2));
            数值备份2 = 最小值;
            描述 = $"获得{效果参数.数字(最小值)}~{效果参数.数字(数值 - 1f)}点{颜色.获取颜色等级(等级类型)}xp";
        }
        else
        {
            描述 = 颜色.获取颜色等级(等级类型) + 效果参数.数字(数值) + "xp";
        }
    }

    /// <summary>One amount whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.等级系统.增加经验(等级类型, 数量());

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    /// <summary>Experience once gained stays.</summary>
    public override void 移除效果(玩家 玩家) { }

    /// <summary>The range moves up by about its built size; the text stays as built.</summary>
    public override void 数值修改()
    {
        数值 += 数值备份;
        最小值 = 最小值 + 数值备份2 - 1;
    }

    /// <summary>In [最小值, 数值 − 1] for a range (just 最小值 when it is empty); the fixed amount as written otherwise.</summary>
    public float 数量() => 修改模式 == 0 ? GameRandom.Range(最小值, (int)数值) : 数值;
}
