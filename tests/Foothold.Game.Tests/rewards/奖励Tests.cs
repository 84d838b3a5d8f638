/*
 * Tests the reward type that holds a min-max range for money, scrap, each attribute and each kind
 * of experience. A text is parsed into ranges, a range can be shifted or rolled, and rolled values
 * can be added to the static 玩家.当前奖励. Rolls come from the shared GameRandom, so tests that draw
 * seed it first. The private lookup at the end lets the parsing cases reach a range by its name.
 */
using Foothold.Engine.Random;
using 数值部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.rewards;

public class 奖励Tests
{
    /// <summary>
    /// Entries are split by _ and their fields by |, as name, min, max. A name that is absent reads
    /// 0 to 0, a repeated name keeps its last entry (金钱 ends as 7 to 9), and the unknown 魅力 is
    /// skipped without losing the 金钱 after it.
    /// </summary>
    public static TheoryData<string, string, float, float> 文本 => new()
    {
        { "金钱|2|5_心情|-3|-3", "金钱", 2f, 5f },
        { "金钱|2|5_心情|-3|-3", "心情", -3f, -3f },
        { "金钱|2|5_心情|-3|-3", "废品", 0f, 0f },
        { "废品|1.5|2.5", "废品", 1.5f, 2.5f },
        { "饱食度|1|2_卫生|3|4", "卫生", 3f, 4f },
        { "体格|1|1_身手|2|2_智力|3|3_精神|4|4", "智力", 3f, 3f },
        { "精神|0.5|1", "精神", 0.5f, 1f },
        { "金钱|1|2_金钱|7|9", "金钱", 7f, 9f },
        { "魅力|1|2_金钱|3|4", "金钱", 3f, 4f },
        { "", "金钱", 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(文本))]
    public void 奖励文本每项设定一个范围(string text, string word, float min, float max)
    {
        var range = 范围(奖励.解析(text), word);
        Assert.Equal(min, range.最小值);
        Assert.Equal(max, range.最大值);
    }

    /// <summary>
    /// A missing or empty max fails like a non-number does. NaN needs its own rejection, since
    /// float parsing accepts that word.
    /// </summary>
    [Theory]
    [InlineData("金钱|a|2")]
    [InlineData("心情|1|")]
    [InlineData("废品|1")]
    [InlineData("体格|NaN|1")]
    public void 数值不是数字时整行作废(string text)
    {
        Assert.Throws<FormatException>(() => 奖励.解析(text));
    }

    [Fact]
    public void 深拷贝各自独立()
    {
        var original = 奖励.解析("金钱|1|2_心情|3|4");
        var copy = new 奖励(original);
        // Moves the copy's money to 11..13; the original must still start at 1.
        copy.金钱.数值修改(奖励数值类型.数值, 10f);
        copy.属性Dict[基础属性类型.心情].最大值 = 0f;
        Assert.Equal(1f, original.金钱.最小值);
        Assert.Equal(4f, original.属性Dict[基础属性类型.心情].最大值);
        Assert.Equal(Enum.GetValues<基础属性类型>(), copy.属性Dict.Keys);
        Assert.Equal(Enum.GetValues<等级类型>(), copy.经验Dict.Keys);
    }

    /// <summary>
    /// 最少 moves only the min (1+2=3), 最多 only the max (3-1=2), and 数值 moves both.
    /// </summary>
    [Theory]
    [InlineData(奖励数值类型.最少, 2f, 3f, 3f)]
    [InlineData(奖励数值类型.数值, 2f, 3f, 5f)]
    [InlineData(奖励数值类型.最多, -1f, 1f, 2f)]
    public void 数值修改移动范围的一端或两端(奖励数值类型 type, float d, float min, float max)
    {
        var range = new 奖励数值(1f, 3f);
        range.数值修改(type, d);
        Assert.Equal(min, range.最小值);
        Assert.Equal(max, range.最大值);
    }

    [Theory]
    [InlineData(5f, 5f)]
    [InlineData(-2f, -1f)]
    [InlineData(3f, 1f)]
    [InlineData(0.5f, 2.5f)]
    public void 抽取落在范围之内_两端都算(float min, float max)
    {
        GameRandom.Seed(7);
        var range = new 奖励数值(min, max);
        for (int i = 0; i < 500; i++)
        {
            float v = range.生成值();
            Assert.InRange(v, MathF.Min(min, max), MathF.Max(min, max));
            Assert.Equal(v, range.实际值);
        }
    }

    [Fact]
    public void 空范围不抽随机数()
    {
        GameRandom.Seed(11);
        // Takes the seed's first draw, then reseeds: if the empty range drew anything, the last
        // assertion would see a later value.
        var expected = GameRandom.Value;
        GameRandom.Seed(11);
        var range = new 奖励数值 { 实际值 = 9f };
        Assert.Equal(0f, range.生成值());
        Assert.Equal(0f, range.实际值);
        Assert.Equal(expected, GameRandom.Value);
    }

    [Fact]
    public void 生成实际值可选择加入当前奖励()
    {
        GameRandom.Seed(3);
        玩家.当前奖励 = new 实际奖励();
        var reward = 奖励.解析("金钱|5|5_废品|2|2_卫生|-1|-1_身手|3|3");

        reward.生成实际值(false);
        Assert.Equal(0f, 玩家.当前奖励.金钱);
        Assert.Equal(5f, reward.金钱.实际值);

        // Two adding rolls follow the roll that added nothing, so 5 money becomes 10. Equal ends
        // make every roll fixed.
        reward.生成并添加奖励();
        reward.生成实际值(true);
        var total = 玩家.当前奖励;
        Assert.Equal(10f, total.金钱);
        Assert.Equal(4f, total.废品);
        Assert.Equal(-2f, total.属性Dict[基础属性类型.卫生]);
        Assert.Equal(0f, total.属性Dict[基础属性类型.心情]);
        Assert.Equal(6f, total.经验Dict[等级类型.身手]);
    }

    public static TheoryData<string, string[]> 最大值描述 => new()
    {
        { "", [] },
        { "金钱|2|5_心情|-3|-3", ["金钱+5￥", "<sprite=2>-3"] },
        { "废品|0|3_卫生|-3|-1_智力|1|2.5", ["废品+3", "<sprite=1>-1", "<color=#4169E1>智力</color>+2.5xp"] },
        { "金钱|-5|0_饱食度|1|0.25", ["<sprite=0>+0.25"] },
    };

    [Theory]
    [MemberData(nameof(最大值描述))]
    public void 最大值描述只列上端不为零的范围(string text, string[] lines)
    {
        Assert.Equal(lines, 奖励.解析(text).生成最大值奖励描述());
    }

    private static 奖励数值 范围(奖励 r, string word) => word switch
    {
        "金钱" => r.金钱,
        "废品" => r.废品,
        _ when Enum.TryParse<基础属性类型>(word, out var a) => r.属性Dict[a],
        _ => r.经验Dict[Enum.Parse<等级类型>(word)],
    };
}
