using Foothold.Engine.Hosting;
using Foothold.Engine.Random;
using Foothold.Engine.UI;
using 测试部分;
using 系统部分;
using 角色部分.玩家部分;
using 额外组件;

namespace Foothold.Game.Tests;

/// <summary>
/// A run on the street as the player sees it (HUD, pages, bins, recycling points), with the passers-by off
/// so that nothing wanders into the character's reach, over a save folder a second run may share.
/// </summary>
internal abstract class 街景测试台 : IDisposable
{
    private readonly bool _拥有目录;

    protected 街景测试台(bool 是否继续游戏, string? 目录, int? 种子 = null)
    {
        if (种子 is int seed) GameRandom.Seed(seed);
        数据目录 = 目录 ?? 游戏测试台.新目录();
        _拥有目录 = 目录 is null;
        Host = new HeadlessHost(数据目录);
        var scene = 游戏安装.安装(Host.Engine);
        scene.布置场景 += 游戏场景外观.布置;
        scene.布置场景 += s => s.FindFirst<管理器.路人管理器>()!.路人数量 = 0;
        加载.是否继续游戏 = 是否继续游戏;
        Host.LoadScene(游戏场景.场景名称);
        Host.RunFrames(2);
        开局.关闭每日增益(Host);
        // The controls come back on the frame after the last page closes.
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public string 数据目录 { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public UiButton 按钮(string name) => Host.Ui.Find<UiButton>(name) ?? throw new InvalidOperationException("找不到按钮 " + name);

    public UiLabel 文字(string name) => Host.Ui.Find<UiLabel>(name) ?? throw new InvalidOperationException("找不到文字 " + name);

    public void Dispose()
    {
        if (错误日志.instance?.Engine == Host.Engine) 错误日志.instance = null;
        Host.Dispose();
        if (_拥有目录 && Directory.Exists(数据目录)) Directory.Delete(数据目录, true);
    }
}
