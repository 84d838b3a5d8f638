/*
 * Saves a bag in one bench, then continues the game in a second bench on the same directory and
 * expects the items packed from the first slot in their saved order.
 */
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.player.items;

public class 背包继续游戏Tests
{
    [Fact]
    public void 继续游戏从第一个槽起按保存顺序恢复背包()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (var first = 游戏测试台.启动(false, dir))
            {
                var bag = first.玩家.玩家背包;
                bag.添加物品(物品管理器.Instance!.获取物品("馒头"), 3, false);
                bag.切换当前背包槽(bag.背包槽List[0]);
                // An item is used before saving, yet the daily list of used consumables must come
                // back empty.
                bag.使用当前物品();
                存储系统.Instance!.Save();
                // The second bench has only the directory to read, so the save must reach the disk
                // before the first bench is disposed.
                first.存档.写盘();
            }
            using var second = 游戏测试台.启动(true, dir);
            var restored = second.玩家.玩家背包;
            Assert.Equal(2, restored.占用的槽位数量);
            Assert.Equal("青鸟啤酒", restored.背包槽List[0].获取物品名称());
            Assert.Equal("馒头", restored.背包槽List[1].获取物品名称());
            Assert.Equal(3, restored.背包槽List[1].物品数量);
            Assert.All(restored.背包槽List.GetRange(2, restored.背包槽List.Count - 2), s => Assert.True(s.是否为空));
            Assert.Empty(restored.每日使用的消耗品);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
