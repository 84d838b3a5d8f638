using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.Buff部分;

/// <summary>Ends the short-lived buffs of a name.</summary>
public sealed class 移除短暂Buff : 移除Buff
{
    public 移除短暂Buff(string[] data) : base(data) { }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (随机.随机概率(数值)) 玩家.短暂Buff系统.移除Buff(buff名称);
    }
}
