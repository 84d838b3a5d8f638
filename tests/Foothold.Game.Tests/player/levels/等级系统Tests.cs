/*
 * Checks experience, level-ups, skill points and their survival through a save by starting a game
 * bench, acting on its player and reading the level records back. Tests that watch level-up
 * bonuses replace the manager's effect factory with one that hands out a counting effect, so the
 * bonus the game applied can be compared with how it was asked for. The save test runs two benches
 * in turn over one folder and compares the state on both sides.
 */
using Foothold.Game.Tests.player.money;
using Foothold.Game.Tests.rewards;
using 管理器;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.player.levels;

public class 等级系统Tests
{
    /// <summary>
    /// The stored experience is rounded with ties going to the even number, while the notice keeps
    /// the amount as given: 0.5 adds 0 and 1.5 adds 2, yet the texts read +0.5 and +1.5. A negative
    /// amount is accepted and can take the stored value below zero.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, "+0.4")]
    [InlineData(0.5f, 0, "+0.5")]
    [InlineData(1.5f, 2, "+1.5")]
    [InlineData(2.5f, 2, "+2.5")]
    [InlineData(-3f, -3, "-3")]
    public void 经验四舍六入五成双_通知写原数(float exp, int added, string shown)
    {
        using var bench = 游戏测试台.启动(false);
        using var notices = new 通知记录();
        bench.玩家.等级系统.增加经验(等级类型.身手, exp);
        Assert.Equal(added, bench.玩家.等级系统.等级数据Dict[等级类型.身手].当前经验);
        Assert.Equal(["<color=#FF8C00>身手</color>" + shown + "xp"], notices.消息);
    }

    [Fact]
    public void 开局读入内容里的等级曲线()
    {
        var shipped = SO.等级配置.读取文件(系统部分.内容目录.路径(SO.等级配置.文件名));
        using var bench = 游戏测试台.启动(false);
        var manager = 等级管理器.Instance!;
        // The comparison with a newly built configuration works by value, so it holds only if both
        // numbers reached the manager unchanged.
        Assert.Equal(shipped, new SO.等级配置(manager.基础经验, manager.每级额外提升的经验));
        Assert.Equal(shipped.基础经验, bench.玩家.等级系统.等级数据Dict[等级类型.精神].当前等级所需经验);
        Assert.Equal(Enum.GetValues<等级类型>(), manager.等级效果Dict.Keys);
    }

    [Fact]
    public void 选择特质花掉一个技能点()
    {
        using var bench = 游戏测试台.启动(false);
        var levels = bench.玩家.等级系统;
        // The base experience is exactly the cost of the first level, so this grants one level and
        // with it one point to spend.
        levels.增加经验(等级类型.智力, 等级管理器.Instance!.基础经验);
        Assert.Equal(1, levels.等级数据Dict[等级类型.智力].剩余技能点);
        levels.选择特质(等级类型.智力);
        Assert.Equal(0, levels.等级数据Dict[等级类型.智力].剩余技能点);
    }

    [Fact]
    public void 一天捡街上的废品并卖掉就能升第一级()
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        var pieces = (int)玩家.额外属性值(额外属性类型.街道废品数量);
        for (int i = 0; i < pieces; i++)
        {
            // A full sack goes to the recycling point before the next piece.
            if (玩家.废品系统.废品数量是否已达上限) 玩家.废品系统.售卖废品(0.5f, 1f);
            // Picking up is refused at capacity, so this assertion depends on the sale just above
            // having emptied the sack.
            Assert.True(玩家.废品系统.拾取废品());
        }
        // Selling gives physique experience too, so the remainder has to be sold before the level
        // is read.
        玩家.废品系统.售卖废品(0.5f, 1f);
        Assert.True(玩家.等级系统.等级数据Dict[等级类型.体格].等级 >= 1);
    }

    [Fact]
    public void 一次升两级时每级的升级效果都生效()
    {
        var effect = new 计数效果(每单位废品上限: 2f);
        using var bench = 游戏测试台.启动(false, 设置: _ => 监视升级效果(effect));
        var 玩家 = bench.玩家;
        var manager = 等级管理器.Instance!;
        // The cost is asked for level by level because the second level has its own price; the sum
        // lands exactly on level 2.
        var twoLevels = manager.获取当前等级所需的经验(0, 0) + manager.获取当前等级所需的经验(1, 0);

        // Drops sounds played during startup, leaving one level-up sound per level gained.
        bench.Host.Audio.ClearPlays();
        玩家.等级系统.增加经验(等级类型.体格, twoLevels);

        Assert.Equal(["SFX/升级", "SFX/升级"], bench.Host.Audio.Played);
        Assert.Equal(2, 玩家.等级系统.等级数据Dict[等级类型.体格].等级);
        Assert.Equal(2, effect.获取单位);
        // The starting capacity of 20 grows by 2 for each of the two units: 20 + 2 × 2 = 24.
        Assert.Equal(24, 玩家.废品系统.最大废品数量);
    }

    [Fact]
    public void 存档后继续游戏的等级与加成与存档前一致()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            var live = new 计数效果(每单位废品上限: 2f);
            (int 等级, int 经验, int 所需, int 点数, int 上限) before;
            using (var bench = 游戏测试台.启动(false, dir, _ => 监视升级效果(live)))
            {
                var levels = bench.玩家.等级系统;
                levels.增加经验(等级类型.体格, 50f);
                levels.增加经验(等级类型.精神, 3f);
                levels.等级数据Dict[等级类型.精神].修改经验上限(-2);
                var body = levels.等级数据Dict[等级类型.体格];
                // Capacity is recorded next to the level data because it shows the bonus itself,
                // which could be lost or doubled while the level stays right.
                before = (body.等级, body.当前经验, body.当前等级所需经验, body.剩余技能点, bench.玩家.废品系统.最大废品数量);
                存储系统.Instance!.Save();
            }

            var restored = new 计数效果(每单位废品上限: 2f);
            using (var bench = 游戏测试台.启动(true, dir, _ => 监视升级效果(restored)))
            {
                var levels = bench.玩家.等级系统;
                var body = levels.等级数据Dict[等级类型.体格];
                Assert.Equal(before, (body.等级, body.当前经验, body.当前等级所需经验, body.剩余技能点, bench.玩家.废品系统.最大废品数量));
                Assert.Equal(live.获取单位, restored.获取单位);
                // Continuing hands over all the units in a single call instead of replaying the
                // level-ups one at a time.
                Assert.Equal(1, restored.调用次数);
                var spirit = levels.等级数据Dict[等级类型.精神];
                Assert.Equal((0, 3, -2, 15), (spirit.等级, spirit.当前经验, spirit.经验折扣, spirit.当前等级所需经验));
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    // Only the physique bonus is watched; the other tracks keep no bonus in these runs.
    private static void 监视升级效果(计数效果 effect) =>
        等级管理器.Instance!.生成升级效果 = 定义 => 定义.StartsWith("额外属性固定值|废品携带上限", StringComparison.Ordinal) ? effect : null;
}
