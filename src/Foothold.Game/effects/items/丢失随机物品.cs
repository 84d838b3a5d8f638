using 角色部分.玩家部分;

namespace 额外效果部分.物品部分;

/// <summary>
/// Takes random items out of the backpack, as many as the value's whole part. The backpack is saved, so a
/// restore takes nothing.
/// </summary>
public sealed class 丢失随机物品 : 效果
{
    public 丢失随机物品(string[] data) : base(data) => 描述 = "丢失随机物品";

    /// <summary>The same count whatever the multiplier; an empty backpack loses nothing.</summary>
    public override void 获取效果(玩家 玩家, int 倍率)
    {
        int n = (int)数值;
        for (int i = 0; i < n; i++)
        {
            玩家.玩家背包.移除随机物品();
        }
    }

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
