/*
 * Saves a street with two emptied bins and its scattered scrap, then continues from the same
 * folder and compares bin by bin and piece by piece. One bin is emptied by digging and one by
 * setting its state, so both ways must reach the save.
 */
using Foothold.Engine.Input;
using 系统部分;

namespace Foothold.Game.Tests.activities.trashbins;

public class 垃圾存档Tests
{
    [Fact]
    public void 保存后继续游戏_翻过的垃圾箱和街上的废品都还原()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            List<(System.Numerics.Vector3 位置, int 形象)> 废品;
            using (var first = new 垃圾测试台(目录: 目录))
            {
                var bin = first.垃圾箱List[6];
                first.放到(bin.Transform.WorldPosition.X);
                first.Host.KeyTap(Key.E);
                first.按钮("关闭Btn").Click();
                first.Host.RunSeconds(0.5f);
                first.垃圾箱List[2].状态设置(false);
                存储系统.Instance!.Save();
                // Positions and looks are copied out as plain values, since the first run is
                // disposed before the second is compared with them.
                废品 = first.垃圾管理.垃圾List.Select(p => (p.Transform.WorldPosition, p.形象索引)).ToList();
            }

            using var second = new 垃圾测试台(是否继续游戏: true, 目录: 目录);
            for (int i = 0; i < second.垃圾箱List.Count; i++)
            {
                // Bin 6 was dug with the key and bin 2 was set empty; the others must come back
                // full.
                bool 翻过 = i is 2 or 6;
                Assert.Equal(!翻过, second.垃圾箱List[i].能否交互);
                Assert.Equal(翻过 ? "world/bin_dug" : "world/bin_full", second.垃圾箱List[i].垃圾箱形象!.Texture);
            }
            var list = second.垃圾管理.垃圾List;
            Assert.Equal(废品.Count, list.Count);
            for (int i = 0; i < list.Count; i++)
            {
                Assert.Equal(废品[i].位置, list[i].Transform.WorldPosition);
                Assert.Equal(废品[i].形象, list[i].形象索引);
                Assert.Equal("world/scrap_" + 废品[i].形象, list[i].垃圾形象!.Texture);
            }
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }
}
