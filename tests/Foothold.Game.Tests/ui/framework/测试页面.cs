/*
 * Records each page hook in order, most with a mark for whether the clock was paused, so that
 * tests can compare the whole sequence as a list of strings.
 */
using UI组件.页面.基类;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.ui.framework;

/// <summary>A page that writes down its hooks and what the game looked like when each ran.</summary>
internal sealed class 测试页面 : 可移动ui组件
{
    public readonly List<string> 记录 = [];

    protected override void 建立界面(Foothold.Engine.UI.UiGroup 根) =>
        关闭Btn = 根.Add(new Foothold.Engine.UI.UiButton("关闭"));

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        记录.Add("初始化(玩家)" + 暂停状态());
    }

    public override void 初始化()
    {
        base.初始化();
        记录.Add("初始化" + 暂停状态());
    }

    /// <summary>
    /// Both forms of each overloaded hook leave different text, which shows whether a player was
    /// passed.
    /// </summary>
    public override void 组件显示前(玩家 p) => 记录.Add("显示前(玩家)" + 暂停状态());
    public override void 组件显示前() => 记录.Add("显示前" + 暂停状态());
    public override void 组件显示后() => 记录.Add("显示后");
    public override void 组件隐藏前() => 记录.Add("隐藏前" + 暂停状态());

    public override void 组件隐藏后()
    {
        // The base work runs first, so the entry means that hiding is complete.
        base.组件隐藏后();
        记录.Add("隐藏后");
    }

    private static string 暂停状态() => 管理器.时间管理器.是否暂停时间 ? "·暂停" : "·走动";
}
