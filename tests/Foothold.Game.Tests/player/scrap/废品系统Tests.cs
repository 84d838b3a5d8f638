/*
 * Covers the scrap sack: its capacity, adding and removing pieces, picking up, selling and the
 * price text. Capacity follows a player attribute, so the tests change that attribute and read the
 * result from the scrap system. Adding in bulk and picking up are separate paths: both stop at
 * capacity, but only a pickup gives experience and counts as one. Selling empties the sack, pays
 * the wallet and feeds the physique track.
 */
using Foothold.Game.Tests.player.money;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.player.scrap;

public class 废品系统Tests
{
    /// <summary>
    /// The starting capacity with no bonuses, which the first row below confirms.
    /// </summary>
    private const int 上限 = 20;

    /// <summary>
    /// The sum is rounded, not the change: 20 + 0.5 gives 20 and 20 + 1.5 gives 22, as ties go to
    /// the even number. 20 - 19.6 rounds to 0 and is lifted to the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 20)]
    [InlineData(0.5f, 20)]
    [InlineData(1.5f, 22)]
    [InlineData(-19.6f, 1)]
    [InlineData(-100f, 1)]
    public void 上限跟随携带上限_四舍六入五成双_至少为一(float change, int capacity)
    {
        using var bench = 游戏测试台.启动(false);
        var seen = new List<(int, int)>();
        bench.玩家.废品系统.废品数量改变时.Add((n, max) => seen.Add((n, max)));
        bench.玩家.修改额外属性(额外属性类型.废品携带上限, change);
        Assert.Equal(capacity, bench.玩家.废品系统.最大废品数量);
        // Listeners must already be given the new capacity. An empty list passes as well, so a
        // change that reports nothing is allowed.
        Assert.All(seen, pair => Assert.Equal((0, capacity), pair));
    }

    /// <summary>
    /// The notice carries the amount that took effect: 18 + 5 stops at 20 and reports +2, and 2 - 5
    /// stops at 0 and reports -2. When nothing moves there is neither a notice nor a change event.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 8, "废品+3")]
    [InlineData(18, 5, 20, "废品+2")]
    [InlineData(20, 5, 20, null)]
    [InlineData(5, -3, 2, "废品-3")]
    [InlineData(2, -5, 0, "废品-2")]
    [InlineData(20, -3, 17, "废品-3")]
    [InlineData(0, -1, 0, null)]
    [InlineData(4, 0, 4, null)]
    public void 添加废品只报告真正增减的数量_不低于零(int start, int n, int end, string? notice)
    {
        using var bench = 游戏测试台.启动(false);
        var scrap = bench.玩家.废品系统;
        // The starting amount is added before anything listens, so only the tested call is
        // counted.
        scrap.添加废品(start);
        var changes = 0;
        scrap.废品数量改变时.Add((_, _) => changes++);
        using var notices = new 通知记录();

        scrap.添加废品(n);

        Assert.Equal(end, scrap.废品数量);
        Assert.Equal(notice is null ? [] : [notice], notices.消息);
        Assert.Equal(notice is null ? 0 : 1, changes);
    }

    /// <summary>
    /// Amounts are cut toward zero, unlike the capacity, which is rounded.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2)]
    [InlineData(-1.9f, -1)]
    public void 小数废品向零取整(float n, int expected)
    {
        using var bench = 游戏测试台.启动(false);
        bench.玩家.废品系统.添加废品(1);
        bench.玩家.废品系统.添加废品(n);
        Assert.Equal(1 + expected, bench.玩家.废品系统.废品数量);
    }

