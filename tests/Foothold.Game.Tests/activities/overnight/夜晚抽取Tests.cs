/*
 * Checks how a night is drawn and paid for, and that the drinker's night tables are consistent.
 * 生成夜晚事件 picks an event from the current place's table and then one of its results, leaving their
 * names in 一级标签 and 二级标签; 加载过夜奖励 must run after it, since it adds up the rewards of that choice.
 * Hotel and shelter nights set the place first, and a new day puts it back outdoors. The draw
 * tests replace the outdoor table with a small one of known weights.
 */
using Foothold.Engine.Random;
using 角色部分.属性部分;
using SO;
using SO.事件配置部分;
using SO.非组件部分;
using Utility;
using 角色部分;
using 角色部分.事件部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.activities.overnight;

public sealed class 夜晚抽取Tests
{
    /// <summary>
    /// Builds an event through its configuration, as the game's data would be. Each description is
    /// the result's name plus 了, so a test can tell which result a description belongs to. The
    /// event itself gets no reward here.
    /// </summary>
    private static 夜晚事件构成数据 事件(string 名称, float 概率, params (string 名称, float 概率, string 奖励)[] 结果)
    {
        var 配置 = new 夜晚事件构成配置 { 事件名称 = 名称, 触发概率 = 概率 };
        foreach (var r in 结果)
        {
            配置.事件结果配置List.Add(new 夜晚结果配置 { 事件结果 = r.名称, 结果概率 = r.概率, 奖励 = 奖励.解析(r.奖励), 事件描述 = r.名称 + "了" });
        }
        return new 夜晚事件构成数据(配置);
    }

    [Fact]
    public void 按权重抽事件和结果_大权重多数胜出_零权重从不出现()
    {
        using var bench = 游戏测试台.启动(false);
        var 过夜 = bench.玩家.过夜系统;
        过夜.过夜Dict[过夜地点类型.户外] = new Dictionary<string, 夜晚事件构成数据>
        {
            ["平静夜晚"] = 事件("平静夜晚", 3f, ("无事发生", 1f, "")),
            ["寒冷夜晚"] = 事件("寒冷夜晚", 1f, ("体温下降", 0f, ""), ("抵御寒冷", 2f, "")),
        };
        // The seed makes the counts repeatable. The expected share is 5/6, about 0.833, and over
        // 3000 draws its standard deviation is about 0.007, so the range below leaves wide room.
        GameRandom.Seed(11);
        int 平静 = 0;
        const int 次数 = 3000;
        for (int i = 0; i < 次数; i++)
        {
            过夜.生成夜晚事件();
            if (过夜.一级标签 == "平静夜晚") 平静++;
            else Assert.Equal("抵御寒冷", 过夜.二级标签);
            Assert.Equal(过夜.二级标签 + "了", 过夜.当前夜晚事件结果!.事件描述);
        }
        // The largest of uniform draws in [0, 3] and [0, 1] wins: 3 beats 1 five times in six.
        Assert.InRange(平静 / (float)次数, 0.80f, 0.87f);
    }

    [Fact]
    public void 过夜奖励是事件_结果_地点三者之和_地点奖励总会有()
    {
        using var bench = 游戏测试台.启动(false);
        var 过夜 = bench.玩家.过夜系统;
        过夜.过夜Dict[过夜地点类型.户外] = new Dictionary<string, 夜晚事件构成数据>
        {
            ["有人来访"] = 事件("有人来访", 1f, ("金钱帮助", 1f, "金钱|5|5")),
        };
        过夜.过夜Dict[过夜地点类型.户外]["有人来访"].奖励 = 奖励.解析("废品|2|2");
        过夜.地点Dict[过夜地点类型.户外] = 奖励.解析("卫生|-6|-6");
        // A leftover from an earlier night. It must be replaced and not added to, so the money
        // below is 5 and not 104.
        玩家.当前奖励.金钱 = 99f;

        过夜.生成夜晚事件();
        过夜.加载过夜奖励();

        Assert.Equal(5f, 玩家.当前奖励.金钱);
        Assert.Equal(2f, 玩家.当前奖励.废品);
        Assert.Equal(-6f, 玩家.当前奖励.属性Dict[基础属性类型.卫生]);
    }

    [Theory]
    [InlineData(200f, 120.9f, 80f, true)]
    [InlineData(50f, 120.9f, 50f, false)]
    [InlineData(120f, 120.9f, 0f, true)]
    public void 宾馆按取整的价格收钱_钱不够什么都不变(float 钱, float 价格, float 剩下, bool 入住)
    {
        using var bench = 游戏测试台.启动(false);
        var 过夜 = bench.玩家.过夜系统;
        过夜.宾馆价格Dict["经济标间"] = 价格;
        var 货币 = bench.玩家.货币系统;
        // Adds the difference, so the character holds exactly the row's amount whatever the start
        // gave.
        货币.修改货币数量(钱 - 货币.货币数量.Value);

        过夜.宾馆过夜("经济标间");

        // The price 120.9 is charged as 120: 200 leaves 80, exactly 120 is enough and leaves 0,
        // and with 50 the money, the place and the clock stay as they were.
        Assert.Equal(剩下, 货币.货币数量.Value);
        Assert.Equal(入住, bench.时间.是否过夜中);
        Assert.Equal(入住 ? 过夜地点类型.宾馆 : 过夜地点类型.户外, 过夜.当前过夜地点);
        if (入住)
        {
            Assert.Equal("经济标间", 过夜.一级标签);
            // The drawn result must be the table's own object and not a copy.
            Assert.Same(过夜.过夜Dict[过夜地点类型.宾馆]["经济标间"].夜晚事件结果Dict[过夜.二级标签], 过夜.当前夜晚事件结果);
        }
    }

