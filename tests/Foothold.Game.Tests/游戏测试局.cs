using 管理器.UI部分;
using Foothold.Engine.Hosting;
using Foothold.Engine.Random;
using Foothold.Engine.UI;
using 管理器;
using 系统部分;
using 角色部分.玩家部分;
using 额外组件;

namespace Foothold.Game.Tests;

/// <summary>
/// The one test bench: the game scene booted in a headless host over a save folder, dressed as
/// <see cref="测试局选项"/> says. Disposing it puts back every process-wide state the run touched
/// (<see cref="测试复位"/>). The named benches of each area derive from it and add their own steps.
/// </summary>
internal class 游戏测试局 : IDisposable
{
    private readonly bool _拥有目录;

    public 游戏测试局(测试局选项 选项)
    {
        if (选项.种子 is int seed) GameRandom.Seed(seed);
        数据目录 = 选项.目录 ?? 新目录();
        _拥有目录 = 选项.目录 is null;
        Host = new HeadlessHost(数据目录);
        if (选项.外观 == 场景外观.完整游戏)
        {
            游戏入口.安装(Host.Engine);
        }
        else
        {
            var scene = 游戏安装.安装(Host.Engine);
            switch (选项.外观)
            {
                case 场景外观.界面: scene.布置场景 += UI组件.游戏界面.布置; break;
                case 场景外观.路人: scene.布置场景 += 路人部分.路人布置.布置; break;
                case 场景外观.街景: scene.布置场景 += 游戏场景外观.布置; break;
            }
            if (选项.路人数量 is int 人数) scene.布置场景 += s => s.FindFirst<路人管理器>()!.路人数量 = 人数;
            if (选项.布置 is not null) scene.布置场景 += 选项.布置;
            if (选项.设置加载 is not null) scene.设置加载系统 += 选项.设置加载;
        }
        加载.是否继续游戏 = 选项.是否继续游戏;
        Host.LoadScene(游戏场景.场景名称);
        // A continue that falls back to a new run loads the scene once more at the end of the next frame.
        Host.RunUntil(() => Host.Engine.Scenes.PendingLoad is null, 5);
        Host.RunFrames(选项.开局帧数);
        if (!选项.保留每日增益) 开局.关闭每日增益(Host);
    }

    public HeadlessHost Host { get; }

    public string 数据目录 { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public static string 新目录() => Path.Combine(Path.GetTempPath(), "foothold-game-" + Guid.NewGuid().ToString("N"));

    public UiButton 按钮(string name) => Host.Ui.Find<UiButton>(name) ?? throw new InvalidOperationException("找不到按钮 " + name);

    public bool 已打开(Ui组件类型 t) => Ui组件管理器.Instance!.是否已显示(t);

    /// <summary>Presses a button the way the player does: it must be on screen and enabled.</summary>
    public void 点击(string name)
    {
        var button = 按钮(name);
        Assert.True(button.ActiveInHierarchy && button.IsInteractableInHierarchy, name + " 不能点");
        Assert.True(button.Click());
        Host.RunSeconds(0.5f);
    }

    /// <summary>Taps a key and lets half a second of play follow, as a player's press would.</summary>
    public void 按键(Foothold.Engine.Input.Key key)
    {
        Host.KeyTap(key);
        Host.RunSeconds(0.5f);
    }

    public UiLabel 文字(string name) => Host.Ui.Find<UiLabel>(name) ?? throw new InvalidOperationException("找不到文字 " + name);

    public void Dispose()
    {
        Host.Dispose();
        测试复位.全部(Host);
        if (_拥有目录 && Directory.Exists(数据目录)) Directory.Delete(数据目录, true);
    }
}
