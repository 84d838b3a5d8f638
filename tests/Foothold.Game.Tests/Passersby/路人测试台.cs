using Foothold.Engine.Hosting;
using Foothold.Engine.Random;
using Foothold.Engine.Scenes;
using 管理器;
using 系统部分;
using 路人部分;

namespace Foothold.Game.Tests.Passersby;

/// <summary>The game scene booted headless with the street's passers-by hooked in, over a save folder that can be shared.</summary>
internal sealed class 路人测试台 : IDisposable
{
    private readonly bool _拥有目录;

    private 路人测试台(string 目录, bool 拥有目录)
    {
        数据目录 = 目录;
        _拥有目录 = 拥有目录;
        Host = new HeadlessHost(目录);
    }

    public HeadlessHost Host { get; }

    public string 数据目录 { get; }

    public 路人管理器 管理器 => 路人管理器.Instance!;

    public List<路人> 路人List => 管理器.路人List;

    /// <summary>Boots a run; <paramref name="布置"/> runs after the passers-by are hooked in, before the boot.</summary>
    public static 路人测试台 启动(bool 是否继续游戏, string? 目录 = null, Action<Scene>? 布置 = null, int 种子 = 7)
    {
        GameRandom.Seed(种子);
        var bench = new 路人测试台(目录 ?? 游戏测试台.新目录(), 目录 is null);
        var scene = 游戏安装.安装(bench.Host.Engine);
        scene.布置场景 += 路人布置.布置;
        if (布置 is not null)
        {
            scene.布置场景 += 布置;
        }
        加载.是否继续游戏 = 是否继续游戏;
        bench.Host.LoadScene(游戏场景.场景名称);
        bench.Host.RunUntil(() => bench.Host.Engine.Scenes.PendingLoad is null, 5);
        开局.关闭每日增益(bench.Host);
        return bench;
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
