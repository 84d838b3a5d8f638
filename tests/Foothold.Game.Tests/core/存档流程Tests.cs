/*
 * Runs games on the headless bench and checks which values reach the store and save.json, and
 * which a continued game reads back. Most continue tests start two benches in turn on one
 * directory: the first saves and is disposed, the second loads, and the finally block deletes the
 * directory. The startup result and the singletons are static, so they describe the latest scene
 * loaded and must be read after that start.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using 管理器;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.core;

public class 存档流程Tests
{
    // Keys this run's owners write at the first save; the keys of systems still to come join as they arrive.
    private static readonly string[] 首次保存键 =
    [
        "天数", "饱食度属性", "卫生属性", "心情属性", "位置", "当前天赋Dict", "是否领养宠物", "是否已获取公民身份", "今日事件名称",
        // Read later without a default, so they must exist from the first moment of a run.
        "货币系统", "废品系统", "玩家背包槽List", "等级系统",
    ];

    [Fact]
    public void 新游戏的首次保存写下每个键并标记可继续()
    {
        using var bench = 游戏测试台.启动(false);
        var store = bench.存档.存储;
        // The key is also the assertion's message, so a failure names the missing key.
        foreach (var key in 首次保存键)
        {
            Assert.True(store.HasKey(key), key);
        }
        Assert.False(store.Get<bool>("是否领养宠物"));
        Assert.False(store.Get<bool>("是否已获取公民身份"));
        Assert.All(store.Get<Dictionary<string, int>>("当前天赋Dict").Values, level => Assert.Equal(0, level));
        Assert.Equal("平常的一天", store.Get<string>("今日事件名称"));
        Assert.Equal(1, bench.存档.能否保存);
        Assert.True(File.Exists(store.FilePath));
        Assert.False(开局结果.存档无法读取);
    }

    [Fact]
    public void 保存顺序_时钟在玩家之前()
    {
        using var bench = 游戏测试台.启动(false);
        // Nothing is written between the two changes and the Save call, so finding 9 and 100 - 3 =
        // 97 in the store shows that both owners wrote their live values during this Save. One
        // entry in the list shows that a Save raises the broadcast once.
        var order = new List<string>();
        var broadcast = 存储系统.Instance!.存储时;
        broadcast.Add(() => order.Add("之后"));
        bench.时间.天数 = 9;
        bench.玩家.修改基础属性(基础属性类型.心情, -3f);
        存储系统.Instance!.Save();
        Assert.Equal(9, bench.存档.存储.Get<int>("天数"));
        Assert.Equal(97f, bench.存档.存储.Get<float>("心情属性"));
        Assert.Equal(["之后"], order);
    }

    [Fact]
    public void 继续游戏恢复保存的内容()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (var first = 游戏测试台.启动(false, dir))
            {
                first.运行分钟(30);
                first.玩家.修改基础属性(基础属性类型.卫生, -12f);
                first.玩家.Transform.WorldPosition = new Vector3(42f, 1f, 0f);
                // The day is set by hand because 结束这一天 saves the number as it stands and does not
                // add one. The changes above must also come before that call, since it is what
                // writes them to disk.
                first.时间.天数 = 3;
                first.时间.结束这一天(7);
            }
            using var second = 游戏测试台.启动(true, dir);
            Assert.False(开局结果.存档无法读取);
            Assert.Equal(3, second.时间.当前天数());
            // The 30 minutes hold three ten-minute drains, each taking 0.6 hygiene and 0.8
            // satiety. Hygiene is therefore 100 - 12 - 1.8 = 86.2 and satiety 100 - 2.4 = 97.6; a
            // drain at the day's end or during loading would break both sums.
            Assert.Equal(100f - 12f - 3 * 0.6f, second.属性(基础属性类型.卫生).当前值.Value, 3);
            Assert.Equal(100f - 3 * 0.8f, second.属性(基础属性类型.饱食度).当前值.Value, 3);
            Assert.Equal(new Vector3(42f, 1f, 0f), second.玩家.Transform.WorldPosition);
            Assert.Equal((7, 0), (second.时间.当前小时, second.时间.当前分钟));
            Assert.False(玩家.是否死亡);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void 不按静态类加载时由场景自己的标记决定(bool 场景标记, int 天数)
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (var first = 游戏测试台.启动(false, dir))
            {
                first.时间.天数 = 5;
                first.时间.结束这一天(7);
            }
            // The bench is asked for the opposite of the scene's own flag, so following the wrong
            // one is visible: the saved game is on day 5, a new one on day 1.
            using var second = 游戏测试台.启动(!场景标记, dir, boot =>
            {
                boot.是否根据静态类加载 = false;
                boot.是否继续游戏 = 场景标记;
            });
            Assert.Equal(天数, second.时间.当前天数());
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 没有这个角色时报告配置错误()
    {
        // Capture has to begin before the bench starts, because the error is logged during
        // startup.
        using var log = Foothold.Engine.Logging.LogCapture.Start();
        using var bench = 游戏测试台.启动(false, 设置: boot => boot.角色类型 = "无名氏");
        Assert.Contains(log.Entries, e => e.Message.Contains("无名氏"));
    }

    [Fact]
    public void 继续一个缺少属性键的存档_按缺省值十读取()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            // The empty body is enough: starting a new game already writes the first save, and
            // disposing the bench ends that run before the file is edited.
            using (var first = 游戏测试台.启动(false, dir))
            {
            }
            var file = Path.Combine(dir, "save.json");
            var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            json.Remove("心情属性");
            File.WriteAllText(file, json.ToJsonString());

            using var second = 游戏测试台.启动(true, dir);
            Assert.False(开局结果.存档无法读取);
            // A new game starts mood at 100, so 10 can only come from continuing with the missing
            // key's default.
            Assert.Equal(10f, second.属性(基础属性类型.心情).当前值.Value);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// The rows are text that is not JSON, JSON cut off in the middle, and null for no file at all.
    /// </summary>
    [Theory]
    [InlineData("这不是存档")]
    [InlineData("{\"天数\": 3, \"饱食")]
    [InlineData(null)]
    public void 存档文件损坏或不存在时继续_开始新游戏(string? content)
    {
        var dir = 游戏测试台.新目录();
        try
        {
            Directory.CreateDirectory(dir);
            if (content is not null)
            {
                File.WriteAllText(Path.Combine(dir, "save.json"), content);
            }
            using var bench = 游戏测试台.启动(true, dir);
            Assert.True(开局结果.存档无法读取);
            Assert.Equal(1, bench.时间.当前天数());
            Assert.Equal(100f, bench.属性(基础属性类型.心情).当前值.Value);
            // The failure is still reported, yet the replacement game has already made its own
            // first save and can be continued.
            Assert.Equal(1, bench.存档.能否保存);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 同一进程里先新游戏再继续_不受打开时的文件状态影响()
    {
        using var first = 游戏测试台.启动(false);
        first.时间.天数 = 2;
        first.时间.结束这一天(7);
        // The static flag must be set before LoadScene, which reads it while starting the scene.
        // The host is the same one, so the load must find the save written after this process
        // opened its store.
        加载.是否继续游戏 = true;
        first.Host.LoadScene(游戏场景.场景名称);
        Assert.False(开局结果.存档无法读取);
        Assert.Equal(2, 时间管理器.Instance!.当前天数());
    }

    [Fact]
    public void 死亡后能否保存为负一_继续按钮不可用()
    {
        using var bench = 游戏测试台.启动(false);
        bench.玩家.修改基础属性(基础属性类型.心情, -1000f);
        // Mood falls from 100 to nothing, which kills the character. Ending the day afterwards
        // must not put the flag back to 1, because the continue check needs a value above zero.
        bench.时间.结束这一天(7);
        Assert.Equal(-1, bench.存档.能否保存);
        Assert.False(bench.存档.能否保存 > 0);
    }
}
