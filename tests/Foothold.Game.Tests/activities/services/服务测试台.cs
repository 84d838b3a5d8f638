using System.Numerics;
using Foothold.Engine.Input;
using 可交互部分;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.activities.services;

/// <summary>The street with its service buildings and pages, passers-by off, over a save folder a second run may share.</summary>
internal sealed class 服务测试台 : 街景测试台
{
    public 服务测试台(bool 是否继续游戏 = false, string? 目录 = null, int 种子 = 5) : base(是否继续游戏, 目录, 种子) { }

    public 玩家交互检测 检测 => Host.Scene.FindFirst<玩家交互检测>()!;

    public 时间管理器 时间 => 时间管理器.Instance!;

    public 建筑物 建筑(string 名称) =>
        Host.Scene.FindAll<建筑物>().First(b => b.建筑物名称 == 名称);

    /// <summary>Sets the clock to <paramref name="小时"/>:<paramref name="分钟"/> of today.</summary>
    public void 设时间(int 小时, int 分钟 = 0)
    {
        时间.当前小时 = 小时;
        时间.当前分钟 = 分钟;
        时间管理器.总分钟 = 小时 * 60 + 分钟;
    }

    /// <summary>Stands the character in front of the building and presses the interaction key, as the player does.</summary>
    public void 走到并按E(string 名称)
    {
        var b = 建筑(名称);
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(b.Transform.WorldPosition.X + 0.3f, p.Y, p.Z);
        Host.RunFrames(3);
        Assert.Same(b, 检测.当前目标);
        Host.KeyTap(Key.E);
        Host.RunSeconds(0.5f);
    }

    /// <summary>Runs until the black screen is gone and the clock is no longer racing.</summary>
    public void 等过渡结束()
    {
        Assert.True(Host.RunUntil(() => !UI组件.页面.黑场过渡.是否过渡中 && !时间管理器.是否加速中, 60 * 40), "黑场没有结束");
        Host.RunFrames(2);
    }

    public float 钱 => 玩家.货币系统.货币数量.Value;
}
