using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.UI;
using 可交互部分;
using 测试部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;
using 额外组件;

namespace Foothold.Game.Tests.activities.trashbins;

/// <summary>The street with its bins, scrap and bin page, as the player sees it, over a save folder that a second run may share.</summary>
internal sealed class 垃圾测试台 : 街景测试台
{
    public 垃圾测试台(bool 是否继续游戏 = false, string? 目录 = null) : base(是否继续游戏, 目录) { }

    public 玩家交互检测 检测 => Host.Scene.FindFirst<玩家交互检测>()!;

    public 垃圾箱管理器 箱管理 => 垃圾箱管理器.Instance!;

    public 垃圾管理器 垃圾管理 => 垃圾管理器.Instance!;

    public List<垃圾箱> 垃圾箱List => 箱管理.垃圾箱List;

    public bool 页面已打开 => Ui组件管理器.Instance!.是否已显示(Ui组件类型.垃圾箱ui组件);

    public void 放到(float x)
    {
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
        Host.RunFrames(2);
    }

    /// <summary>Every dig finds <paramref name="结果"/>: the character's finds are cut down to that one.</summary>
    public 垃圾箱事件数据 只会发现(垃圾箱结果类型 结果)
    {
        var dict = 玩家.垃圾箱系统.垃圾箱事件Dict;
        var data = dict[结果];
        dict.Clear();
        dict[结果] = data;
        return data;
    }

    public void 结束这一天() => 时间管理器.Instance!.结束这一天(7);
}
