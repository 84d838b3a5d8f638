/*
 * Checks how 时间管理器.Instance follows the scene: null when the scene has none, the new object after
 * a reload, and the remaining one after the first is destroyed. Each test builds its own host or
 * bench and disposes it at the end.
 */
using Foothold.Engine.Hosting;
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.core;

public class SingletonTests
{
    [Fact]
    public void 场景里没有管理器时为空且不会创建()
    {
        using var host = new HeadlessHost();
        host.Engine.Scenes.Register("空场景", _ => { });
        host.LoadScene("空场景");
        Assert.Null(时间管理器.Instance);
        Assert.Empty(host.Scene.FindAll<时间管理器>(includeInactive: true));
    }

    [Fact]
    public void 场景重新加载后指向新的管理器()
    {
        using var bench = 游戏测试台.启动(false);
        var old = 时间管理器.Instance!;
        加载.是否继续游戏 = true;
        bench.Host.LoadScene(游戏场景.场景名称);
        var fresh = 时间管理器.Instance!;
        Assert.NotSame(old, fresh);
        Assert.True(old.IsDestroyed);
        Assert.Same(bench.Host.Scene.FindFirst<时间管理器>(), fresh);
    }

    [Fact]
    public void 销毁后改找场景里的下一个()
    {
        using var bench = 游戏测试台.启动(false);
        var first = 时间管理器.Instance!;
        var second = bench.Host.Scene.Create("另一个时钟").AddComponent<时间管理器>();
        first.SceneObject.SetActive(false);
        first.SceneObject.Destroy();
        // One frame passes before the lookup; the test claims nothing about Instance in between.
        bench.Host.RunFrames(1);
        Assert.Same(second, 时间管理器.Instance);
    }
}
