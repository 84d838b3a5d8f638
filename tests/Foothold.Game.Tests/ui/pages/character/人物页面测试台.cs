using Foothold.Engine.Input;
using 管理器.UI部分;

namespace Foothold.Game.Tests.ui.pages.character;

/// <summary>The street with its HUD and the character's own pages, passers-by off.</summary>
internal sealed class 人物页面测试台 : 街景测试台
{
    public 人物页面测试台(bool 是否继续游戏 = false, string? 目录 = null) : base(是否继续游戏, 目录, 种子: 11) { }

    public bool 已打开(Ui组件类型 t) => Ui组件管理器.Instance!.是否已显示(t);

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
}
