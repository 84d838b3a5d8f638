/*
 * Throws random token arrays at 生成效果 and 生成奖励修正 and accepts only a built object, null or 效果配置异常.
 * The words come from a pool that joins odd strings with the factory's own kinds, targets and enum
 * names, so many arrays are nearly valid and get deep into the readers. The seeds are fixed, so a
 * failure repeats as long as the pool and the order of the draws stay the same.
 */
using Foothold.Engine.Logging;
using Utility;
using 额外效果部分;

namespace Foothold.Game.Tests.effects;

/// <summary>Random token strings never get past the factory's own error handling.</summary>
public class 模糊Tests
{
    private static readonly string[] 杂词 =
    [
        "", " ", "0", "1", "-1", "2", "0.5", "-0.25", "3.7", "1e3", "NaN", "Infinity", "-0", "99999999999",
        "abc", "｜", "__", "_", "金钱_最多", "心情_数值", "体格_最少", "金币_最多", "金钱_", "_最多", "金钱_最多_多",
        "获取金钱_1_5", "获取金钱_0_2_5", "获取废品_0_x_5", "普通条件触发_乞讨时_获取金钱_1", "基础属性当前值_心情_5",
        "不存在", "x", "餐厅 ", "速度,卫生流失速度", "🙂", "\t", "果酱面包", "青鸟啤酒", "经济标间", "寒冷夜晚", "无事发生",
    ];

    /// <summary>
    /// Must stay below 杂词: static fields are initialised in the order they are written, and 建词池
    /// would otherwise copy a null array.
    /// </summary>
    private static readonly string[] 词池 = 建词池();

    private static string[] 建词池()
    {
        var pool = new List<string>(杂词);
        pool.AddRange(数据工厂.效果种类);
        pool.AddRange(数据工厂.奖励修正目标);
        foreach (var type in typeof(效果).Assembly.GetTypes())
        {
            // Takes the enums of the effect assembly that lie outside the Foothold namespaces; one
            // without a namespace is skipped too.
            if (type.IsEnum && type.Namespace is not null && !type.Namespace.StartsWith("Foothold", StringComparison.Ordinal))
            {
                pool.AddRange(Enum.GetNames(type));
            }
        }
        return [.. pool];
    }

    [Fact]
    public void 五千条随机定义_只会返回效果_空_或效果配置异常()
    {
        var random = new System.Random(20261223);
        int built = 0;
        using var log = LogCapture.Start();
        for (int i = 0; i < 5000; i++)
        {
            // The upper bound is exclusive, so there are 1 to 7 tokens and tokens[0] exists.
            var tokens = new string[random.Next(1, 8)];
            // Mostly a real kind first, so the kinds' own readers get exercised, not just the unknown-kind path.
            tokens[0] = random.Next(4) == 0 ? 随机词(random) : 随机种类(random);
            for (int k = 1; k < tokens.Length; k++)
            {
                // One token in six is a compound of two or three pool words, to reach readers that
                // split on the underscore.
                tokens[k] = random.Next(6) == 0 ? 拼接(random) : 随机词(random);
            }
            try
            {
                var effect = 数据工厂.生成效果(tokens);
                if (effect is not null)
                {
                    // Descriptions are built inside the try, so a text that throws or comes back
                    // null is also reported with its tokens.
                    built++;
                    Assert.NotNull(effect.描述);
                    Assert.NotNull(effect.获取概率效果描述());
                }
            }
            catch (效果配置异常)
            {
            }
            catch (Exception e)
            {
                Assert.Fail($"“{string.Join("|", tokens)}”越过了错误处理：{e}");
            }
        }
        // The mix must reach successful builds too, or the readers of the kinds were never really tried.
        Assert.True(built > 250, $"只建成了{built}个效果");
    }

    [Fact]
    public void 随机奖励修正_只会返回修正_空_或效果配置异常()
    {
        var random = new System.Random(7);
        using var log = LogCapture.Start();
        for (int i = 0; i < 2000; i++)
        {
            // Gives 0 to 3 tokens, so the empty array is tried as well. Any other exception is
            // left uncaught and fails the test by itself.
            var tokens = new string[random.Next(0, 4)];
            for (int k = 0; k < tokens.Length; k++) tokens[k] = 随机词(random);
            try
            {
                var modifier = 数据工厂.生成奖励修正(tokens);
                modifier?.生成描述(1f);
            }
            catch (效果配置异常)
            {
            }
        }
    }

    private static string 随机词(System.Random random) => 词池[random.Next(词池.Length)];

    private static string 随机种类(System.Random random)
    {
        // Counts n down while walking the kinds: with n = 2 the third name is returned. The last
        // return is reached only when there are no kinds.
        int n = random.Next(数据工厂.效果种类.Count);
        foreach (var name in 数据工厂.效果种类)
        {
            if (n-- == 0) return name;
        }
        return "";
    }

    private static string 拼接(System.Random random) => 随机词(random) + "_" + 随机词(random) + (random.Next(2) == 0 ? "_" + 随机词(random) : "");
}
