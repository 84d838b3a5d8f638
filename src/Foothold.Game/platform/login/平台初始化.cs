using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;

namespace 平台登录部分;

/// <summary>
/// A stand-in for the bootstrap in scenes that need the platform without the main menu's gate: it starts the
/// platform with its own settings and signs in when nobody is; it registers no age-check handler.
/// </summary>
public sealed class 平台初始化 : Component
{
    public string id = "";
    public string token = "";

    protected override void Awake() => 初始化();

    public void 初始化() =>
        GameSDKManager.平台.初始化(id, token, new 合规选项(显示切换账号: true, 使用年龄段: true));

    public async void 登录检测()
    {
        try
        {
            var 账号 = await GameSDKManager.平台.获取当前账号();
            if (账号 is not null) Log.Info("登录完毕");
            else await 登录();
        }
        catch (Exception ex)
        {
            Log.Info("获取用户信息失败 " + ex.Message);
        }
    }

    public async Task 登录()
    {
        try
        {
            await GameSDKManager.平台.登录(官方登录.登录权限);
        }
        catch (Exception)
        {
            // A cancelled login ends here; the player can try again.
        }
    }

    public void 合规认证() { }
}
