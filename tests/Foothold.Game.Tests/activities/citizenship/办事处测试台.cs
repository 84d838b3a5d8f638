using System.Numerics;
using Foothold.Engine.Input;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.activities.citizenship;

/// <summary>The street with the residence office, passers-by off, over a save folder a second run may share.</summary>
internal sealed class 办事处测试台 : 街景测试台
{
    public 办事处测试台(bool 是否继续游戏 = false, string? 目录 = null) : base(是否继续游戏, 目录) { }

    public 时间管理器 时间 => 时间管理器.Instance!;

    public 建筑物 办事处 => Host.Scene.FindAll<建筑物>().First(b => b.ui组件类型 == Ui组件类型.办事处ui组件);

    /// <summary>Stands the character beside the office and lets the reach notice it.</summary>
    public void 走到办事处()
    {
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(办事处.Transform.WorldPosition.X - 0.5f, p.Y, p.Z);
        Host.RunFrames(10);
    }

    /// <summary>Sets the clock to <paramref name="小时"/>:<paramref name="分钟"/> of today.</summary>
    public void 拨到(int 小时, int 分钟 = 0)
    {
        时间管理器.总分钟 = 小时 * 60 + 分钟;
        时间.当前小时 = 小时;
        时间.当前分钟 = 分钟;
    }

    /// <summary>Walks over, presses E and waits for the page.</summary>
    public void 打开办事处()
    {
        走到办事处();
        Host.KeyTap(Key.E);
        Host.RunSeconds(0.5f);
        Assert.True(已打开(Ui组件类型.办事处ui组件), "办事处页面没有打开");
    }

    public void 关闭办事处()
    {
        Assert.True(按钮("办事处关闭Btn").Click());
        Host.RunSeconds(0.5f);
    }

    /// <summary>Ends the day outdoors and starts the next through the night pages' buttons.</summary>
    public void 过一夜()
    {
        时间管理器.总分钟 = 时间管理器.结束分钟 - 1;
        Assert.True(Host.RunUntil(() => 已打开(Ui组件类型.夜晚事件ui组件), 60 * 10), "夜晚页面没有打开");
        Host.RunFrames(30);
        Assert.True(按钮("夜晚关闭Btn").Click());
        Host.RunFrames(30);
        Assert.True(按钮("新一天按钮").Click());
        Host.RunFrames(30);
        if (已打开(Ui组件类型.每日增益ui组件))
        {
            Ui组件管理器.Instance!.隐藏(Ui组件类型.每日增益ui组件);
            Host.RunSeconds(0.5f);
        }
    }

    /// <summary>From the office at nine: open, pay, close.</summary>
    public void 今天缴费()
    {
        拨到(9);
        打开办事处();
        Assert.True(按钮("缴费Btn").Click());
        Host.RunSeconds(0.5f);
        if (已打开(Ui组件类型.办事处ui组件)) 关闭办事处();
    }
}
