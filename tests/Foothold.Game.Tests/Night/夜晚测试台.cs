using Foothold.Engine.Hosting;
using Foothold.Engine.UI;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分.玩家部分;
using 额外组件;

namespace Foothold.Game.Tests.Night;

/// <summary>The street as the player sees it (HUD, fades, pages), passers-by off, over a save folder a second run may share.</summary>
internal sealed class 夜晚测试台 : IDisposable
{
    private readonly bool _拥有目录;

    public 夜晚测试台(bool 是否继续游戏 = false, string? 目录 = null)
    {
        数据目录 = 目录 ?? 游戏测试台.新目录();
        _拥有目录 = 目录 is null;
        Host = new HeadlessHost(数据目录);
        var scene = 游戏安装.安装(Host.Engine);
        scene.布置场景 += 游戏场景外观.布置;
        scene.布置场景 += s => s.FindFirst<路人管理器>()!.路人数量 = 0;
        加载.是否继续游戏 = 是否继续游戏;
        Host.LoadScene(游戏场景.场景名称);
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public string 数据目录 { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public 时间管理器 时间 => 时间管理器.Instance!;

    public bool 已打开(Ui组件类型 t) => Ui组件管理器.Instance!.是否已显示(t);

    public UiButton 按钮(string name) => Host.Ui.Find<UiButton>(name) ?? throw new InvalidOperationException("找不到按钮 " + name);

    public UiLabel 文字(string name) => Host.Ui.Find<UiLabel>(name) ?? throw new InvalidOperationException("找不到文字 " + name);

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

    public void Dispose()
    {
        Host.Dispose();
        if (_拥有目录 && Directory.Exists(数据目录))
        {
            Directory.Delete(数据目录, true);
        }
    }
}
