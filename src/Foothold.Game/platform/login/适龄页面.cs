using Foothold.Engine.UI;

namespace 平台登录部分;

/// <summary>The page shown when the age check does not let this player play now; it can only quit the game.</summary>
public sealed class 适龄页面 : 管理器.Singleton<适龄页面>
{
    public const string 说明 = "根据适龄提示，你当前不能进入游戏。\n请在允许的时间再来。";

    public UiNode? 背景;
    public UiButton? 退出按钮;

    /// <summary>The page is built hidden; the age check may show it before this component's first frame.</summary>
    protected override void Awake()
    {
        base.Awake();
        退出按钮?.OnClick.Add(退出);
    }

    public void 显示()
    {
        if (背景 is not null) 背景.ActiveSelf = true;
    }

    public void 退出() => Engine.Services.Lifetime.Quit();
}
