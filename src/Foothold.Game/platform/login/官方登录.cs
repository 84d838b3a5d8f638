using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;

namespace 平台登录部分;

/// <summary>
/// The login on the main menu: at start an account still signed in goes straight to the age check; the login
/// button signs one in. Failures are logged and leave the login button where it is.
/// </summary>
public sealed class 官方登录 : Component
{
    public static readonly string[] 登录权限 = ["public_profile"];

    protected override async void Start()
    {
        try
        {
            GameSDKManager.Instance.InitSDK();
            账号信息? 账号 = null;
            try
            {
                账号 = await GameSDKManager.平台.获取当前账号();
            }
            catch (Exception)
            {
                Log.Info("本地无有效用户信息");
            }
            if (账号 is not null && !GameSDKManager.Instance.hasCheckedCompliance) await StartCheckCompliance();
        }
        catch (Exception ex)
        {
            Log.Error("登录初始化失败：" + ex.Message);
        }
    }

    public async void OnLoginButtonClick()
    {
        try
        {
            await GameSDKManager.平台.登录(登录权限);
        }
        catch (Exception)
        {
            Log.Info("用户登录取消或错误");
            return;
        }
        try
        {
            await StartCheckCompliance();
        }
        catch (Exception ex)
        {
            Log.Error("认证出现异常：" + ex.Message);
        }
    }

    public Task StartCheckCompliance() => 账号交接.交给合规检查();
}
