using Foothold.Engine.Hosting;
using UI组件;
using 管理器;
using 系统部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Pages;

/// <summary>A new run of the game scene with its HUD, notices and fade overlay, headless, over a save folder of its own.</summary>
internal sealed class 界面测试台 : IDisposable
{
    private readonly string _目录 = Path.Combine(Path.GetTempPath(), "foothold-ui-" + Guid.NewGuid().ToString("N"));

    public 界面测试台(Action<Foothold.Engine.Scenes.Scene>? 布置 = null)
    {
        Host = new HeadlessHost(_目录);
        var scene = 游戏安装.安装(Host.Engine);
        scene.布置场景 += 游戏界面.布置;
        if (布置 is not null) scene.布置场景 += 布置;
        加载.是否继续游戏 = false;
        Host.LoadScene(游戏场景.场景名称);
        Host.RunUntil(() => Host.Engine.Scenes.PendingLoad is null, 5);
        开局.关闭每日增益(Host);
    }

    public HeadlessHost Host { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public 时间管理器 时间 => 时间管理器.Instance!;

    public T 找<T>() where T : class => Host.Scene.FindFirst<T>(includeInactive: true)!;

    /// <summary>Runs frames until the condition holds; returns the real seconds that took.</summary>
    public float 计时直到(Func<bool> condition, float 最多秒 = 30f)
    {
        int frames = 0;
        while (!condition())
        {
            Assert.True(frames < 最多秒 * 60, "等待超时");
            Host.Engine.Step(HeadlessHost.DefaultDelta);
            frames++;
        }
        return frames * HeadlessHost.DefaultDelta;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }
}
