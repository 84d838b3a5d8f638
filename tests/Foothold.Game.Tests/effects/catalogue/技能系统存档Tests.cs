/*
 * Saves a new game, changes its perks, saves again and boots a second run on the same directory to
 * compare what comes back.
 */
using 角色部分.玩家部分;
using 角色部分.详细数据部分;

namespace Foothold.Game.Tests.effects.catalogue;

/// <summary>The perk system's two keys: written by every save, read back as they were.</summary>
public class 技能系统存档Tests
{
    [Fact]
    public void 新游戏保存四条空列表和零次刷新_继续后原样读回()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (var run = 游戏测试台.启动(false, dir))
            {
                var store = run.存档.存储;
                var saved = store.Get<Dictionary<等级类型, List<技能信息>>>("词条系统");
                // Every level type must have a key, even with no perk taken, and in enum order.
                Assert.Equal(Enum.GetValues<等级类型>(), saved.Keys);
                Assert.All(saved.Values, Assert.Empty);
                Assert.Equal(0, store.Get<int>("技能刷新次数"));

                run.玩家.技能系统.词条Dict[等级类型.智力].Add(new 技能信息("读书人") { 技能数量 = 2 });
                run.玩家.技能系统.刷新次数.Value = 3;
                角色读数.存盘(run);
            }
            // The first run is disposed by now, so these values come from the save and not from
            // live objects.
            using var continued = 游戏测试台.启动(true, dir);
            var perks = continued.玩家.技能系统;
            var taken = Assert.Single(perks.词条Dict[等级类型.智力]);
            Assert.Equal(("读书人", 2), (taken.技能名称, taken.技能数量));
            Assert.Equal(4, perks.词条Dict.Count);
            Assert.Equal(3, perks.刷新次数.Value);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
