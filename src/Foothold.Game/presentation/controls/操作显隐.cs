using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using UI组件.页面;
using 管理器.UI部分;

namespace 额外组件;

/// <summary>
/// The on-screen controls are put away while a page is open or the black screen of an action or the night is
/// up: they do nothing then, and a page lies where the walk buttons would be. A button held as they go still
/// hears its release, so the character never walks on by itself.
/// </summary>
public sealed class 操作显隐 : Component
{
    public UiNode? 操作层;

    public static bool 应显示() =>
        Ui组件管理器.当前页面数量.Value == 0 && !(黑场过渡.Instance is { } 黑场 && 黑场.组.ActiveSelf);

    protected override void LateUpdate()
    {
        if (操作层 == null) return;
        bool 显示 = 应显示();
        if (操作层.ActiveSelf != 显示) 操作层.ActiveSelf = 显示;
    }
}
