using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Foothold.Engine.Storage;
using 系统部分;

namespace Foothold.Game.Tests.core;

/// <summary>
/// Thousands of damaged copies of a real save, made with fixed seeds: opening one never throws, never touches
/// the sound backup, and anything it found wrong is said in Chinese. A sample of them is also played on.
/// </summary>
public sealed class 存档模糊Tests : IDisposable
{
    private const int 变异数 = 10_000;
    private const int 试玩间隔 = 200;

    private static readonly Regex 英文单词 = new("[A-Za-z]{3,}");
    private readonly string _目录 = 游戏测试台.新目录();

    public void Dispose()
    {
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }

    /// <summary>Each copy is checked in memory as the file would be read; every twentieth also goes through the disk beside a sound backup.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void 上万份损坏的存档_打开不出错_备份不丢_说中文(int 种子)
    {
        var 原件 = 少几个路人(File.ReadAllBytes(存档金标Tests.金标存档("格式1.json")));
        var 备份 = File.ReadAllBytes(存档金标Tests.金标存档("格式0.json"));
        var random = new System.Random(种子);
        Directory.CreateDirectory(_目录);
        var 存档文件 = Path.Combine(_目录, "save.json");
        var 备份文件 = 存档文件 + ".bak";
        File.WriteAllBytes(备份文件, 备份);

        for (var i = 0; i < 变异数 / 2; i++)
        {
            var 坏件 = 变异(原件, random);
            var 内存 = SaveStore.FromContent(坏件);
            var 问题 = 内存.LoadStatus == StoreLoadStatus.Loaded ? 存档检查.检查(内存) : 内存.LoadProblem;
            if (问题 is not null)
            {
                只有中文(问题, i);
            }
            if (i % 20 != 0)
            {
                continue;
            }

            File.WriteAllBytes(存档文件, 坏件);
            var 打开 = 存档.打开(_目录);
            var 状态 = 打开.存储.LoadStatus;
            Assert.Equal(问题 is null ? StoreLoadStatus.Loaded : StoreLoadStatus.RestoredFromBackup, 状态);
            // Opening never changes the backup, whatever it found.
            Assert.Equal(备份, File.ReadAllBytes(备份文件));
            if (状态 == StoreLoadStatus.RestoredFromBackup)
            {
                只有中文(打开.存储.LoadProblem, i);
                Assert.Equal(1, 打开.存储.Get("天数", 0));
                Assert.True(打开.能否保存 > 0);
            }
            清除另存的文件();
        }
    }

    [Fact]
    public void 抽样损坏的存档继续玩_要么玩下去要么用备份_备份不被坏文件顶掉()
    {
        var 原件 = File.ReadAllBytes(存档金标Tests.金标存档("格式1.json"));
        var 备份 = File.ReadAllBytes(存档金标Tests.金标存档("格式0.json"));
        var random = new System.Random(3);
        for (var i = 0; i < 变异数 / 试玩间隔; i++)
        {
            var 目录 = Path.Combine(_目录, i.ToString());
            Directory.CreateDirectory(目录);
            var 存档文件 = Path.Combine(目录, "save.json");
            File.WriteAllBytes(存档文件, 变异(原件, random));
            File.WriteAllBytes(存档文件 + ".bak", 备份);

            // The whole street, so that damage to the passers-by's records is played on too.
            using var bench = 游戏测试台.启动完整游戏(true, 目录);
            Assert.NotNull(管理器.时间管理器.Instance);
            Assert.Equal(游戏场景.场景名称, bench.Host.Scene.Name);
            Assert.False(开局结果.启动失败, 开局结果.原因);
            if (开局结果.消息 is { } 消息)
            {
                只有中文(消息, i);
            }
            var 用了备份 = 开局结果.已从备份恢复;
            bench.时间.结束这一天(7);
            // Whatever ended up in force, the backup after the next save is a file the game could use.
            var 现在的备份 = File.ReadAllBytes(存档文件 + ".bak");
            if (用了备份)
            {
                Assert.Equal(备份, 现在的备份);
            }
            Assert.Empty(Directory.GetFiles(目录, "*.tmp"));
        }
        测试部分.错误日志.instance?.SceneObject.Destroy();
    }

