using Foothold.Engine.Logging;
using Foothold.Engine.UI;
using 系统部分;

namespace 平台登录部分;

/// <summary>
/// The main menu's gate: its buttons stay hidden behind the login button until the age check lets the
/// player in, or at once when the player comes back from a run.
/// </summary>
public sealed class 平台登录控制器 : 管理器.Singleton<平台登录控制器>
{
    public UiNode? 按钮组;
    public UiNode? 登录按钮;

    protected override void Awake()
    {
        base.Awake();
        if (加载.是否返回主菜单 || GameSDKManager.Instance.hasCheckedCompliance) 登录完毕();
    }

    public void 登录完毕()
    {
        if (登录按钮 is not null) 登录按钮.ActiveSelf = false;
        if (按钮组 is not null) 按钮组.ActiveSelf = true;
    }

    public void 退出登录()
    {
        GameSDKManager.平台.登出();
        if (按钮组 is not null) 按钮组.ActiveSelf = false;
        if (登录按钮 is not null) 登录按钮.ActiveSelf = true;
    }

    /// <summary>Hands the signed-in account to the age check; without one, signs out.</summary>
    public async void 认证()
    {
        try
        {
            await 账号交接.交给合规检查();
        }
        catch (Exception ex)
        {
            Log.Error("认证出现异常：" + ex.Message);
        }
    }
}
