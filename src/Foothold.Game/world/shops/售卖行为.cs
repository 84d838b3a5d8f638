using Utility;
using 提示部分;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>
/// Buying, stealing and taking the lot at a shop or stall, one rule for the page and the headless runner alike.
/// The price and steal chance are those the shelf was given when the page opened (<see cref="定价"/>).
/// </summary>
public static class 售卖行为
{
    public const string 被发现消息 = "哎呀,<color=red>偷窃</color>被发现了";

    /// <summary>Prices every stocked shelf with the character's cost ratio and works out its steal chance.</summary>
    public static void 定价(玩家 玩家, IReadOnlyList<售卖槽> slots, 额外属性类型 花费)
    {
        float 比例 = 玩家.额外属性值(花费);
        foreach (var slot in slots)
        {
            if (slot.是否为空 || slot.当前物品 is not { } item)
            {
                continue;
            }
            slot.加载售卖价格(比例);
            slot.加载窃取概率(玩家.偷窃系统.窃取概率(item, slot.售卖价格));
        }
    }

    public static 交易结果 购买(玩家 玩家, 售卖槽 slot)
    {
        if (slot.是否为空 || slot.当前物品 is not { } item)
        {
            return 交易结果.无货;
        }
        if (!能否放入(玩家, slot))
        {
            return 交易结果.背包已满;
        }
        if (!玩家.货币系统.价格检测并支付(slot.售卖价格))
        {
            return 交易结果.钱不够;
        }
        玩家.玩家背包.添加物品(item, 1, true);
        slot.修改数量(-1);
        玩家.成就系统.记录购买();
        return 交易结果.成功;
    }

    /// <summary>
    /// One try at one piece. Caught in a shop, the character may be reported (a crime penalty); a stallholder
    /// only shouts.
    /// </summary>
    public static 交易结果 窃取(玩家 玩家, 售卖槽 slot, bool 是否商店)
    {
        if (slot.是否为空 || slot.当前物品 is not { } item)
        {
            return 交易结果.无货;
        }
        if (!能否放入(玩家, slot))
        {
            return 交易结果.背包已满;
        }
        var 音效 = 音效管理器.Instance;
        if (随机.随机概率(slot.窃取概率))
        {
            音效?.播放(音效类型.偷窃成功);
            玩家.玩家背包.添加物品(item, 1, true);
            slot.修改数量(-1);
            玩家.成就系统.记录偷窃();
            return 交易结果.成功;
        }
        音效?.播放(音效类型.偷窃失败);
        if (是否商店 && 随机.随机概率(玩家.额外属性值(额外属性类型.偷窃惩罚概率)))
        {
            玩家.持久Buff系统.添加惩罚Buff();
        }
        else
        {
            核心消息提示.Instance?.加载消息(被发现消息);
        }
        return 交易结果.被发现;
    }

    /// <summary>
    /// Everything on the shelves goes into the backpack and the shelves are left bare, so the same stock cannot
    /// be taken twice. What does not fit stays on its shelf.
    /// </summary>
    public static void 获取全部(玩家 玩家, IReadOnlyList<售卖槽> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.是否为空 || slot.当前物品 is not { } item || !玩家.玩家背包.能否放入(item.物品名称))
            {
                continue;
            }
            玩家.玩家背包.添加物品(item, slot.物品数量, true);
            slot.修改数量(-slot.物品数量);
        }
    }

    private static bool 能否放入(玩家 玩家, 售卖槽 slot)
    {
        var name = slot.获取物品名称();
        if (玩家.玩家背包.能否放入(name))
        {
            return true;
        }
        消息通道.添加消息("背包满了，放不下" + 颜色.颜色修正(name));
        return false;
    }
}
