/*
 * Tests perks that wait for a condition and then, with some chance, apply an inner effect. A perk
 * is built from its definition by 词条, registered with the player's 触发系统 when taken, and fired by
 * raising the condition. Taking it again doesn't register it twice: it raises the chance up to 1
 * and after that strengthens the inner effect. Removal walks the same steps backwards and
 * unregisters at the last one. Most tests watch the scrap limit, which the inner effect raises by
 * 1.
 */
using Foothold.Engine.Random;
using Foothold.Game.Tests.player.items;
using Utility;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 额外效果部分.其他效果部分;
using 额外效果部分.条件词条部分;

namespace Foothold.Game.Tests.effects.triggers;

public class 条件触发词条Tests
{
    /// <summary>
    /// The inner definition uses underscores between its parts, because the outer one is split on
    /// the vertical bar.
    /// </summary>
    private const string 加上限 = "额外属性固定值_废品携带上限_1";

    private static float 上限(玩家 玩家) => 玩家.额外属性Dict[额外属性类型.废品携带上限].数值;

    private static 条件触发词条 词条(string 定义) => (条件触发词条)数据工厂.生成效果(定义)!;

    private static void 乞讨被帮助(玩家 玩家) => 玩家.触发系统.触发词条效果(触发条件类型.乞讨被帮助时);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void 每次触发以自己的概率独立抽取_概率1必定触发(float 概率)
    {
        const int 次数 = 400;
        using var bench = 游戏测试台.启动(false);
        var perk = 词条($"普通条件触发|乞讨被帮助时|{加上限}|{概率}");
        var counter = new 计数效果();
        // The counter replaces the inner effect before the perk is taken, so successful triggers
        // can be counted directly.
        perk.效果 = counter;
        perk.获取效果(bench.玩家, 1);

        // The same seed is used twice: first to work out the expected hits, then for the real
        // triggers. The two agree only if each trigger uses exactly one draw and compares it in
        // the same way.
        GameRandom.Seed(17);
        int expected = 0;
        for (int i = 0; i < 次数; i++)
        {
            // The strict comparison means chance 0 never hits, even on a draw of 0. Chance 1 hits
            // without looking at the draw.
            if (概率 >= 1f || GameRandom.Value < 概率) expected++;
        }
        GameRandom.Seed(17);
        for (int i = 0; i < 次数; i++) 乞讨被帮助(bench.玩家);

        Assert.Equal(expected, counter.获取次数);
        if (概率 == 0f) Assert.Equal(0, expected);
        if (概率 == 1f) Assert.Equal(次数, expected);
        // 0.3 × 400 is 120 on average; the band makes sure that the expected count is itself
        // plausible.
        if (概率 == 0.3f) Assert.InRange(expected, 90, 150);
    }

    // Taking 普通条件触发|乞讨被帮助时|获取金钱_1_5|0.3 again and again: the chance climbs by its base to
    // certain, then each further take makes the money bigger.
    [Theory]
    [InlineData(1, 0.3f, 5f)]
    [InlineData(2, 0.6f, 5f)]
    [InlineData(3, 0.9f, 5f)]
    [InlineData(4, 1f, 5f)]
    [InlineData(5, 1f, 10f)]
    [InlineData(6, 1f, 15f)]
    public void 再次获得先提高概率_到必定后强化内部效果(int 次数, float 概率, float 金钱)
    {
        using var bench = 游戏测试台.启动(false);
        var perk = 词条("普通条件触发|乞讨被帮助时|获取金钱_1_5|0.3");
        for (int i = 0; i < 次数; i++) perk.获取效果(bench.玩家, 1);

        // Three takes give 0.9, and the fourth would give 1.2 but stops at 1 with the money still
        // at 5. Only the fifth take raises it to 10.
        Assert.Equal(概率, perk.触发概率, 5);
        Assert.Equal(金钱, Assert.IsType<获取金钱>(perk.效果).数值);
        Assert.Equal(1, bench.玩家.触发系统.词条数量(触发条件类型.乞讨被帮助时));
        // 数值 keeps the base chance, which is the size of each step, while 触发概率 grows.
        Assert.Equal(0.3f, perk.数值);
    }

    [Fact]
    public void 首次以倍率3获得_登记一次重复两次_之后的倍率不再计()
    {
        using var bench = 游戏测试台.启动(false);
        var perk = 词条("普通条件触发|乞讨被帮助时|获取金钱_1_5|0.3");

        // The first take with multiplier 3 counts as one registration and two repeats: 0.3, 0.6,
        // 0.9.
        perk.获取效果(bench.玩家, 3);
        Assert.Equal(0.9f, perk.触发概率, 5);
        Assert.Equal(1, bench.玩家.触发系统.词条数量(触发条件类型.乞讨被帮助时));

        // This counts as a single take, so the chance reaches 1 and the money stays at 5. Three
        // takes would have brought it to 15.
        perk.获取效果(bench.玩家, 3);
        Assert.Equal(1f, perk.触发概率);
        Assert.Equal(5f, perk.效果.数值);
    }

    [Fact]
    public void 强化之后每次触发给得更多()
    {
        using var bench = 游戏测试台.启动(false);
        var perk = 词条($"普通条件触发|乞讨被帮助时|{加上限}|1");
        // The chance is 1 from the start, so the second take goes straight into the inner effect,
        // and one trigger then adds 2.
        perk.获取效果(bench.玩家, 1);
        perk.获取效果(bench.玩家, 1);
        float before = 上限(bench.玩家);

        乞讨被帮助(bench.玩家);

        Assert.Equal(before + 2f, 上限(bench.玩家));
    }

