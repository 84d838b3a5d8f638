/*
 * Checks the rules for talent points: buying, refunding, resetting, and reconciling an old save
 * with a changed talent table. 台 puts the wanted values into an in-memory save and only then
 * creates the manager, which reads them as it starts. The table text is passed in, so each test
 * controls prices and maximum levels. What is left to spend is expected to equal the total minus
 * the cost of the levels kept, even when the save says otherwise.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.Talents;

public class 天赋管理器Tests
{
    private const string 表头 = "效果名称\t最大等级\t每级消耗\t效果\n";
    /// <summary>
    /// 快腿 has two levels at 2 points each, 大口袋 three levels at 1 point each; the sums in the tests
    /// rest on these numbers. With the heading they fill three rows, so an appended row is the
    /// fourth.
    /// </summary>
    private const string 表 = 表头 + "快腿\t2\t2\t额外属性固定值|速度|0.1\n大口袋\t3\t1\t额外属性固定值|废品携带上限|3\n";

    /// <summary>A manager over its own in-memory save, as the main menu makes it.</summary>
    private sealed class 台 : IDisposable
    {
        public 台(string 表文本, Action<存档>? 已存 = null)
        {
            Host = new HeadlessHost(游戏测试台.新目录());
            // The property has the same name as its type; C# still resolves the static call on the
            // right to the type.
            存档 = 存档.内存存档();
            // Must run before the manager is created, because the manager takes its points and
            // levels from the save at that moment.
            已存?.Invoke(存档);
            管理 = 天赋管理器.确保存在(Host.Scene, 表文本);
        }

        public HeadlessHost Host { get; }

        public 存档 存档 { get; }

        public 天赋管理器 管理 { get; }

        public 天赋效果 天赋(string 名称) => 管理.查找(名称)!;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void 三点买每级两点最多两级的天赋_第一级成功剩一点_第二级失败什么也不变()
    {
        using var t = new 台(表, s => { s.写入("天赋点数", 3); });
        var 快腿 = t.天赋("快腿");
        Assert.Equal(3, t.管理.bp剩余天赋点数.Value);
        // The first level costs 2 of the 3 points. The second would cost 2 again with only 1 left,
        // so it is refused and level and points stay put.
        Assert.True(t.管理.天赋加点(快腿));
        Assert.Equal(1, t.管理.剩余天赋点数);
        Assert.False(t.管理.天赋加点(快腿));
        Assert.Equal(1, t.管理.当前天赋Dict["快腿"]);
        Assert.Equal(1, t.管理.bp剩余天赋点数.Value);
    }

    [Fact]
    public void 零级减点失败_加满后不能再加_重置后点数回到总数()
    {
        using var t = new 台(表, s => { s.写入("天赋点数", 10); });
        var 大口袋 = t.天赋("大口袋");
        Assert.False(t.管理.天赋减点(大口袋));
        Assert.Equal(10, t.管理.剩余天赋点数);
        // Three levels leave 7 of 10 points. The fourth is refused by the maximum level, not by
        // the price, and taking one back gives 8.
        for (int i = 0; i < 3; i++) Assert.True(t.管理.天赋加点(大口袋));
        Assert.False(t.管理.天赋加点(大口袋));
        Assert.True(t.管理.天赋减点(大口袋));
        Assert.Equal(8, t.管理.剩余天赋点数);
        t.管理.重置();
        Assert.Equal(10, t.管理.剩余天赋点数);
        Assert.All(t.管理.当前天赋Dict.Values, level => Assert.Equal(0, level));
    }

    [Fact]
    public void 表里删掉的天赋退还点数_还在的天赋保留等级()
    {
        using var log = LogCapture.Start();
        using var t = new 台(表, s =>
        {
            s.写入("天赋点数", 10);
            s.写入("剩余天赋点数", 3);
            // The saved remainder of 3 is not trusted as it stands: only 快腿 at level 1 is still in
            // the table and costs 2, so 10 − 2 = 8 points are free.
            s.写入("最新天赋Dict", new Dictionary<string, int> { ["快腿"] = 1, ["已删除的天赋"] = 5 });
        });
        Assert.Equal(1, t.管理.当前天赋Dict["快腿"]);
        Assert.False(t.管理.当前天赋Dict.ContainsKey("已删除的天赋"));
        Assert.Equal(8, t.管理.剩余天赋点数);
        Assert.Contains(log.Entries, e => e.Message.Contains("已删除的天赋"));
    }

    [Fact]
    public void 最大等级降低_多出的等级的点数退还()
    {
        using var t = new 台(表, s =>
        {
            s.写入("天赋点数", 10);
            s.写入("剩余天赋点数", 4);
            // Level 3 is cut to the table's maximum of 2, which costs 4, so 6 of the 10 points
            // remain.
            s.写入("最新天赋Dict", new Dictionary<string, int> { ["快腿"] = 3, ["大口袋"] = 0 });
        });
        Assert.Equal(2, t.管理.当前天赋Dict["快腿"]);
        Assert.Equal(6, t.管理.剩余天赋点数);
    }

    [Fact]
    public void 价格涨到分配付不起_全部重置点数全退()
    {
        using var t = new 台(表, s =>
        {
            s.写入("天赋点数", 3);
            s.写入("剩余天赋点数", 0);
            // At today's prices these levels cost 2 + 3 = 5, more than the total of 3. No single
            // talent is singled out for removal: all levels go to 0 and the 3 points return.
            s.写入("最新天赋Dict", new Dictionary<string, int> { ["快腿"] = 1, ["大口袋"] = 3 });
        });
        Assert.All(t.管理.当前天赋Dict.Values, level => Assert.Equal(0, level));
        Assert.Equal(3, t.管理.剩余天赋点数);
    }

    /// <summary>
    /// The rows fail in turn on a maximum level that is no number, a cost of 0, a missing column,
    /// an unknown attribute, and a name already used. In the last case the earlier 快腿 stays and the
    /// later one is skipped.
    /// </summary>
    [Theory]
    [InlineData("坏数字\t两级\t1\t额外属性固定值|速度|0.1\n", "最大等级")]
    [InlineData("零消耗\t2\t0\t额外属性固定值|速度|0.1\n", "每级消耗")]
    [InlineData("缺列\t2\t1\n", "四列")]
    [InlineData("坏效果\t2\t1\t额外属性固定值|不存在的属性|0.1\n", "坏效果")]
    [InlineData("快腿\t1\t1\t额外属性固定值|速度|0.2\n", "重名")]
    public void 坏的天赋行记下配置错误并跳过_其余天赋照常读取(string 坏行, string 提示)
    {
        using var log = LogCapture.Start();
        using var t = new 台(表 + 坏行);
        Assert.Equal(["快腿", "大口袋"], t.管理.天赋效果List.Select(x => x.效果名称));
        Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.StartsWith("配置错误！content/天赋/天赋配置表.tsv第4行", StringComparison.Ordinal));
        Assert.Contains(log.Entries, e => e.Message.Contains(提示));
    }

    [Fact]
    public void 成为公民得到的点数立刻存下_总数和剩余一起涨()
    {
        using var t = new 台(表, s => { s.写入("天赋点数", 2); });
        // The return value is the number of points gained, 3, which is added to both the total and
        // the remainder. No separate save call is made before the stored values are read.
        Assert.Equal(3, t.管理.点数增加(9));
        Assert.Equal(5, t.管理.天赋点数);
        Assert.Equal(5, t.管理.bp剩余天赋点数.Value);
        Assert.Equal(5, t.存档.存储.Get<int>("天赋点数"));
        Assert.Equal(5, t.存档.存储.Get<int>("剩余天赋点数"));
    }

    [Fact]
    public void 游戏自带的天赋表至少八个天赋_每个都有效果()
    {
        // Passing null in place of a table text makes the manager use the game's own table.
        using var t = new 台(null!);
        Assert.True(t.管理.天赋效果List.Count >= 8);
        Assert.All(t.管理.天赋效果List, x => Assert.NotNull(x.效果));
        Assert.All(t.管理.天赋效果List, x => Assert.NotEqual(x.效果!.获取效果描述(), x.效果描述));
    }
}
