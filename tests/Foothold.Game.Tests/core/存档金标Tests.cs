using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.core;

/// <summary>
/// Saves written by earlier builds of the game, kept as they were: each must still continue. A new save
/// format adds a file here; the old ones stay.
/// </summary>
public sealed class 存档金标Tests : IDisposable
{
    private readonly string _目录 = 游戏测试台.新目录();

    public void Dispose()
    {
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }

    internal static string 金标存档(string 名称) => Path.Combine(本目录(), "fixtures", "存档", 名称);

    private static string 本目录([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;

    [Theory]
    [InlineData("格式0.json", 1, 25f, 100f, 2)]
    [InlineData("格式1.json", 3, 65f, 86f, 3)]
    public void 旧版本写的存档_没有设置文件也能继续(string 文件, int 天数, float 金钱, float 心情, int 背包物品种数)
    {
        Directory.CreateDirectory(_目录);
        File.Copy(金标存档(文件), Path.Combine(_目录, "save.json"));

        using var bench = 游戏测试台.启动完整游戏(true, _目录);

        Assert.Null(开局结果.消息);
        Assert.Equal(天数, bench.时间.当前天数());
        Assert.Equal(金钱, bench.玩家.货币系统.货币数量.Value, 3);
        Assert.Equal(心情, bench.属性(基础属性类型.心情).当前值.Value, 3);
        Assert.Equal(背包物品种数, bench.玩家.玩家背包.占用的槽位数量);

        // The next save writes the current format.
        bench.时间.结束这一天(7);
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(_目录, "save.json")))!;
        Assert.Equal(存档.当前版本, saved[存档.存档版本键]!.GetValue<int>());
        Assert.True(saved[存档.能否继续键]!.GetValue<bool>());
        测试部分.错误日志.instance?.SceneObject.Destroy();
    }

    /// <summary>
    /// A real end-of-day save cut off at every 1/200 of its length, as a crash mid-write on a file system
    /// without atomic renames would leave it: with a backup the run goes on from the backup, without one a new
    /// run starts, and the player is told either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 截断在任何位置的存档_有备份用备份_没有就新开一局(bool 有备份)
    {
        var 完整 = File.ReadAllBytes(金标存档("格式1.json"));
        var 备份 = File.ReadAllBytes(金标存档("格式0.json"));
        for (var k = 0; k < 200; k++)
        {
            var 目录 = Path.Combine(_目录, k.ToString());
            Directory.CreateDirectory(目录);
            File.WriteAllBytes(Path.Combine(目录, "save.json"), 完整[..(完整.Length * k / 200)]);
            if (有备份)
            {
                File.WriteAllBytes(Path.Combine(目录, "save.json.bak"), 备份);
            }
            // Every cut is opened; every tenth is also played on, which is where a half-usable file would bite.
            if (k % 10 != 0)
            {
                using var host = new Foothold.Engine.Hosting.HeadlessHost(目录);
                var 打开 = 存档.打开(目录);
                Assert.Equal(有备份 ? 1 : -1, 打开.能否保存);
                Assert.Equal(有备份 ? 1 : 0, 打开.存储.Get("天数", 0));
                continue;
            }
            using var bench = 游戏测试台.启动(true, 目录);
            Assert.NotNull(开局结果.消息);
            Assert.Equal(1, bench.时间.当前天数());
            Assert.Equal(有备份, 开局结果.已从备份恢复);
            Assert.Equal(货币系统.初始货币, bench.玩家.货币系统.货币数量.Value, 3);
            if (有备份)
            {
                Assert.Equal(备份, File.ReadAllBytes(Path.Combine(目录, "save.json.bak")));
            }
        }
    }
}
