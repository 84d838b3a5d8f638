/*
 * Checks how buffs and the day's policy pass through save.json. The first test saves, continues
 * and saves again, comparing the file's bytes and the counters that tell a gained effect from a
 * restored one. The others look at the first save of a new game and at a file edited by hand
 * between two benches.
 */
using System.Text.Json.Nodes;
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.effects.buffs;

public class Buff存档Tests
{
    private static string 存档文件(string dir) => Path.Combine(dir, "save.json");

    [Fact]
    public void 保存继续再保存_两份存档完全相同_且继续时只恢复不重新获得()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (var first = Buff测试表.启动(false, dir))
            {
                var system = first.玩家.持久Buff系统;
                system.添加每日Buff("长久");
                system.添加Buff("感冒");
                system.添加Buff("烟瘾");
                system.添加每日政策Buff(Buff管理器.Instance!.政策buffDict["严查"]);
                first.玩家.短暂Buff系统.添加Buff("酒劲");
                存储系统.Instance!.Save();
            }
            var saved = File.ReadAllBytes(存档文件(dir));
            using (var second = Buff测试表.启动(true, dir))
            {
                var m = Buff管理器.Instance!;
                var system = second.玩家.持久Buff系统;
                Assert.Equal(["长久", "感冒", "烟瘾"], system.持久BuffList.Select(b => b.buff名称));
                Assert.Equal([4, 4, 4], system.持久BuffList.Select(b => b.消散日期));
                Assert.Equal("严查", system.每日政策Buff!.buff名称);
                Assert.Equal("严查", m.当前每日事件);
                // 感冒 appears twice because it has two effects, and both must be restored.
                foreach (var (name, i) in new[] { ("长久", 0), ("感冒", 0), ("感冒", 1), ("烟瘾", 0), ("严查", 0) })
                {
                    var 效果 = Buff测试表.效果(m, name, i);
                    // Zero gains and one restore: going through the gaining path on load would
                    // apply one-time effects again.
                    Assert.Equal((0, 1), (效果.获取次数, 效果.恢复次数));
                }
                // 酒劲 was active at the save, but short buffs are not carried into a continued
                // game.
                Assert.Empty(second.玩家.短暂Buff系统.短暂BuffList);
                存储系统.Instance!.Save();
            }
            // Nothing changed between load and save, so a buff lost, doubled, reordered or given a
            // new end date would show up as different bytes.
            Assert.Equal(saved, File.ReadAllBytes(存档文件(dir)));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 新游戏首次保存_没有政策时存平常的一天和空列表()
    {
        using var bench = Buff测试表.启动(false);
        Assert.Equal("平常的一天", bench.存档.存储.Get<string>("今日事件名称"));
        Assert.Equal("[]", JsonNode.Parse(File.ReadAllText(bench.存档.存储.FilePath!))!["持久Buff系统"]!.ToJsonString());
    }

    /// <summary>
    /// The values are JSON text, quotes included: the first row is an empty string, the second a
    /// policy that does not exist, and null leaves the key out.
    /// </summary>
    [Theory]
    [InlineData("\"\"")]
    [InlineData("\"已经删掉的政策\"")]
    [InlineData(null)]
    public void 继续时政策名为空或不存在_按平常的一天(string? 存的名字)
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (Buff测试表.启动(false, dir))
            {
            }
            var json = JsonNode.Parse(File.ReadAllText(存档文件(dir)))!.AsObject();
            json.Remove("今日事件名称");
            if (存的名字 is not null)
            {
                json["今日事件名称"] = JsonNode.Parse(存的名字);
            }
            // The unknown buff must be dropped without failing the load, while 感冒 after it keeps
            // its saved end day of 5.
            json["持久Buff系统"] = JsonNode.Parse("[{\"buff名称\":\"没有这个\",\"消散日期\":3},{\"buff名称\":\"感冒\",\"消散日期\":5}]");
            File.WriteAllText(存档文件(dir), json.ToJsonString());

            using var second = Buff测试表.启动(true, dir);
            Assert.False(系统部分.开局结果.存档无法读取);
            Assert.Equal("平常的一天", Buff管理器.Instance!.当前每日事件);
            Assert.Equal("平常的一天", second.玩家.持久Buff系统.每日政策Buff!.buff名称);
            Assert.Equal(5, Assert.Single(second.玩家.持久Buff系统.持久BuffList).消散日期);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
