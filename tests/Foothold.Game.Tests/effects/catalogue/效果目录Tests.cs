/*
 * Runs effect definitions against a booted player and compares numbers read through 角色读数. The main
 * test takes each table row through applying, removing, saving and restoring in a continued run.
 * The others cover what a single number can't show: teleport on restore, losing items from a small
 * or empty bag, unknown item names, tools that work from the bag, and levelling up.
 */
using Foothold.Engine.Logging;
using Utility;

namespace Foothold.Game.Tests.effects.catalogue;

/// <summary>
/// Every player-side kind on a real character: one application, one with multiplier 3, one removal, and the
/// restore of a continued run, each as the change it makes to the number it is about.
/// </summary>
public class 效果目录Tests
{
    // definition, number read, change after ×1, after a further ×3, after one removal, after a restore ×3
    public static TheoryData<string, string, float, float, float, float> 每种效果 => new()
    {
        { "获取金钱|1|5", "金钱", 5f, 15f, -5f, 0f },
        { "获取金钱|0|5|5", "金钱", 5f, 15f, -5f, 0f },
        { "百分比修改金钱|0.1", "金钱", 2.5f, 8.25f, 0f, 0f },
        { "获取废品|1|2", "废品", 2f, 2f, -2f, 0f },
        { "获取废品|0|2|3", "废品", 2f, 2f, -2f, 0f },
        { "获取经验|智力|1|3", "智力经验", 3f, 3f, 0f, 0f },
        { "技能点|体格|1", "体格技能点", 1f, 3f, 0f, 0f },
        { "刷新次数|2", "刷新次数", 2f, 6f, 0f, 0f },
        { "等级修正|身手|2", "身手等级修正", 2f, 2f, -2f, 2f },
        { "经验折扣|智力|-3", "智力经验折扣", -3f, -3f, 0f, 0f },
        { "获取指定物品|馒头|矿泉水", "物品件数", 2f, 2f, 0f, 0f },
        { "获取随机二级标签物品|饮品|1", "物品件数", 1f, 1f, 0f, 0f },
        { "获取随机物品", "物品件数", 1f, 1f, 0f, 0f },
        { "获取随机消耗品", "物品件数", 1f, 1f, 0f, 0f },
        { "丢失随机物品|1", "物品件数", -1f, -1f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(每种效果))]
    public void 应用_移除_继续游戏时恢复(string 定义, string 读数, float 一倍, float 三倍, float 移除, float 恢复)
    {
        var dir = 游戏测试台.新目录();
        try
        {
            var effect = 数据工厂.生成效果(定义)!;
            using (var run = 游戏测试台.启动(false, dir))
            {
                float v = 角色读数.读(读数, run.玩家);
                effect.获取效果(run.玩家, 1);
                // The expected value is raised inside the assertion, so each step builds on the
                // one before. For 百分比修改金钱|0.1 the run starts with 25: ×1 adds 2.5, then ×3 adds
                // 30% of 27.5, which is 8.25.
                Assert.Equal(v += 一倍, 角色读数.读(读数, run.玩家), 3);
                effect.获取效果(run.玩家, 3);
                Assert.Equal(v += 三倍, 角色读数.读(读数, run.玩家), 3);
                effect.移除效果(run.玩家);
                // Removal takes back one application, however many were made. Rows with 0 here
                // give nothing back.
                Assert.Equal(v + 移除, 角色读数.读(读数, run.玩家), 3);
                角色读数.存盘(run);
            }
            using var continued = 游戏测试台.启动(true, dir);
            // Started after the boot, so only errors from the restore count.
            using var log = LogCapture.Start();
            float saved = 角色读数.读(读数, continued.玩家);
            effect.从保存中获取效果(continued.玩家, 3);
            // Most numbers are already in the save, so restoring must not add them again. 等级修正 is
            // the exception in the table: its restore puts the 2 back, once, despite the
            // multiplier of 3.
            Assert.Equal(saved + 恢复, 角色读数.读(读数, continued.玩家), 3);
            Assert.Empty(log.OfType(LogType.Error));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 传送_恢复时不移动也不报错()
    {
        using var bench = 游戏测试台.启动(false);
        using var log = LogCapture.Start();
        var before = bench.玩家.Transform.WorldPosition;
        数据工厂.生成效果("传送")!.从保存中获取效果(bench.玩家, 1);
        Assert.Equal(before, bench.玩家.Transform.WorldPosition);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Zero and negative amounts lose nothing, and 2.7 is cut to 2. The multiplier of 5 used below
    /// must not scale the loss.
    /// </summary>
    [Theory]
    [InlineData("丢失随机物品|0", 0)]
    [InlineData("丢失随机物品|-1", 0)]
    [InlineData("丢失随机物品|2.7", 2)]
    public void 丢失随机物品_按整数部分丢失(string 定义, int 丢失)
    {
        using var bench = 游戏测试台.启动(false);
        var bag = bench.玩家.玩家背包;
        bag.添加物品(管理器.物品管理器.Instance!.获取物品("馒头"), 1, false);
        int before = 角色读数.物品件数(bench.玩家);
        数据工厂.生成效果(定义)!.获取效果(bench.玩家, 5);
        Assert.Equal(before - 丢失, 角色读数.物品件数(bench.玩家));
    }

    [Fact]
    public void 丢失随机物品_背包空时什么也不丢()
    {
        using var bench = 游戏测试台.启动(false);
        var effect = 数据工厂.生成效果("丢失随机物品|5")!;
        // The first call asks for 5 and empties the bag, so the second one meets an empty bag.
        effect.获取效果(bench.玩家, 1);
        Assert.Equal(0, 角色读数.物品件数(bench.玩家));
        effect.获取效果(bench.玩家, 1);
        Assert.Equal(0, bench.玩家.玩家背包.占用的槽位数量);
    }

    [Fact]
    public void 获取指定物品_不存在的名字报错并跳过_其余照给()
    {
        using var bench = 游戏测试台.启动(false);
        using var log = LogCapture.Start();
        // The unknown 金条 comes first, to show that 馒头 is still handed out after the error.
        var effect = 数据工厂.生成效果("获取指定物品|金条|馒头")!;

        effect.获取效果(bench.玩家, 1);

        var error = Assert.Single(log.OfType(LogType.Error));
        Assert.Contains("金条", error.Message);
        Assert.True(bench.玩家.玩家背包.道具检测("馒头"));
        Assert.False(bench.玩家.玩家背包.道具检测("金条"));
    }

    [Fact]
    public void 获取指定物品_道具进包即生效()
    {
        using var bench = 游戏测试台.启动(false);
        var 上限 = bench.玩家.额外属性Dict[角色部分.属性部分.额外属性类型.废品携带上限];
        float before = 上限.数值;
        // One 蛇皮袋 raises the limit by 5 as soon as it is in the bag. The multiplier of 3 doesn't
        // give three of them.
        数据工厂.生成效果("获取指定物品|蛇皮袋")!.获取效果(bench.玩家, 3);
        Assert.Equal(before + 5f, 上限.数值);
    }

    [Fact]
    public void 获取经验_升级时发放技能点()
    {
        using var bench = 游戏测试台.启动(false);
        var 体格 = bench.玩家.等级系统.等级数据Dict[角色部分.玩家部分.等级类型.体格];
        // 15 points are enough to reach level 1, which leaves one skill point to spend.
        数据工厂.生成效果("获取经验|体格|1|15")!.获取效果(bench.玩家, 1);
        Assert.Equal(1, 体格.等级);
        Assert.Equal(1, 体格.剩余技能点);
    }
}
