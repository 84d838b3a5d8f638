namespace 物品部分;

/// <summary>What became of items handed to the backpack.</summary>
public enum 添加结果
{
    /// <summary>Added to the stack of the same item already carried.</summary>
    叠加 = 0,

    /// <summary>Took an empty slot.</summary>
    新槽 = 1,

    /// <summary>Every slot holds something else: nothing was added and the player was told.</summary>
    背包已满 = 2,
}
