using Foothold.Engine.Hosting;
using 管理器;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests;

/// <summary>The game scene booted in a headless host over a save folder of its own.</summary>
internal sealed class 游戏测试台 : IDisposable
{
    private readonly bool _拥有目录;

    private 游戏测试台(string 目录, bool 拥有目录)
    {
        数据目录 = 目录;
        _拥有目录 = 拥有目录;
        Host = new HeadlessHost(目录);
    }

    public HeadlessHost Host { get; }

    public string 数据目录 { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public 时间管理器 时间 => 时间管理器.Instance!;

    public 存档 存档 => 系统部分.存档.当前;

    public 基础属性 属性(基础属性类型 t) => 玩家.基础属性Dict[t];

    public static string 新目录() => Path.Combine(Path.GetTempPath(), "foothold-game-" + Guid.NewGuid().ToString("N"));

    /// <summary>Boots a run; with <paramref name="目录"/> the folder is shared with another run and left for the caller.</summary>
    public static 游戏测试台 启动(bool 是否继续游戏, string? 目录 = null, Action<加载系统>? 设置 = null, bool 保留每日增益 = false)
    {
        var bench = new 游戏测试台(目录 ?? 新目录(), 目录 is null);
        var scene = 游戏安装.安装(bench.Host.Engine);
        if (设置 is not null)
        {
            scene.设置加载系统 += 设置;
        }
        return bench.开始(是否继续游戏, 保留每日增益);
    }

    /// <summary>Boots the street the player gets, passers-by and all, with the main menu registered.</summary>
    public static 游戏测试台 启动完整游戏(bool 是否继续游戏, string 目录)
    {
        var bench = new 游戏测试台(目录, false);
        游戏入口.安装(bench.Host.Engine);
        return bench.开始(是否继续游戏);
    }

    private 游戏测试台 开始(bool 是否继续游戏, bool 保留每日增益 = false)
    {
        var bench = this;
        加载.是否继续游戏 = 是否继续游戏;
        bench.Host.LoadScene(游戏场景.场景名称);
        // A continue that falls back to a new run loads the scene once more at the end of the next frame.
        bench.Host.RunUntil(() => bench.Host.Engine.Scenes.PendingLoad is null, 5);
        if (!保留每日增益) 开局.关闭每日增益(bench.Host);
        return bench;
    }

    /// <summary>Runs frames until <paramref name="分钟"/> in-game minutes have passed.</summary>
    public void 运行分钟(int 分钟)
    {
        var target = 时间管理器.总分钟 + 分钟;
        Assert.True(Host.RunUntil(() => 时间管理器.总分钟 >= target, 分钟 * 40 + 100), "时钟没有走到预定时间");
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_拥有目录 && Directory.Exists(数据目录))
        {
            Directory.Delete(数据目录, true);
        }
    }
}
