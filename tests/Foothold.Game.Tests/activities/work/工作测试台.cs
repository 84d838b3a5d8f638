using System.Numerics;
using Foothold.Engine.Input;
using 可交互部分;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分;
using 角色部分.工作部分;
using 角色部分.属性部分;
using 角色部分.系统部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.activities.work;

/// <summary>The street with its workplaces and the two work pages, as the player sees it, over a save folder a second run may share.</summary>
internal sealed class 工作测试台 : 街景测试台
{
    public 工作测试台(bool 是否继续游戏 = false, string? 目录 = null, int 种子 = 5) : base(是否继续游戏, 目录, 种子) { }

    public 工作系统 系统 => 玩家.工作系统;

    public 玩家交互检测 检测 => Host.Scene.FindFirst<玩家交互检测>()!;

    public 工作地点 工作地点(工作类型 t) => Host.Scene.FindAll<管理器.建筑部分.工作地点>().Single(p => p.工作类型 == t);

    public float 属性(基础属性类型 t) => 玩家.基础属性Dict[t].当前值.Value;

    public float 钱 => 玩家.货币系统.货币数量.Value;

    /// <summary>Sets the clock to <paramref name="时"/>:<paramref name="分"/> of the current day.</summary>
    public void 设置时间(int 时, int 分 = 0)
    {
        时间管理器.总分钟 = 时 * 60 + 分;
        var 时间 = 时间管理器.Instance!;
        时间.当前小时 = 时;
        时间.当前分钟 = 分;
    }

    /// <summary>Stands two steps left of the workplace and walks right with D until it is the thing in reach.</summary>
    public void 走到(工作类型 t)
    {
        var place = 工作地点(t);
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(place.SceneObject.Transform.WorldPosition.X - 2.5f, p.Y, p.Z);
        Host.RunFrames(2);
        Host.KeyPress(Key.D);
        bool reached = Host.RunUntil(() => ReferenceEquals(检测.当前目标, place), 600);
        Host.KeyRelease(Key.D);
        Host.RunFrames(2);
        Assert.True(reached, "没有走到工作地点");
    }

    /// <summary>Every event of the job and every general event scores <paramref name="评分"/> for each outcome, and levels add nothing.</summary>
    public void 固定评分(工作数据 q, float 评分)
    {
        foreach (var e in 系统.通用事件Dict.Values)
        {
            e.工作评分 = 0f;
            foreach (var r in e.工作事件结果Dict.Values) r.评分 = 评分;
        }
        foreach (var e in q.独特事件Dict.Values)
        {
            e.工作评分 = 0f;
            foreach (var r in e.工作事件结果Dict.Values) r.评分 = 评分;
        }
    }

    /// <summary>Runs until the result page is up after a shift (the fade and its fast-forward take a few seconds).</summary>
    public void 等到结果页面()
    {
        Assert.True(Host.RunUntil(() => 已打开(Ui组件类型.结果ui组件), 60 * 30), "结果页面没有打开");
        Host.RunFrames(30);
    }
}