    // Sixty passers-by's records are sixty of the same kind; three keep every kind of damage within reach
    // at a fraction of the cost per copy.
    private static byte[] 少几个路人(byte[] 原件)
    {
        var root = JsonNode.Parse(原件)!.AsObject();
        foreach (var key in root.Select(p => p.Key).Where(k => k.StartsWith("路人") && int.TryParse(k[2..], out var n) && n >= 3).ToList())
        {
            root.Remove(key);
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private void 清除另存的文件()
    {
        foreach (var f in Directory.GetFiles(_目录, "*.broken-*"))
        {
            File.Delete(f);
        }
    }

    private static void 只有中文(string? 消息, int i)
    {
        Assert.NotNull(消息);
        var 去掉键名 = 消息!.Replace("Dict", "").Replace("List", "").Replace("Buff", "").Replace("NaN", "").Replace("Infinity", "");
        Assert.False(英文单词.IsMatch(去掉键名), $"第{i}份：{消息}");
    }

    // Damage of every kind seen in the field: wrong kinds, nulls, unreachable numbers, lost keys, torn bytes.
    private static byte[] 变异(byte[] 原件, System.Random random)
    {
        var 方式 = random.Next(10);
        if (方式 >= 8)
        {
            var bytes = (byte[])原件.Clone();
            var n = random.Next(1, 4);
            for (var k = 0; k < n; k++)
            {
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            }
            return 方式 == 9 ? bytes[..random.Next(bytes.Length)] : bytes;
        }
        var root = JsonNode.Parse(原件)!.AsObject();
        var 次数 = random.Next(1, 3);
        for (var k = 0; k < 次数; k++)
        {
            var 节点 = 随机节点(root, random, out var 父, out var 名称, out var 序号);
            var 新值 = 随机值(random);
            if (父 is JsonObject o && 名称 is not null)
            {
                if (random.Next(6) == 0) o.Remove(名称); else o[名称] = 新值;
            }
            else if (父 is JsonArray a && 序号 >= 0)
            {
                a[序号] = 新值;
            }
            _ = 节点;
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static JsonNode? 随机节点(JsonObject root, System.Random random, out JsonNode 父, out string? 名称, out int 序号)
    {
        父 = root;
        var keys = root.Select(p => p.Key).ToArray();
        名称 = keys[random.Next(keys.Length)];
        序号 = -1;
        var 节点 = root[名称];
        // Sometimes go deeper, into a record or a list.
        while (random.Next(2) == 0)
        {
            if (节点 is JsonObject obj && obj.Count > 0)
            {
                var ks = obj.Select(p => p.Key).ToArray();
                父 = obj;
                名称 = ks[random.Next(ks.Length)];
                序号 = -1;
                节点 = obj[名称];
            }
            else if (节点 is JsonArray arr && arr.Count > 0)
            {
                父 = arr;
                序号 = random.Next(arr.Count);
                名称 = null;
                节点 = arr[序号];
            }
            else
            {
                break;
            }
        }
        return 节点;
    }

    private static JsonNode? 随机值(System.Random random) => random.Next(14) switch
    {
        0 => null,
        1 => JsonValue.Create("NaN"),
        2 => JsonValue.Create("Infinity"),
        3 => JsonValue.Create(-random.Next(1, 1000)),
        4 => JsonValue.Create(random.Next()),
        5 => JsonValue.Create(1e30),
        6 => JsonValue.Create(random.NextDouble() * 100),
        7 => JsonValue.Create("文字"),
        8 => JsonValue.Create(random.Next(2) == 0),
        9 => new JsonArray(JsonValue.Create(1), null),
        10 => new JsonObject { ["x"] = 1 },
        11 => new JsonArray(),
        12 => new JsonObject(),
        _ => new JsonArray(Enumerable.Range(0, 1500).Select(n => (JsonNode?)JsonValue.Create(n)).ToArray()),
    };
}
