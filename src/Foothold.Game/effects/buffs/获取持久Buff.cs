using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.Buff部分;

/// <summary>Grants a long-lived buff (counted in days) with the value as chance.</summary>
public sealed class 获取持久Buff : 获取Buff
{
    public 获取持久Buff(string[] data) : base(data, "持久:") { }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (随机.随机概率(数值)) 玩家.持久Buff系统.添加Buff(buff名称);
    }
}
