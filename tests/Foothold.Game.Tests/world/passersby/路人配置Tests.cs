/*
 * Checks how passer-by settings are read from JSON, first with the game's own content file and
 * then with small JSON strings built in the tests. One bad entry, or one missing reaction, must be
 * logged as an error while the rest still loads; a missing 路人数量 must throw instead. LogCapture is
 * started before each parse whose errors are counted, so that it sees them.
 */
using Foothold.Engine.Logging;
using SO;
using 系统部分;
using 角色部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.world.passersby;

public class 路人配置Tests
{
    private static 路人配置集 游戏内容() => 路人配置读取器.读取文件(内容目录.路径(路人配置读取器.文件名));

    [Fact]
    public void 内容文件有全部十一种路人_每种反应都有台词()
    {
        using var log = LogCapture.Start();
        var 配置 = 游戏内容();
        Assert.Empty(log.OfType(LogType.Error));
        Assert.True(配置.路人数量 > 0);
        // Both sides are in enum order, so equality means no kind is missing and none is extra.
        Assert.Equal(Enum.GetValues<路人类型>(), 配置.路人数据Dict.Keys.Order());
        foreach (var (类型, 路人) in 配置.路人数据Dict)
        {
            Assert.Equal(类型, 路人.路人类型);
            Assert.True(路人.速度 > 0f);
            Assert.Equal(Enum.GetValues<乞讨结果类型>(), 路人.乞讨反应Dict.Keys.Order());
            Assert.All(路人.乞讨反应Dict.Values, lines => Assert.NotEmpty(lines));
            Assert.Equal("passerby/" + 类型 + "/walk_0", 路人.动画控制器.为真时.帧List[0]);
            Assert.Equal("passerby/" + 类型 + "/idle_0", 路人.动画控制器.为假时.帧List[0]);
        }
        Assert.Equal([路人类型.金发姐, 路人类型.瑜伽妹, 路人类型.短发姐],
            配置.路人数据Dict.Values.Where(p => p.性别 == 性别.女性).Select(p => p.路人类型));
    }

    /// <summary>
    /// Each row has one fault and its expected message. The first three also have no reactions, yet
    /// only one error is allowed, so a rejected entry must not add missing-reaction errors.
    /// </summary>
    [Theory]
    [InlineData("\"路人甲\": { \"性别\": \"男性\", \"速度\": 9, \"乞讨反应\": {} }", "没有这个路人类型")]
    [InlineData("\"墨镜哥\": { \"性别\": \"男\", \"速度\": 9, \"乞讨反应\": {} }", "男性")]
    [InlineData("\"墨镜哥\": { \"性别\": \"男性\", \"速度\": 0, \"乞讨反应\": {} }", "必须大于0")]
    [InlineData("\"墨镜哥\": { \"性别\": \"男性\", \"速度\": 9, \"乞讨反应\": { \"感谢\": [\"好\"] } }", "没有这个乞讨结果")]
    [InlineData("\"墨镜哥\": { \"性别\": \"男性\", \"速度\": 9, \"乞讨反应\": { \"帮助\": [3] } }", "应为文字")]
    public void 坏的一种路人被报告并跳过_其余照常读入(string 坏条目, string 原因)
    {
        // The bad entry comes first, so the good one loads only if reading carries on past the
        // fault.
        var json = "{ \"路人数量\": 5, \"路人\": { " + 坏条目 + ", " + 完整条目("瑜伽妹", "女性") + " } }";
        using var log = LogCapture.Start();
        var 配置 = 路人配置读取器.解析(json, "测试.json");
        var error = Assert.Single(log.OfType(LogType.Error));
        Assert.Contains("配置错误！", error.Message);
        Assert.Contains(原因, error.Message);
        Assert.Equal([路人类型.瑜伽妹], 配置.路人数据Dict.Keys);
        Assert.Equal(5, 配置.路人数量);
    }

    [Fact]
    public void 缺少一种反应的路人照常读入_缺口被报告()
    {
        var json = "{ \"路人数量\": 1, \"路人\": { \"短发姐\": { \"性别\": \"女性\", \"速度\": 9, \"乞讨反应\": { \"帮助\": [\"拿着\"] } } } }";
        using var log = LogCapture.Start();
        var 配置 = 路人配置读取器.解析(json, "测试.json");
        // Four reactions are needed and only 帮助 is given, so 4 - 1 = 3 errors.
        Assert.Equal(3, log.OfType(LogType.Error).Count);
        Assert.Equal(["拿着"], 配置.路人数据Dict[路人类型.短发姐].乞讨反应Dict[乞讨结果类型.帮助]);
    }

    [Fact]
    public void 没有路人数量的文件是配置错误()
    {
        var ex = Assert.Throws<配置异常>(() => 路人配置读取器.解析("{ \"路人\": {} }", "测试.json"));
        Assert.Contains("路人数量", ex.Message);
    }

    internal static string 完整条目(string 类型, string 性别) =>
        $"\"{类型}\": {{ \"性别\": \"{性别}\", \"速度\": 10, \"乞讨反应\": {{ \"帮助\": [\"给\"], \"拒绝\": [\"不给\"], \"无视\": [\"……\"], \"蔑视\": [\"走开\"] }} }}";
}
