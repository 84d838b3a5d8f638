/*
 * Covers item icons from both ends: the pictures served for item paths, and the chooser that turns
 * a tag and a name into an IconShape. The picture tests compare whole pixel arrays, while the
 * chooser tests call it directly and paint nothing.
 */
using Foothold.Art.Items;

namespace Foothold.Art.Tests;

public sealed class ItemIconTests
{
    /// <summary>
    /// The pairs are close relatives, such as two kinds of bottled water, so a shape picked by
    /// category alone would not be enough to tell them apart.
    /// </summary>
    [Theory]
    [InlineData("物品图标/消耗品/饮品/矿泉水", "物品图标/消耗品/饮品/纯净水")]
    [InlineData("物品图标/消耗品/主食/馒头", "物品图标/消耗品/主食/包子")]
    [InlineData("物品图标/消耗品/烟/中档香烟", "物品图标/消耗品/烟/高档香烟")]
    [InlineData("物品图标/道具/雨伞", "物品图标/道具/破雨伞")]
    [InlineData("菜品图标/牛肉面", "菜品图标/羊肉面")]
    public void DifferentNamesGetDifferentIcons(string a, string b)
    {
        var art = new GeneratedArt();
        Assert.True(art.TryGetImage(a, out var first));
        Assert.True(art.TryGetImage(b, out var second));
        Assert.NotEqual(first.Pixels, second.Pixels);
    }

    [Fact]
    public void AnIconIsTheSameInEverySession()
    {
        const string path = "物品图标/消耗品/快餐/双层汉堡";
        // Two new instances are used because one would return its cached picture the second time
        // and prove nothing about repeatable painting.
        new GeneratedArt().TryGetImage(path, out var first);
        new GeneratedArt().TryGetImage(path, out var second);
        Assert.Equal(first.Pixels, second.Pixels);
        Assert.Equal(ItemIconPainter.Size, first.Width);
        Assert.True(first.Pixels.Distinct().Count() > 10);
    }

    /// <summary>
    /// The tag 主食 yields bread, noodles or a rice bowl depending on the name, so the name has
    /// priority. The tag decides when the name has no telling word: 生日 says nothing of cake, yet
    /// the tag 蛋糕 gives Cake.
    /// </summary>
    [Theory]
    [InlineData("主食", "法式面包", IconShape.Bread)]
    [InlineData("主食", "牛肉面", IconShape.Noodles)]
    [InlineData("主食", "白米", IconShape.RiceBowl)]
    [InlineData("酒", "冰啤酒", IconShape.BeerBottle)]
    [InlineData("酒", "二锅头白酒", IconShape.WineBottle)]
    [InlineData("水果", "水果拼盘", IconShape.Apple)]
    [InlineData("饮品", "矿泉水", IconShape.WaterBottle)]
    [InlineData("饮品", "热咖啡", IconShape.Coffee)]
    [InlineData("饮品", "神秘饮品", IconShape.Cup)]
    [InlineData("肉", "烤鸡腿", IconShape.Drumstick)]
    [InlineData("饮品", "牛奶", IconShape.MilkBottle)]
    [InlineData("快餐", "鸡肉汉堡", IconShape.Burger)]
    [InlineData("药品", "感冒药", IconShape.MedicineBox)]
    [InlineData("烟", "中档香烟", IconShape.CigarettePack)]
    [InlineData("蛋糕", "生日", IconShape.Cake)]
    public void ConsumableShapeFollowsNameThenTag(string tag, string name, IconShape expected) =>
        Assert.Equal(expected, IconShapeChooser.ForConsumable(tag, name));

    [Theory]
    [InlineData("旧背包", IconShape.Bag)]
    [InlineData("手电筒", IconShape.Torch)]
    [InlineData("保温杯", IconShape.Thermos)]
    [InlineData("打火机", IconShape.Lighter)]
    public void ToolShapeFollowsName(string name, IconShape expected) =>
        Assert.Equal(expected, IconShapeChooser.ForTool(name, 0));
}
