/*
 * Pins the edge cases of two work rules that need no running game: grading a score against two
 * thresholds, and deciding whether a place is open at a given minute. The opening hours are also
 * read from text and written back as a coloured description.
 */
using 角色部分;
using 角色部分.工作部分;

namespace Foothold.Game.Tests.Work;

public class 工作规则Tests
{
    [Theory]
    [InlineData(19.9f, 工作结果类型.糟糕)]
    [InlineData(20f, 工作结果类型.一般)]
    [InlineData(25f, 工作结果类型.一般)]
    [InlineData(30f, 工作结果类型.一般)]
    [InlineData(30.1f, 工作结果类型.完美)]
    public void 评分正好落在门槛上算一般(float 评分, 工作结果类型 结果) =>
        Assert.Equal(结果, 工作数据.评分检测(评分, 20f, 30f));

    // 08:00 to 18:00, a day that ends at 22:00 unless the row says otherwise.
    [Theory]
    [InlineData(8 * 60, 0, 22 * 60, false)]
    [InlineData(8 * 60 + 1, 0, 22 * 60, true)]
    [InlineData(18 * 60 - 1, 0, 22 * 60, true)]
    [InlineData(18 * 60, 0, 22 * 60, false)]
    [InlineData(17 * 60 + 30, 120, 22 * 60, true)]
    [InlineData(17 * 60 + 30, 120, 19 * 60 + 30, false)]
    [InlineData(17 * 60 + 30, 120, 19 * 60 + 31, true)]
    public void 开放时间两端都不算_带时长时只看天黑前能否干完(int 分钟, int 时长, int 天黑, bool 开放)
    {
        // Times are minutes of the day. Starting at 17:30 with 120 minutes ends at 19:30: refused
        // when the day ends at 19:30, allowed when it ends at 19:31, although the place itself
        // closes at 18:00.
        var 时间 = new 地点开放时间(8, 0, 18, 0);
        Assert.Equal(开放, 时间.是否开放于(分钟, 时长, 天黑));
    }

    [Fact]
    public void 开放时间集从文本读出_描述先写开没开再逐段列出()
    {
        var 集 = new 地点开放时间集(["7|0|12|0", "13|30|20|5"]);
        Assert.Equal(2, 集.地点开放时间List.Count);
        Assert.Equal("<color=green>开放中</color>\n07:00 - 12:00\n13:30 - 20:05\n", 集.生成时间描述(true));
        Assert.StartsWith("<color=red>未开放</color>\n", 集.生成时间描述(false));
    }

    [Theory]
    [InlineData("7|0|12")]
    [InlineData("7|早上|12|0")]
    public void 写错的开放时间读不出来(string 文本) =>
        Assert.Throws<FormatException>(() => new 地点开放时间集([文本]));
}
