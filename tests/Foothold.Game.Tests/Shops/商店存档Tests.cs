/*
 * Checks that shop shelves, pedlars' goods, restaurant menus and car contents are the same after
 * saving and continuing. 拍下 turns a running street into plain names, counts and flags, which can
 * still be compared once the session they came from is disposed. The second test feeds one shop a
 * saved list directly and reloads it in place.
 */
using 管理器;
using 管理器.建筑部分;
using 系统部分;

namespace Foothold.Game.Tests.Shops;

public class 商店存档Tests
{
    private sealed record 街景(List<List<(string, int)>> 商店, List<List<(string, int)>> 商贩, List<List<(string, bool)>> 菜单, List<(bool, bool, List<string>)> 汽车);

    private static 街景 拍下(商店测试台 台) => new(
        台.商店管理.商店List.Select(s => 货(s)).ToList(),
        台.商贩管理.商贩List.Select(s => 货(s)).ToList(),
        台.餐厅管理.普通餐厅List.Select(r => r.当前菜品List.Select(d => (d.餐厅菜品?.菜品名称 ?? "", d.是否售空)).ToList()).ToList(),
        台.汽车管理.汽车List.Select(c => (c.是否撬开, c.是否撬过, c.汽车物品槽List.Select(s => s.是否为空 ? "" : s.获取物品名称()).ToList())).ToList());

    /// <summary>
    /// An empty slot is written as an empty name instead of being dropped, so positions on the
    /// shelf are compared too.
    /// </summary>
    private static List<(string, int)> 货(售卖建筑 b) => b.售卖槽List.Select(s => (s.是否为空 ? "" : s.获取物品名称(), s.物品数量)).ToList();

    [Fact]
    public void 保存后继续游戏_货架菜单和车里的东西都和保存时一样()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            街景 之前;
            using (var first = new 商店测试台(目录: 目录))
            {
                // Each kind of place is changed before saving, so a street that was merely stocked
                // afresh would not match.
                first.商店管理.商店List[0].售卖槽List[2].修改数量(-1);
                first.商贩管理.商贩List[1].售卖槽List[0].更新槽(物品管理器.Instance!.获取物品("苹果"), 2, false);
                first.餐厅管理.普通餐厅List[1].当前菜品List[3].是否售空 = true;
                // The car must be made the current one first, since the prying and the theft that
                // follow name no car.
                first.汽车管理.加载当前汽车(1);
                first.汽车管理.开始撬车(true);
                first.汽车管理.窃取物品(first.玩家, 2);
                存储系统.Instance!.Save();
                之前 = 拍下(first);
            }

            using var second = new 商店测试台(是否继续游戏: true, 目录: 目录, 种子: 99);
            var 之后 = 拍下(second);
            Assert.Equal(之前.商店, 之后.商店);
            Assert.Equal(之前.商贩, 之后.商贩);
            Assert.Equal(之前.菜单, 之后.菜单);
            // Flags and slot lists are compared separately because a tuple's own equality compares
            // a List by reference, not by content.
            Assert.Equal(之前.汽车.Select(c => (c.Item1, c.Item2)), 之后.汽车.Select(c => (c.Item1, c.Item2)));
            Assert.Equal(之前.汽车.Select(c => c.Item3), 之后.汽车.Select(c => c.Item3));
            // Pins the stolen slot itself; without it, a theft that took nothing would still give
            // two equal snapshots.
            Assert.Equal("", 之后.汽车[1].Item3[2]);
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 存档里的货品已不在物品表_那一格空着_游戏照常()
    {
        using var 台 = new 商店测试台();
        var shop = 台.商店管理.商店List[0];
        // The unknown item comes first on purpose: 馒头 must stay in slot 1 and not move up into the
        // gap. Slot 5 lies beyond the two saved entries and must be empty after the load.
        存档.当前.写入(shop.存档键, new List<存储部分.背包部分.物品槽存储数据> { new("消失的物品", 1), new("馒头", 1) });
        shop.Load();
        Assert.True(shop.售卖槽List[0].是否为空);
        Assert.Equal("馒头", shop.售卖槽List[1].获取物品名称());
        Assert.True(shop.售卖槽List[5].是否为空);
    }
}
