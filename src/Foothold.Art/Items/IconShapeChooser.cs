/*
 * Chooses an icon shape for a name by searching it for known words. When no word matches,
 * consumables fall back on their tag, while tools and dishes pick from a fixed list by hash.
 * Nothing is remembered between calls, so equal arguments give equal shapes.
 */
namespace Foothold.Art.Items;

/// <summary>Picks an item's drawing from words in its name, falling back on what its tag usually is.</summary>
public static class IconShapeChooser
{
    // A Chinese name ends in what the thing is ("牛肉面" is noodles, "牛奶" is milk), so the word that
    // ends last wins; on a tie the longer word wins, so "面包" (bread) beats "包" (bag).
    private static readonly (string Word, IconShape Shape)[] Keywords =
    [
        ("面包", IconShape.Bread), ("包子", IconShape.Bun), ("馒头", IconShape.Bun), ("馍", IconShape.Bun), ("油条", IconShape.Bread), ("饺", IconShape.Dumplings),
        ("汉堡", IconShape.Burger), ("薯条", IconShape.Fries), ("冰淇淋", IconShape.IceCream), ("雪糕", IconShape.IceCream),
        ("蛋糕", IconShape.Cake), ("糖", IconShape.Candy), ("巧克力", IconShape.Candy), ("啤酒", IconShape.BeerBottle),
        ("酒", IconShape.WineBottle), ("咖啡", IconShape.Coffee), ("茶", IconShape.Cup), ("奶", IconShape.MilkBottle),
        ("可乐", IconShape.Can), ("汽水", IconShape.Can), ("饮料", IconShape.Can), ("水果", IconShape.Apple), ("水", IconShape.WaterBottle),
        ("苹果", IconShape.Apple), ("香蕉", IconShape.Banana), ("鸡", IconShape.Drumstick), ("排", IconShape.Steak),
        ("牛", IconShape.Steak), ("猪", IconShape.Steak), ("肉", IconShape.Drumstick), ("面", IconShape.Noodles),
        ("粉", IconShape.Noodles), ("饭", IconShape.RiceBowl), ("粥", IconShape.RiceBowl), ("维生素", IconShape.PillBottle),
        ("蛋白", IconShape.PillBottle), ("胶囊", IconShape.PillBottle), ("药", IconShape.MedicineBox), ("烟", IconShape.CigarettePack),
        ("伞", IconShape.Umbrella), ("毯", IconShape.Blanket), ("被", IconShape.Blanket), ("手电", IconShape.Torch),
        ("灯", IconShape.Torch), ("手套", IconShape.Gloves), ("收音机", IconShape.Radio), ("保温", IconShape.Thermos),
        ("杯", IconShape.Thermos), ("刀", IconShape.Knife), ("打火机", IconShape.Lighter), ("火", IconShape.Lighter),
        ("车", IconShape.Cart), ("书", IconShape.Book), ("包", IconShape.Bag), ("袋", IconShape.Bag), ("果", IconShape.Apple),
    ];

    /// <summary>
    /// The position in this list is what the hash selects, so reordering or resizing it changes the
    /// icons of tools without a keyword.
    /// </summary>
    private static readonly IconShape[] ToolShapes =
        [IconShape.Umbrella, IconShape.Blanket, IconShape.Torch, IconShape.Gloves, IconShape.Bag, IconShape.Radio, IconShape.Thermos, IconShape.Knife, IconShape.Lighter, IconShape.Cart, IconShape.Book];

    private static readonly IconShape[] DishShapes =
        [IconShape.RiceBowl, IconShape.Noodles, IconShape.Dumplings, IconShape.Steak, IconShape.Bun];

    /// <summary>
    /// The tag counts only when the name holds no keyword; an unknown tag ends as a bag.
    /// </summary>
    public static IconShape ForConsumable(string tag, string name) => FromName(name) ?? tag switch
    {
        "饮品" => IconShape.Cup,
        "补充剂" => IconShape.PillBottle,
        "快餐" => IconShape.Burger,
        "甜品" => IconShape.IceCream,
        "蛋糕" => IconShape.Cake,
        "肉" => IconShape.Drumstick,
        "水果" => IconShape.Apple,
        "主食" => IconShape.RiceBowl,
        "药品" => IconShape.MedicineBox,
        "烟" => IconShape.CigarettePack,
        "酒" => IconShape.BeerBottle,
        _ => IconShape.Bag,
    };

    /// <summary>
    /// The remainder keeps the index inside the list: with 11 shapes, a hash of 25 gives index 3,
    /// Gloves. The caller must pass the same hash for a name each time to keep its icon stable.
    /// </summary>
    public static IconShape ForTool(string name, uint hash) => FromName(name) ?? ToolShapes[hash % (uint)ToolShapes.Length];

    public static IconShape ForDish(string name, uint hash) => FromName(name) ?? DishShapes[hash % (uint)DishShapes.Length];

    /// <summary>
    /// Returns null when no keyword occurs, an empty name included, which triggers the callers'
    /// fallbacks.
    /// </summary>
    private static IconShape? FromName(string name)
    {
        IconShape? best = null;
        int bestEnd = -1, bestLength = 0;
        foreach (var (word, shape) in Keywords)
        {
            // The last occurrence matters when a word repeats: in "茶杯茶" the second "茶" ends at 3
            // and beats "杯" at 2, giving Cup.
            int at = name.LastIndexOf(word, StringComparison.Ordinal);
            if (at < 0) continue;
            int end = at + word.Length;
            // Two different words cannot share both end and length within one name, so the table's
            // order does not affect the result. For "水果糖", "糖" ends at 3 and wins over "水果" at 2,
            // giving Candy.
            if (end > bestEnd || (end == bestEnd && word.Length > bestLength))
            {
                best = shape;
                bestEnd = end;
                bestLength = word.Length;
            }
        }
        return best;
    }
}
