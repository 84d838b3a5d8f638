/*
 * Tests the random helpers: probability checks, uniform picks, weighted picks from dictionaries
 * and picks without repeats. The constructor seeds the shared generator before each test, which
 * makes the statistical checks repeatable. In a weighted pick each entry draws a random score up
 * to its weight and the highest score wins, so the odds are not proportional to the weights.
 * Expected rates below are worked out from that rule.
 */
using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using Utility;

namespace Foothold.Game.Tests.rewards.random;

public class 随机Tests
{
    private const int 次数 = 20000;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts from the same seed
    /// whatever ran before it.
    /// </summary>
    public 随机Tests() => GameRandom.Seed(20261223);

    private static Dictionary<string, 权重项> 权重(params (string key, float weight)[] entries)
    {
        var d = new Dictionary<string, 权重项>();
        foreach (var (key, weight) in entries) d[key] = new 权重项(weight);
        return d;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void 不可能的概率从不成功(float p)
    {
        for (int i = 0; i < 次数; i++) Assert.False(随机.随机概率(p));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void 必然的概率总是成功(float p)
    {
        for (int i = 0; i < 次数; i++) Assert.True(随机.随机概率(p));
    }

    [Fact]
    public void 概率大致按比例成功()
    {
        int hits = 0;
        for (int i = 0; i < 次数; i++) if (随机.随机概率(0.3f)) hits++;
        // With 20000 draws the standard deviation is about 0.003, so a margin of 0.02 leaves ample
        // room for chance.
        Assert.InRange(hits / (float)次数, 0.28f, 0.32f);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(-5f)]
    public void 随机值落在零与数值之间(float 数值)
    {
        float lo = MathF.Min(0, 数值), hi = MathF.Max(0, 数值);
        // A negative amount reverses the range: -5 must give values from -5 to 0.
        for (int i = 0; i < 1000; i++) Assert.InRange(随机.获取随机值(数值), lo, hi);
    }

    [Fact]
    public void 均匀抽取覆盖每个位置且不越界()
    {
        var list = new List<int> { 0, 1, 2, 3 };
        int[] array = [0, 1, 2, 3];
        var dict = new Dictionary<string, int> { ["a"] = 0, ["b"] = 1, ["c"] = 2, ["d"] = 3 };
        var seen = new int[4, 4];
        for (int i = 0; i < 4000; i++)
        {
            seen[0, 随机.随机元素(list)]++;
            seen[1, 随机.随机元素(array)]++;
            seen[2, 随机.随机值(dict)]++;
            seen[3, dict[随机.随机键(dict)]]++;
        }
        // Each cell expects 4000 / 4 = 1000 hits with a deviation of about 27, so bounds of 150
        // either way catch a skewed or skipped position.
        for (int form = 0; form < 4; form++)
            for (int k = 0; k < 4; k++) Assert.InRange(seen[form, k], 850, 1150);
    }

    [Fact]
    public void 排除两端元素()
    {
        var list = new List<string> { "a", "b", "c", "d", "e" };
        var seen = new HashSet<string>();
        // The second argument trims that many elements from each end: of five, only indices 1 to 3
        // remain.
        for (int i = 0; i < 2000; i++) seen.Add(随机.随机元素(list, 1));
        Assert.Equal(new HashSet<string> { "b", "c", "d" }, seen);
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    [InlineData(3, -1)]
    public void 排除后无可选元素时报错(int count, int 排除)
    {
        var list = new List<int>(new int[count]);
        // Four elements less two at each end leave none, as do two less one. A negative exclusion
        // is refused too, instead of widening the range past the list.
        Assert.Throws<ArgumentOutOfRangeException>(() => 随机.随机元素(list, 排除));
    }

    [Fact]
    public void 空集合的均匀抽取报索引错误()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => 随机.随机元素(new List<int>()));
        // The array form raises a different type from the list and dictionary forms, and
        // Assert.Throws matches types exactly, so callers can tell them apart.
        Assert.Throws<IndexOutOfRangeException>(() => 随机.随机元素(Array.Empty<int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => 随机.随机值(new Dictionary<int, int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => 随机.随机键(new Dictionary<int, int>()));
    }

    [Fact]
    public void 权重全为零时第一个胜出()
    {
        var d = 权重(("A", 0), ("B", 0));
        // All scores are 0, and a tie keeps the earlier entry, so the result depends on insertion
        // order.
        for (int i = 0; i < 1000; i++) Assert.Equal("A", 随机.随机字典权重(d));
    }

    [Fact]
    public void 唯一条目总是胜出()
    {
        var d = 权重(("A", 5));
        for (int i = 0; i < 1000; i++)
        {
            Assert.Equal("A", 随机.随机字典权重(d, out var value));
            Assert.Same(d["A"], value);
        }
    }

    [Fact]
    public void 最高随机分胜出而非按权重比例()
    {
        var d = 权重(("A", 1), ("B", 2));
        int b = 0;
        for (int i = 0; i < 次数; i++) if (随机.随机字典权重(d) == "B") b++;
        // A scores evenly from 0 to 1 and B from 0 to 2. Half the time B exceeds 1 and wins
        // outright, otherwise it wins half the time: 0.5 + 0.25 = 0.75, where proportional weights
        // would give 0.67.
        Assert.InRange(b / (float)次数, 0.73f, 0.77f);
    }

    [Fact]
    public void 负权重只在其他分数更低时胜出()
    {
        // A draws between -3 and 0 while B stays at 0, so the negative weight loses.
        var d = 权重(("A", -3), ("B", 0));
        for (int i = 0; i < 1000; i++) Assert.Equal("B", 随机.随机字典权重(d));
    }

    [Fact]
    public void 三个字典的权重相加()
    {
        var a = 权重(("A", 0), ("B", 0));
        var b = 权重(("A", 0), ("B", 1));
        var c = 权重(("A", 0), ("B", 0));
        // The weights add up per key to 0 for A and 1 for B. Only the second dictionary favours B,
        // so ignoring it would let A win the tie.
        for (int i = 0; i < 200; i++) Assert.Equal("B", 随机.随机字典权重(a, b, c));
        var oneSided = 权重(("A", 1), ("B", 2));
        int wins = 0;
        // The two zero dictionaries add nothing, so the rate must be the same 0.75 as with a
        // single dictionary.
        for (int i = 0; i < 次数; i++) if (随机.随机字典权重(oneSided, a, c) == "B") wins++;
        Assert.InRange(wins / (float)次数, 0.73f, 0.77f);
    }

    [Fact]
    public void 枚举键的权重抽取()
    {
        var d = new Dictionary<DayOfWeek, 权重项> { [DayOfWeek.Monday] = new(0), [DayOfWeek.Friday] = new(0) };
        Assert.Equal(DayOfWeek.Monday, 随机.随机字典权重(d));
    }

    [Fact]
    public void 空或缺失的字典报参数错误()
    {
        var empty = new Dictionary<string, 权重项>();
        Assert.Equal("字典不能为为空!", Assert.Throws<ArgumentException>(() => 随机.随机字典权重(empty)).Message);
        // Null has to give a plain ArgumentException: the subclass ArgumentNullException would
        // fail the exact type match. Comparing the whole message also rules out an appended
        // parameter name.
        Assert.Equal("字典不能为为空!", Assert.Throws<ArgumentException>(() => 随机.随机字典权重<string, 权重项>(null!)).Message);
        Assert.Equal("字典不能为为空!", Assert.Throws<ArgumentException>(() => 随机.随机字典权重(empty, out _)).Message);
        Assert.Equal("字典不能为为空!", Assert.Throws<ArgumentException>(() => 随机.随机字典权重(empty, empty, empty)).Message);
    }

    [Fact]
    public void 其他字典缺键时报参数错误()
    {
        var full = 权重(("A", 1), ("B", 1));
        var partial = 权重(("A", 1));
        // The second dictionary lacks B; this must be reported as an argument error and not as a
        // KeyNotFoundException.
        Assert.Throws<ArgumentException>(() => 随机.随机字典权重(full, partial, full));
    }

    [Fact]
    public void 同一种子重复同一抽取()
    {
        var d = 权重(("A", 1), ("B", 2), ("C", 3));
        GameRandom.Seed(7);
        var first = new string[50];
        for (int i = 0; i < first.Length; i++) first[i] = 随机.随机字典权重(d);
        // Reseeding rewinds the generator, so the second run matches only if each pick consumes
        // the same number of draws.
        GameRandom.Seed(7);
        for (int i = 0; i < first.Length; i++) Assert.Equal(first[i], 随机.随机字典权重(d));
    }

    [Fact]
    public void 不重复抽取给出不同元素()
    {
        var list = new List<int> { 1, 2, 3, 4, 5, 6, 7, 8 };
        for (int i = 0; i < 200; i++)
        {
            var picked = 随机.随机不重复元素(list, 3);
            Assert.Equal(3, picked.Count);
            Assert.Equal(3, new HashSet<int>(picked).Count);
        }
    }

    [Fact]
    public void 不重复抽取数量超过元素时截断并记错误()
    {
        using var capture = LogCapture.Start();
        var picked = 随机.随机不重复元素(new List<int> { 1, 2, 2 }, 3);
        // The list has three elements but two distinct values, so a request for three is cut to
        // two: repeats are judged by value, not by position.
        Assert.Equal(new HashSet<int> { 1, 2 }, new HashSet<int>(picked));
        Assert.Equal(2, picked.Count);
        Assert.Contains(capture.Entries, e => e.Type == LogType.Error);
        Assert.Empty(随机.随机不重复元素(new List<int>(), 2));
    }
}