    [Fact]
    public void 拾取一件给体格经验_满了就拒绝()
    {
        using var bench = 游戏测试台.启动(false);
        var scrap = bench.玩家.废品系统;
        using var notices = new 通知记录();
        bench.Host.Audio.ClearPlays();
        Assert.True(scrap.拾取废品());
        Assert.Equal(["SFX/捡废品"], bench.Host.Audio.Played);
        Assert.Equal(1, scrap.废品数量);
        Assert.Equal(1, scrap.拾取次数);
        Assert.Equal(1, bench.玩家.等级系统.等级数据Dict[等级类型.体格].当前经验);
        Assert.Contains("废品+1", notices.消息);

        // One piece is already held, so this fills the sack to 20 and the surplus is dropped. The
        // pickup count stays at 1.
        scrap.添加废品(上限);
        notices.消息.Clear();
        Assert.True(scrap.废品数量是否已达上限);
        Assert.False(scrap.拾取废品());
        Assert.Equal(上限, scrap.废品数量);
        Assert.Equal(1, scrap.拾取次数);
        Assert.Empty(notices.消息);
    }

    /// <summary>
    /// The full-sack bonus counts only at capacity: 20 × (0.5 + 0.25) = 15, while 3 pieces earn 3 ×
    /// 1 × 1.5 = 4.5 without it. Experience follows the pieces and not the income; the rows fit a
    /// third of the count, rounded, so 20 gives 7.
    /// </summary>
    [Theory]
    [InlineData(9, 0.5f, 2f, 0f, 9f, 3)]
    [InlineData(20, 0.5f, 1f, 0.25f, 15f, 7)]
    [InlineData(3, 1f, 1.5f, 0.25f, 4.5f, 1)]
    public void 售卖全部废品_满载时每件多卖(int count, float price, float factor, float fullBonus, float income, int exp)
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        玩家.修改额外属性(额外属性类型.废品上限时单价, fullBonus);
        玩家.废品系统.添加废品(count);
        var before = 玩家.货币系统.货币数量.Value;
        var expBefore = 玩家.等级系统.等级数据Dict[等级类型.体格].当前经验;

        玩家.废品系统.售卖废品(price, factor);

        Assert.Equal(before + income, 玩家.货币系统.货币数量.Value, 4);
        Assert.Equal(0, 玩家.废品系统.废品数量);
        Assert.Equal(0, 玩家.废品系统.拾取次数);
        Assert.Equal(exp, 玩家.等级系统.等级数据Dict[等级类型.体格].当前经验 - expBefore);
    }

    [Fact]
    public void 没有废品时售卖什么都不做()
    {
        using var bench = 游戏测试台.启动(false);
        using var notices = new 通知记录();
        bench.玩家.废品系统.售卖废品(1f, 1f);
        Assert.Empty(notices.消息);
        Assert.Equal(25f, bench.玩家.货币系统.货币数量.Value);
    }

    [Fact]
    public void 上限降到数量之下时保留数量_拾取和添加都被拒绝()
    {
        using var bench = 游戏测试台.启动(false);
        var scrap = bench.玩家.废品系统;
        scrap.添加废品(15);
        bench.玩家.修改额外属性(额外属性类型.废品携带上限, -10f);
        Assert.Equal(10, scrap.最大废品数量);
        Assert.Equal(15, scrap.废品数量);
        Assert.False(scrap.拾取废品());
        scrap.添加废品(3);
        Assert.Equal(15, scrap.废品数量);
        // Removing still works above capacity, otherwise an overfull sack could not shrink piece
        // by piece.
        scrap.添加废品(-2);
        Assert.Equal(13, scrap.废品数量);
    }

    [Fact]
    public void 玩家单价文本随满载变化()
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        玩家.修改额外属性(额外属性类型.废品单价, 0.1f);
        玩家.修改额外属性(额外属性类型.废品上限时单价, 0.2f);
        Assert.Equal("玩家单价修正\n0.1￥/个", 玩家.废品系统.生成玩家单价文本());
        玩家.废品系统.添加废品(上限);
        // At capacity the two corrections add up, 0.1 + 0.2.
        Assert.Equal("玩家单价修正\n0.3￥/个", 玩家.废品系统.生成玩家单价文本());
        Assert.Equal(0.3f, 玩家.废品系统.当前废品单价修正, 5);
    }
}
