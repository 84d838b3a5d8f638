/*
 * Checks the grants whose amount is drawn from a range: scrap, experience and money. Effects are
 * built from their text definitions by 数据工厂, then drawn many times through 数量 or applied to a
 * booted player. GameRandom is seeded at the start of each test, so every run draws the same
 * numbers.
 */
using Foothold.Engine.Random;
using Utility;
using 额外效果部分.其他效果部分;

namespace Foothold.Game.Tests.effects.catalogue;

/// <summary>The ranged grants draw exactly the whole numbers their text shows.</summary>
public class 区间奖励Tests
{
    /// <summary>
    /// Enough draws for each of the few whole numbers in a range to turn up, so a missing end value
    /// shows.
    /// </summary>
    private const int 抽取次数 = 2000;

    /// <summary>
    /// The 0 before the bounds selects a range. For scrap and experience the upper bound is left
    /// out, so 2 and 5 give 2 to 4; for whole-number money it is included, so 10 can be drawn.
    /// </summary>
    public static TheoryData<string, string, int[]> 区间 => new()
    {
        { "获取废品|0|2|5", "获得2~4个废品", [2, 3, 4] },
        { "获取经验|体格|0|2|5", "获得2~4点<color=#556B2F>体格</color>xp", [2, 3, 4] },
        { "获取金钱|0|5|10", "获得5￥~10￥", [5, 6, 7, 8, 9, 10] },
    };

    [Theory]
    [MemberData(nameof(区间))]
    public void 抽到的正是描述里的整数(string 定义, string 描述, int[] 可能值)
    {
        GameRandom.Seed(12345);
        var effect = 数据工厂.生成效果(定义)!;
        var seen = new SortedSet<int>();
        for (int i = 0; i < 抽取次数; i++)
        {
            float v = 抽取(effect);
            // Checked before the cast to int, which would hide a fraction.
            Assert.Equal(MathF.Truncate(v), v);
            seen.Add((int)v);
        }
        Assert.Equal(描述, effect.描述);
        Assert.Equal(可能值, seen);
    }

    [Fact]
    public void 强化后区间整体上移()
    {
        GameRandom.Seed(7);
        var effect = (获取废品)数据工厂.生成效果("获取废品|0|2|5")!;
        effect.数值修改();
        var seen = new SortedSet<int>();
        for (int i = 0; i < 抽取次数; i++) seen.Add(effect.数量());
        // 数值 10, 最小值 2 + 2 − 1 = 3: whole numbers 3 to 9.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9], seen);
    }

    [Fact]
    public void 带小数的金钱区间在两端之间抽取()
    {
        GameRandom.Seed(99);
        var effect = (获取金钱)数据工厂.生成效果("获取金钱|0|0.5|1.5")!;
        for (int i = 0; i < 抽取次数; i++)
        {
            Assert.InRange(effect.数量(), 0.5f, 1.5f);
        }
    }

    [Fact]
    public void 金钱按倍率付一次抽取的整数倍()
    {
        GameRandom.Seed(3);
        using var bench = 游戏测试台.启动(false);
        var money = bench.玩家.货币系统.货币数量;
        var effect = 数据工厂.生成效果("获取金钱|0|5|10")!;
        for (int i = 0; i < 50; i++)
        {
            float before = money.Value;
            effect.获取效果(bench.玩家, 2);
            float paid = money.Value - before;
            // One draw of 5 to 10 is doubled, giving an even sum from 10 to 20. Two separate draws
            // could give an odd one, such as 5 + 6 = 11.
            Assert.InRange(paid, 10f, 20f);
            Assert.Equal(0f, paid % 2f);
        }
        float held = money.Value;
        effect.移除效果(bench.玩家);
        // Removal takes the upper end of the range, 10, whatever was drawn or multiplied before.
        Assert.Equal(held - 10f, money.Value);
    }

    [Fact]
    public void 废品区间的移除拿走一次新的抽取()
    {
        GameRandom.Seed(5);
        using var bench = 游戏测试台.启动(false);
        var scrap = bench.玩家.废品系统;
        scrap.添加废品(6);
        数据工厂.生成效果("获取废品|0|2|5")!.移除效果(bench.玩家);
        // 6 minus a draw of 2 to 4 leaves 4 down to 2.
        Assert.InRange(scrap.废品数量, 2, 4);
    }

    private static float 抽取(额外效果部分.效果 effect) => effect switch
    {
        获取废品 scrap => scrap.数量(),
        获取经验 exp => exp.数量(),
        获取金钱 money => money.数量(),
        _ => throw new ArgumentException(effect.GetType().Name),
    };
}
