namespace 管理器.建筑部分;

/// <summary>What came of one try at buying or stealing one piece.</summary>
public enum 交易结果
{
    /// <summary>The shelf is sold out.</summary>
    无货 = 0,

    /// <summary>The backpack has no room for a new kind of thing: refused before any money moved or any risk was run.</summary>
    背包已满 = 1,

    /// <summary>Not enough money: nothing changed.</summary>
    钱不够 = 2,

    /// <summary>The piece is in the backpack.</summary>
    成功 = 3,

    /// <summary>Caught stealing.</summary>
    被发现 = 4,
}
