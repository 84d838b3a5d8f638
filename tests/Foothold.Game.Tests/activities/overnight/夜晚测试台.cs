using Foothold.Engine.Hosting;
using Foothold.Engine.UI;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分.玩家部分;
using 额外组件;

namespace Foothold.Game.Tests.activities.overnight;

/// <summary>The street as the player sees it (HUD, fades, pages), passers-by off, over a save folder a second run may share.</summary>
internal sealed class 夜晚测试台 : 街景测试台
{
    public 夜晚测试台(bool 是否继续游戏 = false, string? 目录 = null) : base(是否继续游戏, 目录) { }

    public 时间管理器 时间 => 时间管理器.Instance!;

    /// <summary>Sets the clock a minute before the day's end and runs until the night page is up.</summary>
    public void 过到夜晚页面()
    {
        时间管理器.总分钟 = 时间管理器.结束分钟 - 1;
        Assert.True(Host.RunUntil(() => 已打开(Ui组件类型.夜晚事件ui组件), 60 * 10), "夜晚页面没有打开");
        Host.RunFrames(30);
    }

    /// <summary>From the night page through the news page's new-day button.</summary>
    public void 开始新一天()
    {
        Assert.True(按钮("夜晚关闭Btn").Click());
        Host.RunFrames(30);
        Assert.True(按钮("新一天按钮").Click());
        Host.RunFrames(30);
    }
}
