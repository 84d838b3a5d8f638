/*
 * Tests the arithmetic of levels. 等级曲线 says how much experience a level needs, 等级数据 spends
 * experience against that, raising levels and granting skill points, and 等级配置 reads the curve's
 * two numbers from JSON and rejects bad ones. Lists subscribed to the events record what was
 * announced, so the order and number of notices are tested along with the final state.
 */
using SO;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.player.levels;

public class 等级数据Tests
{
    /// <summary>
    /// Level 0 needs 10, and each further level 5 more.
    /// </summary>
    private static readonly 等级曲线 曲线 = new(10, 5);

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 0, 15)]
    [InlineData(2, 0, 20)]
    [InlineData(0, -20, 10)]
    [InlineData(3, -20, 10)]
    [InlineData(2, 5, 25)]
    public void 所需经验随等级线性增长_不低于基础经验(int level, int discount, int required)
    {
        // The need is 10 + 5 × level + discount, but at least 10: level 3 with -20 gives 5 and is
        // raised to 10. A positive discount makes a level dearer.
        Assert.Equal(required, 曲线.所需经验(level, discount));
    }

    /// <summary>
    /// Tracing 40: level 0 takes 10 and level 1 takes 15, which leaves 15 of the 20 needed next, so
    /// it stops at level 2. An exact 45 reaches level 3 with nothing left.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0, 9, 10, 0)]
    [InlineData(10, true, 1, 0, 15, 1)]
    [InlineData(40, true, 2, 15, 20, 2)]
    [InlineData(45, true, 3, 0, 25, 3)]
    [InlineData(-7, false, 0, -7, 10, 0)]
    public void 增加经验逐级升级_余下的经验保留(int exp, bool leveled, int level, int current, int required, int points)
    {
        var data = new 等级数据(等级类型.体格, 曲线);
        var levels = new List<int>();
        var pointsSeen = new List<int>();
        data.升级了.Add(levels.Add);
        data.技能点数量变动时.Add(pointsSeen.Add);
        var progress = new List<(int, int)>();
        data.获取经验时.Add((c, r) => progress.Add((c, r)));

        Assert.Equal(leveled, data.增加经验(exp, out int gained));

        Assert.Equal(level, gained);
        Assert.Equal(level, data.等级);
        Assert.Equal(current, data.当前经验);
        Assert.Equal(required, data.当前等级所需经验);
        Assert.Equal(points, data.剩余技能点);
        // Each level passed is announced once, in rising order; without a level-up the range is
        // empty and no notice may come.
        Assert.Equal(Enumerable.Range(1, level), levels);
        Assert.Equal(Enumerable.Range(1, points), pointsSeen);
        Assert.Equal((current, required), progress[^1]);
    }

    [Fact]
    public void 负经验不降级()
    {
        var data = new 等级数据(等级类型.精神, 曲线);
        data.增加经验(12);
        // 12 gives level 1 with 2 left over, and 2 - 30 = -28: the debt stays in the current
        // experience.
        data.增加经验(-30);
        Assert.Equal(1, data.等级);
        Assert.Equal(-28, data.当前经验);
    }

    [Fact]
    public void 修改经验上限影响当前与以后每一级()
    {
        var data = new 等级数据(等级类型.智力, 曲线);
        // The change applies at once, 10 + 5 = 15, and again after the level-up, 15 + 5 = 20.
        data.修改经验上限(5);
        Assert.Equal(15, data.当前等级所需经验);
        Assert.Equal(5, data.经验折扣);
        data.增加经验(15);
        Assert.Equal(1, data.等级);
        Assert.Equal(20, data.当前等级所需经验);
    }

    [Fact]
    public void 折扣不能把所需经验压到基础经验之下()
    {
        var data = new 等级数据(等级类型.智力, 曲线);
        // 10 - 3 is raised back to 10, but the discount is kept whole: level 1 then needs 15 - 3 =
        // 12.
        data.修改经验上限(-3);
        Assert.Equal(10, data.当前等级所需经验);
        data.增加经验(10);
        Assert.Equal(12, data.当前等级所需经验);
    }

    [Fact]
    public void 技能点增减与修正后等级()
    {
        var data = new 等级数据(等级类型.身手, 曲线);
        var seen = new List<int>();
        data.技能点数量变动时.Add(seen.Add);
        // The notices carry the new total, not the change: 2, then 1.
        data.增加技能点(2);
        data.消耗技能点(1);
        data.临时等级修正 = 2;
        Assert.Equal([2, 1], seen);
        Assert.Equal(2, data.获取修正后等级());
    }

    /// <summary>
    /// A null field marks the valid case. The others are a base of 0, a negative step, a fraction
    /// and a missing entry, and the exception must name the field at fault.
    /// </summary>
    [Theory]
    [InlineData("{\"基础经验\": 15, \"每级额外提升的经验\": 10}", null)]
    [InlineData("{\"基础经验\": 0, \"每级额外提升的经验\": 10}", "基础经验")]
    [InlineData("{\"基础经验\": 12, \"每级额外提升的经验\": -1}", "每级额外提升的经验")]
    [InlineData("{\"基础经验\": 12.5, \"每级额外提升的经验\": 3}", "基础经验")]
    [InlineData("{\"基础经验\": 12}", "每级额外提升的经验")]
    public void 等级配置读取与校验(string json, string? badField)
    {
        if (badField is null)
        {
            Assert.Equal(new 等级配置(15, 10), 等级配置.解析(json, "等级配置.json"));
            return;
        }
        var ex = Assert.Throws<配置异常>(() => 等级配置.解析(json, "等级配置.json"));
        Assert.Equal(badField, ex.字段);
        Assert.StartsWith("配置错误！", ex.Message);
    }
}
