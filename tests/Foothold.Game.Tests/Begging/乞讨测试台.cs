using Foothold.Engine.Hosting;
using Foothold.Engine.Random;
using 测试部分;
using 额外组件;
using 管理器;
using 系统部分;
using 路人部分;
using 角色部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.Begging;

/// <summary>The full street with a handful of passers-by; the begging layers can be set to known numbers.</summary>
internal sealed class 乞讨测试台 : IDisposable
{
    private readonly string _目录 = 游戏测试台.新目录();

    public 乞讨测试台(int 种子 = 5)
    {
        GameRandom.Seed(种子);
        Host = new HeadlessHost(_目录);
        var scene = 游戏安装.安装(Host.Engine);
        scene.布置场景 += 游戏场景外观.布置;
        scene.布置场景 += s => s.FindFirst<路人管理器>()!.路人数量 = 3;
        加载.是否继续游戏 = false;
        Host.LoadScene(游戏场景.场景名称);
        开局.关闭每日增益(Host);
        // The opening fade frees the character when it ends; a beg started under it would be cut short.
        Host.RunUntil(() => !global::UI组件.页面.黑场过渡.是否过渡中 && !玩家.是否交互中, 2000);
    }

    public HeadlessHost Host { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public 乞讨系统 系统 => 玩家.乞讨系统;

    public 路人 路人 => 路人管理器.Instance!.路人List[0];

    /// <summary>Every weight and reward of every layer becomes zero, so a test sets only what it checks.</summary>
    public void 清空所有层()
    {
        清空(系统.乞讨Dict);
        foreach (var layer in 系统.路人Dict.Values) 清空(layer);
        foreach (var layer in 系统.性别Dict.Values) 清空(layer);
    }

    /// <summary>Runs the whole beg from the passer-by's side and waits for its end.</summary>
    public void 乞讨(路人 p)
    {
        开始交互(p);
        Host.RunUntil(() => !玩家.是否交互中, 2000);
    }

    /// <summary>
    /// The interaction as the game makes it, inside the main loop, so the beg resumes on the main loop when each
    /// bubble closes (the test runner's own context would never run the rest).
    /// </summary>
    public void 开始交互(路人 p)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Host.Engine.SynchronizationContext);
        try
        {
            p.开始交互(玩家);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    public void Dispose()
    {
        if (错误日志.instance?.Engine == Host.Engine) 错误日志.instance = null;
        Host.Dispose();
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }

    private static void 清空(Dictionary<乞讨结果类型, 乞讨结果数据> layer)
    {
        foreach (var t in Enum.GetValues<乞讨结果类型>())
        {
            layer[t] = new 乞讨结果数据();
        }
    }
}
