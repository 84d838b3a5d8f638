using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;

namespace 主菜单部分;

/// <summary>
/// Esc (or the gamepad's B) on the main menu backs out of what lies over it, the restore list, the new-game
/// question or the talent page, as that page's own 返回 would; with nothing open it does nothing, so a stray
/// press never quits.
/// </summary>
public sealed class 主菜单返回键 : Component
{
    /// <summary>Topmost first: the first open one is the one closed.</summary>
    public readonly List<(SceneObject 页面, UiButton 返回)> 页面List = [];

    protected override void Update()
    {
        var input = Engine.Input;
        if (!input.WasPressed(Key.Escape) && !input.WasPressed(Key.GamepadB)) return;
        foreach (var (页面, 返回) in 页面List)
        {
            if (!页面.ActiveSelf) continue;
            返回.Click();
            return;
        }
    }
}
