using 管理器;
using 角色部分;
using 角色部分.系统部分;
using 角色部分.详细数据部分.新;
using 路人部分;

namespace Foothold.Game.Tests.activities.begging;

/// <summary>The full street with a handful of passers-by; the begging layers can be set to known numbers.</summary>
internal sealed class 乞讨测试台 : 游戏测试局
{
    public 乞讨测试台(int 种子 = 5) : base(new 测试局选项 { 种子 = 种子, 外观 = 场景外观.街景, 路人数量 = 3 })
    {
        // The opening fade frees the character when it ends; a beg started under it would be cut short.
        Host.RunUntil(() => !global::UI组件.页面.黑场过渡.是否过渡中 && !玩家.是否交互中, 2000);
    }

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

    private static void 清空(Dictionary<乞讨结果类型, 乞讨结果数据> layer)
    {
        foreach (var t in Enum.GetValues<乞讨结果类型>())
        {
            layer[t] = new 乞讨结果数据();
        }
    }
}