    [Fact]
    public void 移除后不再登记也不再触发_再次获得重新登记()
    {
        using var bench = 游戏测试台.启动(false);
        var perk = 词条($"普通条件触发|乞讨被帮助时|{加上限}|1");
        perk.获取效果(bench.玩家, 1);
        perk.移除效果(bench.玩家);
        float before = 上限(bench.玩家);

        乞讨被帮助(bench.玩家);
        Assert.Equal(before, 上限(bench.玩家));
        Assert.False(perk.是否已添加);
        Assert.Equal(0, bench.玩家.触发系统.词条数量(触发条件类型.乞讨被帮助时));

        // A buff or tool carrying the perk comes back: it works again, as it did the first time.
        perk.获取效果(bench.玩家, 1);
        乞讨被帮助(bench.玩家);
        Assert.Equal(before + 1f, 上限(bench.玩家));
        Assert.Equal(1f, perk.触发概率);
    }

    [Fact]
    public void 每次移除撤回最近的一份_最后一份撤回时注销()
    {
        using var bench = 游戏测试台.启动(false);
        var perk = 词条("普通条件触发|乞讨被帮助时|获取金钱_1_5|0.3");
        for (int i = 0; i < 5; i++) perk.获取效果(bench.玩家, 1);
        var steps = new List<(float 概率, float 金钱, int 登记)>();

        for (int i = 0; i < 5; i++)
        {
            perk.移除效果(bench.玩家);
            // Rounded because the tuples are compared exactly and repeated steps of 0.3 leave
            // small float errors.
            steps.Add((MathF.Round(perk.触发概率, 4), perk.效果.数值, bench.玩家.触发系统.词条数量(触发条件类型.乞讨被帮助时)));
        }

        // The first removal undoes the strengthening, 10 back to 5. The next three lower the
        // chance from 1 to 0.3, and the fifth unregisters the perk.
        Assert.Equal([(1f, 5f, 1), (0.9f, 5f, 1), (0.6f, 5f, 1), (0.3f, 5f, 1), (0.3f, 5f, 0)], steps);
        // One removal more than there were takes must do no harm.
        perk.移除效果(bench.玩家);
        Assert.False(perk.是否已添加);
    }

    [Theory]
    [InlineData("性别条件触发|女性_蔑视|" + 加上限 + "|1")]
    [InlineData("路人条件触发|金发姐|无视|" + 加上限 + "|1")]
    [InlineData("夜晚条件触发|寒冷夜晚|冻醒|" + 加上限 + "|1")]
    public void 双键词条移除后注销(string 定义)
    {
        using var bench = 游戏测试台.启动(false);
        var triggers = bench.玩家.触发系统;
        // The night event and its outcome are added before the perk that registers under that
        // pair.
        triggers.添加夜晚事件("寒冷夜晚", ["冻醒"]);
        var perk = 词条(定义);
        // Raises all three pairs, so the same body serves each case; only the pair of the perk
        // under test has something to fire.
        void 触发()
        {
            triggers.性别词条.触发词条效果(性别.女性, 乞讨结果类型.蔑视, bench.玩家);
            triggers.路人词条.触发词条效果(路人类型.金发姐, 乞讨结果类型.无视, bench.玩家);
            triggers.夜晚词条.触发词条效果("寒冷夜晚", "冻醒", bench.玩家);
        }
        perk.获取效果(bench.玩家, 1);
        float before = 上限(bench.玩家);

        触发();
        perk.移除效果(bench.玩家);
        触发();

        // Only the round before the removal counts, so the limit rises by 1 and not by 2.
        Assert.Equal(before + 1f, 上限(bench.玩家));
    }

    [Fact]
    public void 继续游戏时重新登记_恢复本身什么也不给_概率与重复次数和原来一样()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            // The perk object outlives the scene, as a talent's does.
            var perk = 词条($"普通条件触发|乞讨被帮助时|{加上限}|0.3");
            float 首局上限;
            using (var first = 游戏测试台.启动(false, dir))
            {
                perk.获取效果(first.玩家, 1);
                perk.获取效果(first.玩家, 1);
                首局上限 = 上限(first.玩家);
                first.存档.写盘();
            }

            using var next = 游戏测试台.启动(true, dir);
            float before = 上限(next.玩家);
            // Two restores stand for the two takes of the first run: they bring the chance back to
            // 0.6 and register once with the new player's 触发系统.
            perk.从保存中获取效果(next.玩家, 1);
            perk.从保存中获取效果(next.玩家, 1);

            Assert.Equal(before, 上限(next.玩家));
            Assert.Equal(首局上限, before);
            Assert.Equal(0.6f, perk.触发概率, 5);
            Assert.Equal(1, next.玩家.触发系统.词条数量(触发条件类型.乞讨被帮助时));

            // Two more takes go from 0.6 to 0.9 and then to 1, so the trigger is certain. The
            // inner effect isn't strengthened yet and adds just 1.
            perk.获取效果(next.玩家, 1);
            perk.获取效果(next.玩家, 1);
            GameRandom.Seed(3);
            乞讨被帮助(next.玩家);
            Assert.Equal(before + 1f, 上限(next.玩家));
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