    [Fact]
    public void 收容所过夜抽收容所的表_新一天后回到户外()
    {
        using var bench = 游戏测试台.启动(false);
        var 过夜 = bench.玩家.过夜系统;
        过夜.收容所过夜();
        Assert.Equal(过夜地点类型.收容所, 过夜.当前过夜地点);
        Assert.Contains(过夜.一级标签, 过夜.过夜Dict[过夜地点类型.收容所].Keys);
        过夜.新一天();
        Assert.Equal(过夜地点类型.户外, 过夜.当前过夜地点);
        Assert.Equal(2, bench.时间.天数);
    }

    [Fact]
    public void 酒鬼的夜晚表_三处都有事件_每个套房有无事发生_同名事件结果一致_都登记给触发系统()
    {
        using var bench = 游戏测试台.启动(false);
        var 过夜 = bench.玩家.过夜系统;
        var 夜晚词条 = bench.玩家.触发系统.夜晚词条;
        // Holds the sorted result names of each event as first seen. That first time the list is
        // compared with itself; when another place has an event of the same name, its results must
        // match.
        var 结果名 = new Dictionary<string, string>();
        foreach (var (地点, 表) in 过夜.过夜Dict)
        {
            Assert.NotEmpty(表);
            foreach (var (名称, 事件) in 表)
            {
                Assert.NotEmpty(事件.夜晚事件结果Dict);
                Assert.Contains("无事发生", 事件.夜晚事件结果Dict.Keys);
                var names = string.Join(",", 事件.夜晚事件结果Dict.Keys.Order());
                Assert.Equal(names, 结果名.GetValueOrDefault(名称, names));
                结果名[名称] = names;
                foreach (var (结果, 数据) in 事件.夜晚事件结果Dict)
                {
                    // Enum.Parse throws on an unknown name, so a result missing from the enum
                    // fails here even before the assertion.
                    Assert.True(Enum.IsDefined(Enum.Parse<夜晚二级事件标签>(结果)));
                    Assert.NotEmpty(数据.事件描述);
                    Assert.True(夜晚词条.是否包含(名称, 结果));
                }
                Assert.True(Enum.IsDefined(Enum.Parse<夜晚一级事件标签>(名称)), 地点 + 名称);
            }
        }
        // Every suite needs a price and every price a suite, in the same order.
        Assert.Equal(过夜.过夜Dict[过夜地点类型.宾馆].Keys, 过夜.宾馆价格Dict.Keys);
        Assert.Equal(3, 过夜.地点Dict.Count);
    }

    [Theory]
    [InlineData("""{"户外修正Dict": {"平静夜晚": {"触发概率": 1, "结果": {}}}}""", "户外修正Dict.平静夜晚.结果")]
    [InlineData("""{"户外修正Dict": {"平静夜晚": {"触发概率": -1, "结果": {"无事发生": {"结果概率": 1}}}}}""", "触发概率")]
    [InlineData("""{"夜晚事件修正Dict": {"桥洞": "心情|1|2"}}""", "夜晚事件修正Dict.桥洞")]
    [InlineData("""{"户外修正Dict": {"平静夜晚": {"触发概率": 1, "结果": {"无事发生": {"结果概率": 1, "奖励": "心情|a|2"}}}}}""", "奖励")]
    public void 夜晚配置写错_报出文件和字段(string 夜晚部分, string 字段)
    {
        var 原文 = File.ReadAllText(Path.Combine(内容目录路径(), "角色配置", "落魄酒鬼.json"));
        using var 原 = System.Text.Json.JsonDocument.Parse(原文);
        using var 改 = System.Text.Json.JsonDocument.Parse(夜晚部分);
        var 合并 = new Dictionary<string, System.Text.Json.JsonElement>();
        foreach (var p in 原.RootElement.EnumerateObject()) 合并[p.Name] = p.Value;
        // The second loop overwrites whole top-level sections of the real file with the row's
        // broken one. Both documents must stay open until the serializing is done, because the
        // elements still read from them.
        foreach (var p in 改.RootElement.EnumerateObject()) 合并[p.Name] = p.Value;
        var json = System.Text.Json.JsonSerializer.Serialize(合并);

        var ex = Assert.ThrowsAny<Exception>(() => 玩家配置读取器.解析(json, "落魄酒鬼.json", "落魄酒鬼"));
        Assert.Contains(字段, ex.Message);
    }

    private static string 内容目录路径()
    {
        // Climbs from the test output folder until a parent holds content/角色配置. If none does, the
        // path becomes null at the root and Path.Combine throws, so the loop cannot run forever.
        var dir = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(dir, "content", "角色配置"))) dir = Path.GetDirectoryName(dir)!;
        return Path.Combine(dir, "content");
    }
}
