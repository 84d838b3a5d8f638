using 物品部分;

namespace 管理器.建筑部分;

/// <summary>One shelf of a shop or vendor: an item with how many are left, and what one costs or what stealing one risks today.</summary>
public sealed class 售卖槽 : 物品槽
{
    /// <summary>Chance that stealing one piece succeeds; worked out when the page opens.</summary>
    public float 窃取概率;

    /// <summary>Price of one piece; worked out when the page opens.</summary>
    public float 售卖价格;

    /// <summary>Stocks <paramref name="item"/>: 1 to <paramref name="物品最大数量"/> pieces at random, or exactly that many.</summary>
    public void 更新槽(物品 item, int 物品最大数量, bool 是否随机数量)
    {
        当前物品 = item;
        是否为空 = false;
        物品数量 = 是否随机数量 ? Foothold.Engine.Random.GameRandom.Range(1, Math.Max(1, 物品最大数量) + 1) : Math.Max(1, 物品最大数量);
    }

    /// <summary>A saved shelf: empty when the count is 0 or less.</summary>
    public void 更新槽(物品? item, int 数量)
    {
        是否为空 = 数量 <= 0 || item is null;
        物品数量 = 是否为空 ? 0 : 数量;
        if (item is not null)
        {
            当前物品 = item;
        }
    }

    public void 加载窃取概率(float 概率) => 窃取概率 = 概率;

    public void 加载售卖价格(float 价格比例) => 售卖价格 = (当前物品?.物品价格 ?? 0) * 价格比例;
}
