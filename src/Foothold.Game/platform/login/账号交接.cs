using Foothold.Engine.Logging;

namespace 平台登录部分;

/// <summary>The step both the login page and the controller take: the current account goes to the age check.</summary>
internal static class 账号交接
{
    public static async Task 交给合规检查()
    {
        账号信息? 账号 = null;
        try
        {
            账号 = await GameSDKManager.平台.获取当前账号();
        }
        catch (Exception ex)
        {
            Log.Info($"获取用户信息出现异常：{ex.Message}");
        }
        if (账号 is not null) GameSDKManager.Instance.StartCheckCompliance(账号.unionId);
        else GameSDKManager.平台.登出();
    }
}
