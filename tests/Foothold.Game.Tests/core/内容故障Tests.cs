/*
 * Damages a private copy of the content folder and checks what the game and the content check make
 * of it. The constructor copies the real files to a temp folder and points the static 内容目录.根目录 at
 * the copy, and Dispose puts the old root back. A test therefore damages its files first and only
 * then starts the game or calls 内容检查. Start-up tests read the outcome from the captured log and
 * the static 开局结果; the others read the problem list in the report.
 */
using System.Text;
using Foothold.Engine.Logging;
using 内容检查部分;
using 系统部分;

namespace Foothold.Game.Tests.core;

/// <summary>
/// Broken designer files at start-up: each fault is logged in Chinese naming the file, and the rest loads;
/// where a run cannot start, the player is told.
/// </summary>
public sealed class 内容故障Tests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real root before it is
    /// redirected.
    /// </summary>
    private readonly string _原根目录 = 内容目录.根目录;
    private readonly string _内容 = Path.Combine(Path.GetTempPath(), "foothold-content-" + Guid.NewGuid().ToString("N"));

    public 内容故障Tests()
    {
        复制目录(_原根目录, _内容);
        内容目录.根目录 = _内容;
    }

    public void Dispose()
    {
        内容目录.根目录 = _原根目录;
        if (Directory.Exists(_内容)) Directory.Delete(_内容, true);
    }

    private static void 复制目录(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
        foreach (var d in Directory.GetDirectories(from)) 复制目录(d, Path.Combine(to, Path.GetFileName(d)));
    }

    private string 文件(string 相对) => Path.Combine(_内容, 相对.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>
    /// A start counts only with a clock present, a day of at least 1 and no failure flag; a missing
    /// clock gives false instead of throwing.
    /// </summary>
    private static bool 已开局() => 管理器.时间管理器.Instance is { } t && t.当前天数() >= 1 && !开局结果.启动失败;

    [Theory]
    [InlineData("时间配置.json", "{ \"tick\": ")]
    [InlineData("时间配置.json", "{ \"tick\": -1, \"结束小时\": 22 }")]
    [InlineData("物品/道具配置表.tsv", null)]
    [InlineData("物品/消耗品配置表.tsv", null)]
    [InlineData("Buff/短暂Buff配置表.tsv", null)]
    public void 坏的或缺的配置文件_报出文件名_游戏照样开始(string 相对路径, string? 内容)
    {
        if (内容 is null) File.Delete(文件(相对路径)); else File.WriteAllText(文件(相对路径), 内容);
        // Capture starts before the bench, so errors logged during start-up are in it.
        using var log = LogCapture.Start();

        using var bench = 游戏测试台.启动(false);

        Assert.True(已开局(), 开局结果.消息);
        var 名称 = Path.GetFileName(相对路径);
        Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("配置错误！") && e.Message.Contains(名称));
        Assert.DoesNotContain(log.Entries, e => e.Type == LogType.Exception);
    }

    [Theory]
    [InlineData("{ \"路人数量\": 1000000, \"路人\": {} }", "路人数量")]
    [InlineData("{ \"路人数量\": 60, \"速度倍率\": 1e30, \"路人\": {} }", "速度倍率")]
    [InlineData("{ \"路人数量\": 60, \"路人\": { \"墨镜哥\": { \"性别\": \"男性\", \"速度\": 1e9, \"乞讨反应\": {} } } }", "速度")]
    public void 超出范围的设定值_内容检查报出文件和字段(string 内容, string 字段)
    {
        File.WriteAllText(文件("路人配置.json"), 内容);
        var report = 内容检查.检查(_内容);
        Assert.Contains(report.问题List, p => p.文件 == "content/路人配置.json" && p.说明.Contains($"“{字段}") || p.说明.Contains($".{字段}”"));
    }

    [Theory]
    [InlineData("物品/消耗品配置表.tsv", "馒头\t主食\t-3\t10\t0\t0", "价格")]
    [InlineData("物品/消耗品配置表.tsv", "馒头\t主食\t3\tNaN\t0\t0", "不是数字")]
    [InlineData("物品/消耗品配置表.tsv", "馒头", "列数不足")]
    [InlineData("物品/道具配置表.tsv", "旧报纸\t-5", "价格")]
    public void 物品表的坏行_报出文件和行号_其余物品照常(string 相对路径, string 坏行, string 原因)
    {
        var lines = File.ReadAllLines(文件(相对路径)).ToList();
        lines.Insert(1, 坏行);
        File.WriteAllLines(文件(相对路径), lines);
        using var log = LogCapture.Start();

        using var bench = 游戏测试台.启动(false);

        Assert.True(已开局());
        var 名称 = Path.GetFileName(相对路径);
        Assert.Contains(log.Entries, e => e.Message.Contains("配置错误！") && e.Message.Contains($"{名称}第2行") && e.Message.Contains(原因));
        Assert.True(管理器.物品管理器.Instance!.是否存在物品("果酱面包"));
    }

    [Theory]
    [InlineData("物品/道具配置表.tsv", "旧报纸\t-5", "不能是负数")]
    [InlineData("物品/消耗品配置表.tsv", "馒头二\t主食\t3\tNaN\t0\t0", "不是数字")]
    [InlineData("Buff/短暂Buff配置表.tsv", "测试buff\t-3\t额外属性倍率|速度|0.1", "不能是负数")]
    public void 表里的负数和非数_内容检查报出文件和行(string 相对路径, string 坏行, string 原因)
    {
        var lines = File.ReadAllLines(文件(相对路径)).ToList();
        lines.Insert(1, 坏行);
        File.WriteAllLines(文件(相对路径), lines);
        var report = 内容检查.检查(_内容);
        Assert.Contains(report.问题List, p => p.文件 == "content/" + 相对路径 && p.行 == 2 && p.说明.Contains(原因));
    }

    [Fact]
    public void 没有角色配置时_回到主菜单并说明原因()
    {
        Directory.Delete(文件(游戏安装.角色配置目录), true);
        var dir = 游戏测试台.新目录();
        using var host = new Foothold.Engine.Hosting.HeadlessHost(dir);
        游戏入口.安装(host.Engine);
        加载.是否继续游戏 = false;
        host.LoadScene(游戏场景.场景名称);
        // The return to the menu is a scene load of its own, so it gets a bounded wait before the
        // scene name is checked.
        host.RunUntil(() => host.Engine.Scenes.PendingLoad is null, 5);
        host.RunFrames(2);

        Assert.Equal(游戏入口.第一个场景, host.Scene.Name);
        Assert.True(开局结果.启动失败);
        var 提示 = host.Ui.Find<Foothold.Engine.UI.UiLabel>("存档提示")!.Text;
        Assert.Contains("游戏没能开始", 提示);
        Assert.Contains("角色", 提示);
        测试部分.错误日志.instance?.SceneObject.Destroy();
        host.RunFrames(1);
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// Every table and JSON file damaged in the ways seen in the field, with a fixed seed: the game always
    /// starts, or says why not, and nothing escapes as an exception.
    /// </summary>
    [Fact]
    public void 每个内容文件的各种损坏_游戏照样开始或说明原因()
    {
        // The files are all read before any is damaged, so each can be put back byte for byte and
        // only one is broken at a time.
        var 原件 = Directory.GetFiles(_内容, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".tsv") || f.EndsWith(".json")).ToDictionary(f => f, File.ReadAllBytes);
        var random = new System.Random(7);
        foreach (var (path, bytes) in 原件)
        {
            foreach (var 损坏 in 损坏方式)
            {
                var 坏件 = 损坏(bytes, random);
                File.WriteAllBytes(path, 坏件);
                using (var log = LogCapture.Start())
                {
                    using var bench = 游戏测试台.启动(false);
                    Assert.True(已开局() || 开局结果.启动失败, $"{path}: {开局结果.消息}");
                    // Entries starting with 配置异常 are allowed; the cast to a nullable makes
                    // FirstOrDefault give null when there is no other exception.
                    var 异常 = log.Entries.Where(e => e.Type == LogType.Exception && !e.Message.StartsWith("配置异常")).Select(e => (LogEntry?)e).FirstOrDefault();
                    Assert.True(异常 is null, $"{path} 第{Array.IndexOf(损坏方式, 损坏)}种损坏: {异常?.Message}\n{异常?.StackTrace}");
                }
                File.WriteAllBytes(path, bytes);
            }
        }
    }

    /// <summary>
    /// In order: cut short at a random byte, last column dropped, numbers made NaN, numbers given a
    /// minus sign, first line only, and three fixed bytes. The number edits leave column 0 alone. A
    /// cell of 3 becomes -3, but one of -3 becomes --3, which no longer parses as a number.
    /// </summary>
    private static readonly Func<byte[], System.Random, byte[]>[] 损坏方式 =
    [
        (b, r) => b[..r.Next(b.Length)],
        (b, r) => 改行(b, r, cols => cols.Length > 1 ? cols[..^1] : cols),
        (b, r) => 改行(b, r, cols => cols.Select((c, i) => i > 0 && double.TryParse(c, out _) ? "NaN" : c).ToArray()),
        (b, r) => 改行(b, r, cols => cols.Select((c, i) => i > 0 && double.TryParse(c, out _) ? "-" + c : c).ToArray()),
        (b, _) => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(b).Split('\n')[0] + "\n"),
        (_, _) => [0xFF, 0x00, 0x13],
    ];

    /// <summary>
    /// Applies an edit to the tab-separated cells of one random line, never the first, since the
    /// draw starts at 1. Text of a single line comes back unchanged. A line without tabs is one
    /// cell, which the edits in 损坏方式 leave as it is, so some draws do no damage.
    /// </summary>
    private static byte[] 改行(byte[] bytes, System.Random random, Func<string[], string[]> 改)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        if (lines.Length < 2) return bytes;
        var i = random.Next(1, lines.Length);
        lines[i] = string.Join('\t', 改(lines[i].Split('\t')));
        return Encoding.UTF8.GetBytes(string.Join('\n', lines));
    }
}
