/*
 * Checks what becomes of save.json, its .bak and the daily copies when a save is damaged, cannot
 * be written or belongs to a dead player. The usual path is to play in a bench on the test's own
 * folder, dispose it so the files are at rest, damage them by hand, then start again on the same
 * folder. The outcome is read from the static 开局结果, so only after the start under test. Where a
 * file must survive untouched or be set aside whole, it is compared byte for byte.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Foothold.Engine.Logging;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.core;

/// <summary>Saves that read as JSON but cannot be continued: the backup stands in, the bad file is set aside.</summary>
public sealed class 存档损坏Tests : IDisposable
{
    private readonly string _目录 = 游戏测试台.新目录();

    private string 存档文件 => Path.Combine(_目录, "save.json");
    private string 备份文件 => 存档文件 + ".bak";

    public void Dispose()
    {
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }

    /// <summary>Ends day 3 and day 4: the file holds day 4's morning, the backup day 3's.</summary>
    private void 玩到第四天()
    {
        // Two day ends are needed: the first writes day 3 to save.json, and the second writes day
        // 4 and leaves day 3 as the backup. The bench is disposed on return, so callers edit files
        // after that game has closed.
        using var bench = 游戏测试台.启动(false, _目录);
        bench.时间.天数 = 3;
        bench.时间.结束这一天(7);
        bench.时间.天数 = 4;
        bench.时间.结束这一天(7);
    }

    /// <summary>
    /// A C# null removes the key, while the string "null" keeps the key with a JSON null. Other
    /// strings are parsed as JSON, so a text value needs its own quotes.
    /// </summary>
    private void 改坏(string 键, string? 坏值)
    {
        var json = JsonNode.Parse(File.ReadAllText(存档文件))!.AsObject();
        if (坏值 is null)
            json.Remove(键);
        else
            json[键] = JsonNode.Parse(坏值);
        File.WriteAllText(存档文件, json.ToJsonString());
    }

    private static int 文件天数(string path) => JsonNode.Parse(File.ReadAllText(path))!["天数"]!.GetValue<int>();

    // The player reads Chinese only: no English words from an exception may reach the message.
    private static void 只有中文(string? 消息)
    {
        Assert.NotNull(消息);
        // Three Latin letters in a row count as English; the words removed first are pieces of key
        // names and number names that a message may quote.
        Assert.DoesNotMatch(new Regex("[A-Za-z]{3,}"), 消息!.Replace("NaN", "").Replace("Infinity", "").Replace("Dict", "").Replace("List", "").Replace("Buff", ""));
    }

    /// <summary>
    /// Each row is a key and its replacement as JSON text. Besides wrong kinds there are values of
    /// the right kind but out of range, such as a day of 0 or of 2147483647, the largest int, and
    /// lists that disagree, with 5000 positions against no indexes.
    /// </summary>
    public static TheoryData<string, string?> 坏值() => new()
    {
        { "天数", "\"第三天\"" },
        { "饱食度属性", "{\"x\": 1}" },
        { "当前天赋Dict", "[1, 2]" },
        { "废品系统", "null" },
        { "等级系统", "[null]" },
        { "货币系统", "\"NaN\"" },
        { "货币系统", "\"-Infinity\"" },
        { "货币系统", "1e300" },
        { "废品系统", "{\"废品数量\": -5, \"拾取次数\": 0}" },
        { "天数", "2147483647" },
        { "天数", "0" },
        { "玩家背包槽List", "[{\"物品名称\": \"果酱面包\", \"物品数量\": -1}]" },
        { "垃圾存储数据", "{\"位置List\": [" + string.Join(",", Enumerable.Repeat("{\"X\":1,\"Y\":0,\"Z\":0}", 5000)) + "], \"索引List\": []}" },
        { "货币系统", null },
        { "等级系统", null },
    };

    [Theory]
    [MemberData(nameof(坏值))]
    public void 继续一个用不了的存档_从备份继续_坏文件另存且不进备份(string 键, string? 坏值)
    {
        玩到第四天();
        改坏(键, 坏值);
        var 坏文件 = File.ReadAllBytes(存档文件);

        using (var bench = 游戏测试台.启动(true, _目录))
        {
            Assert.True(开局结果.已从备份恢复, 开局结果.原因);
            Assert.False(开局结果.存档无法读取);
            只有中文(开局结果.消息);
            Assert.Equal(3, bench.时间.当前天数());
            Assert.Equal(坏文件, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_目录, "save.json.broken-*"))));

            bench.时间.天数 = 5;
            bench.时间.结束这一天(7);
        }
        Assert.Equal(5, 文件天数(存档文件));
        Assert.Equal(3, 文件天数(备份文件)); // the sound backup was never pushed out by the bad file
    }

    [Theory]
    [InlineData("废品系统", "null")]
    [InlineData("货币系统", "\"NaN\"")]
    [InlineData("天数", "\"第三天\"")]
    public void 没有备份时_开始新游戏_坏文件另存(string 键, string 坏值)
    {
        // Starting and closing a new game is enough to write save.json, and with only that one
        // save there is no backup yet.
        using (游戏测试台.启动(false, _目录))
        {
        }
        改坏(键, 坏值);
        var 坏文件 = File.ReadAllBytes(存档文件);

        using var bench = 游戏测试台.启动(true, _目录);
        Assert.True(开局结果.存档无法读取);
        只有中文(开局结果.消息);
        Assert.Equal(1, bench.时间.当前天数());
        Assert.Equal(100f, bench.属性(基础属性类型.饱食度).当前值.Value);
        Assert.Contains(Directory.GetFiles(_目录, "save.json*"), f => f.Contains(".broken-") && File.ReadAllBytes(f).SequenceEqual(坏文件));
        Assert.Equal(1, bench.存档.能否保存);
    }

    [Fact]
    public void 字符串里的坏字节_按损坏处理()
    {
        玩到第四天();
        var bytes = File.ReadAllBytes(存档文件);
        var name = Encoding.UTF8.GetBytes("平常的一天");
        // The text is found only if it is stored as plain UTF-8 and not as escapes, which the next
        // assertion confirms. The bytes 0xFF and 0xFE never occur in valid UTF-8, so the string is
        // broken while the JSON around it stays whole.
        var at = bytes.AsSpan().IndexOf(name);
        Assert.True(at > 0);
        bytes[at] = 0xFF;
        bytes[at + 1] = 0xFE;
        File.WriteAllBytes(存档文件, bytes);

        using var bench = 游戏测试台.启动(true, _目录);
        Assert.True(开局结果.已从备份恢复);
        Assert.Equal(3, bench.时间.当前天数());
    }

    [Fact]
    public void 备份也坏了_两个都另存_开始新游戏()
    {
        玩到第四天();
        改坏("货币系统", "\"NaN\"");
        var json = JsonNode.Parse(File.ReadAllText(备份文件))!.AsObject();
        json["废品系统"] = null;
        File.WriteAllText(备份文件, json.ToJsonString());

        using var bench = 游戏测试台.启动(true, _目录);
        Assert.True(开局结果.存档无法读取);
        Assert.Equal(1, bench.时间.当前天数());
        Assert.Equal(2, Directory.GetFiles(_目录, "*.broken-*").Length);
    }

    [Fact]
    public void 写不进去时_旧存档还在_玩家得到提示_不标记为可继续()
    {
        using var bench = 游戏测试台.启动(false, _目录);
        bench.时间.天数 = 3;
        bench.时间.结束这一天(7);
        bench.玩家.修改基础属性(基础属性类型.心情, -1000f); // dead: the file must now say it cannot be continued
        bench.玩家.复活();
        Assert.Equal(1, bench.存档.能否保存);

        var 之前 = File.ReadAllBytes(存档文件);
        Directory.CreateDirectory(存档文件 + ".tmp"); // a folder in the way of the write
        var 收到 = new List<string>();
        提示部分.消息通道.设置接收者(收到.Add);
        using var log = LogCapture.Start();
        bench.时间.天数 = 4;
        bench.时间.结束这一天(7);

        Assert.False(存储系统.Instance!.上次保存成功);
        Assert.Contains(存储系统.保存失败消息, 收到);
        Assert.Equal(之前, File.ReadAllBytes(存档文件));
        Assert.Equal(3, 文件天数(存档文件));
        Assert.Contains(log.Entries, e => e.Message.Contains("保存失败"));
        Assert.Equal(1, bench.存档.能否保存); // the day-3 file on disk can still be continued
    }

    [Fact]
    public void 新游戏的第一次保存就写不进去_不算可以继续()
    {
        Directory.CreateDirectory(_目录);
        // The folder blocks the write before the game starts, so even the first save fails, and
        // reopening the folder must give -1 as well.
        Directory.CreateDirectory(存档文件 + ".tmp");
        using var bench = 游戏测试台.启动(false, _目录);
        Assert.False(存储系统.Instance!.上次保存成功);
        Assert.Equal(-1, bench.存档.能否保存);
        Assert.False(File.Exists(存档文件));
        Assert.Equal(-1, 存档.打开(_目录).能否保存);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("不是设置")]
    [InlineData("{\"ints\": {\"能否保存\": -1}}")]
    public void 设置文件坏了或没了_存档自己说能继续(string? 设置内容)
    {
        玩到第四天();
        var prefs = Path.Combine(_目录, "prefs.json");
        if (设置内容 is null) File.Delete(prefs); else File.WriteAllText(prefs, 设置内容);

        using var host = new Foothold.Engine.Hosting.HeadlessHost(_目录);
        游戏安装.安装(host.Engine);
        Assert.True(主菜单部分.主页面.能否继续());
    }

    [Fact]
    public void 死亡写进存档本身_设置说能继续也不行()
    {
        using (var bench = 游戏测试台.启动(false, _目录))
        {
            bench.玩家.修改基础属性(基础属性类型.心情, -1000f);
            Assert.True(玩家.是否死亡);
        }
        Assert.False(JsonNode.Parse(File.ReadAllText(存档文件))![存档.能否继续键]!.GetValue<bool>());
        // Written after the bench is disposed, so the closing game cannot replace this
        // contradicting flag.
        File.WriteAllText(Path.Combine(_目录, "prefs.json"), "{\"ints\": {\"能否保存\": 1}}");
        using var host = new Foothold.Engine.Hosting.HeadlessHost(_目录);
        游戏安装.安装(host.Engine);
        Assert.False(主菜单部分.主页面.能否继续());
    }

    [Fact]
    public void 每次日终保存留下副本_只留最近三份()
    {
        using var bench = 游戏测试台.启动(false, _目录);
        File.SetLastWriteTimeUtc(Path.Combine(_目录, 存档.备份目录名, "第1天.json"), DateTime.UtcNow.AddMinutes(-20));
        // Write times are set by hand so that their order is clear: day 1 is 20 minutes old, day 2
        // is 8 and day 6 is 4. Each copy is back-dated only after its save, so the next one is
        // again the newest when written.
        for (var day = 2; day <= 6; day++)
        {
            bench.时间.天数 = day;
            bench.时间.结束这一天(7);
            File.SetLastWriteTimeUtc(Path.Combine(_目录, 存档.备份目录名, $"第{day}天.json"), DateTime.UtcNow.AddMinutes(day - 10));
        }
        var 备份 = bench.存档.备份列表();
        Assert.Equal([6, 5, 4], 备份.Select(b => b.天数));
        Assert.Equal(存档.当前版本, JsonNode.Parse(File.ReadAllText(备份[0].路径))![存档.存档版本键]!.GetValue<int>());
    }

    [Fact]
    public void 同一时刻写下的备份_后一天排在前面()
    {
        Directory.CreateDirectory(_目录);
        var 时刻 = new DateTime(2026, 12, 23, 16, 0, 0, DateTimeKind.Utc);
        // Written as 3, 5, 4 with equal times, so neither the time nor the order of writing can
        // yield 5, 4, 3; only the day number can.
        foreach (int day in new[] { 3, 5, 4 })
        {
            string 文件 = Path.Combine(_目录, $"第{day}天.json");
            File.WriteAllText(文件, $"{{\"天数\":{day}}}");
            File.SetLastWriteTimeUtc(文件, 时刻);
        }
        Assert.Equal([5, 4, 3], 存档备份.列出(_目录).Select(b => b.天数));
    }
}
