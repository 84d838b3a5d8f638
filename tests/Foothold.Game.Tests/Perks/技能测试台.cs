using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.Random;
using Foothold.Engine.UI;
using 测试部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分.玩家部分;
using 额外组件;

namespace Foothold.Game.Tests.Perks;

/// <summary>
/// The street as the player sees it, passers-by off, with a perk table of the test's choosing (the small
/// test table unless told otherwise), over a save folder a second run may share.
/// </summary>
internal sealed class 技能测试台 : IDisposable
{
    private readonly bool _拥有目录;

    public 技能测试台(bool 是否继续游戏 = false, string? 目录 = null, string? 词条表 = null, int 种子 = 5)
    {
        GameRandom.Seed(种子);
        数据目录 = 目录 ?? 游戏测试台.新目录();
        _拥有目录 = 目录 is null;
        Host = new HeadlessHost(数据目录);
        var scene = 游戏安装.安装(Host.Engine);
        scene.布置场景 += 游戏场景外观.布置;
        scene.布置场景 += s =>
        {
            s.FindFirst<路人管理器>()!.路人数量 = 0;
            s.FindFirst<词条管理器>()!.词条配置表 = 词条表 ?? 词条测试表.全部;
        };
        加载.是否继续游戏 = 是否继续游戏;
        Host.LoadScene(游戏场景.场景名称);
        Host.RunUntil(() => Host.Engine.Scenes.PendingLoad is null, 5);
        开局.关闭每日增益(Host);
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public string 数据目录 { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public 存档 存档 => 系统部分.存档.当前;

    public bool 已打开(Ui组件类型 t) => Ui组件管理器.Instance!.是否已显示(t);

    public UiButton 按钮(string name) => Host.Ui.Find<UiButton>(name) ?? throw new InvalidOperationException("找不到按钮 " + name);

    public UiLabel 文字(string name) => Host.Ui.Find<UiLabel>(name) ?? throw new InvalidOperationException("找不到文字 " + name);

    /// <summary>Enough experience for <paramref name="级数"/> levels of the track from level 0.</summary>
    public void 升级(等级类型 t, int 级数)
    {
        int need = 0;
        var 曲线 = 等级管理器.Instance!;
        for (int l = 0; l < 级数; l++) need += 曲线.获取当前等级所需的经验(l, 0);
        玩家.等级系统.增加经验(t, need);
    }

    /// <summary>Presses a button the way the player does: it must be on screen and enabled.</summary>
    public void 点击(string name)
    {
        var button = 按钮(name);
        Assert.True(button.ActiveInHierarchy && button.IsInteractableInHierarchy, name + " 不能点");
        Assert.True(button.Click());
        Host.RunSeconds(0.5f);
    }

    public void 按键(Key key)
    {
        Host.KeyTap(key);
        Host.RunSeconds(0.5f);
    }

    /// <summary>The names on the offer's cards that are shown.</summary>
    public List<string> 卡片名称()
    {
        var names = new List<string>();
        for (int k = 0; k < 3; k++)
        {
            if (按钮("词条选择Btn" + k).ActiveSelf) names.Add(文字("词条名称" + k).Text);
        }
        return names;
    }

    public void 存盘()
    {
        存储系统.Instance!.Save();
        Assert.True(存档.写盘());
    }

    public void Dispose()
    {
        if (错误日志.instance?.Engine == Host.Engine) 错误日志.instance = null;
        Host.Dispose();
        if (_拥有目录 && Directory.Exists(数据目录)) Directory.Delete(数据目录, true);
    }
}
