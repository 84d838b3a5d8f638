using Foothold.Engine.UI;

namespace 广告测试;

/// <summary>
/// How a page offers an advert: on every show it stores its reward as the pending one and enables its
/// advert button when an advert is ready; a press switches a button of the page off, so one visit yields
/// one advert, and plays the advert. The reward runs when the advert has been watched, even if the page has
/// closed meanwhile.
/// </summary>
public static class 广告按钮
{
    public static bool 有广告 => 广告管理器.Instance?.能否加载广告() ?? false;

    /// <summary>On show. <paramref name="总是存入"/>: the page stores its reward even when no advert is ready.</summary>
    public static void 显示时(UiButton 按钮, Action? 奖励, bool 总是存入 = false)
    {
        bool ready = 有广告;
        if (奖励 is not null && (ready || 总是存入)) 广告管理器.当前广告效果 = 奖励;
        按钮.Interactable = ready;
    }

    /// <summary>
    /// Wires the press: <paramref name="要禁用的"/> (the button itself unless named) goes off, the reward of
    /// <paramref name="按下时奖励"/> is stored when the page stores it at the press rather than at the show,
    /// and the advert plays.
    /// </summary>
    public static void 接上(UiButton 按钮, UiButton? 要禁用的 = null, Func<Action>? 按下时奖励 = null)
    {
        var 禁用 = 要禁用的 ?? 按钮;
        按钮.OnClick.Add(() =>
        {
            禁用.Interactable = false;
            if (按下时奖励 is not null) 广告管理器.当前广告效果 = 按下时奖励();
            广告管理器.Instance?.显示广告();
        });
    }
}
