using Foothold.Engine.Logging;
using 广告测试;

namespace 平台登录部分;

/// <summary>
/// Starts the account platform once per process and acts on its age-check results: 500 lets the player in,
/// 1000, 1001 and 9002 sign the account out, 1100 shows the page that only quits.
/// </summary>
public sealed class GameSDKManager
{
    private static GameSDKManager? _instance;

    /// <summary>The platform behind the login; the local profile unless the host chose another.</summary>
    public static I账号平台 平台 { get; set; } = new 本地账号平台();

    public string clientId = 平台设置.当前.登录clientId;
    public string clientToken = 平台设置.当前.登录clientToken;
    public bool hasInit;
    public bool hasCheckedCompliance;
    public readonly Action<int, string> ComplianceCallback;

    public GameSDKManager() => ComplianceCallback = 处理合规结果;

    public static GameSDKManager Instance => _instance ??= new GameSDKManager();

    public void InitSDK()
    {
        if (hasInit) return;
        平台.初始化(clientId, clientToken, new 合规选项(显示切换账号: false, 使用年龄段: true));
        平台.注册合规回调(ComplianceCallback);
        hasInit = true;
    }

    public void StartCheckCompliance(string userIdentifier)
    {
        hasCheckedCompliance = false;
        平台.开始合规检查(userIdentifier);
    }

    private void 处理合规结果(int code, string message)
    {
        switch (code)
        {
            case 合规结果.通过:
                hasCheckedCompliance = true;
                平台登录控制器.Instance?.登录完毕();
                break;
            case 合规结果.需要重新登录:
            case 合规结果.账号已切换:
            case 合规结果.登录失效:
                平台.登出();
                break;
            case 合规结果.未成年限制:
                适龄页面.Instance?.显示();
                break;
            case 合规结果.稍后再试:
                break;
            default:
                Log.Info("其他可选回调");
                break;
        }
    }

    /// <summary>Tests and the host start over with a platform of their own.</summary>
    public static void 重置(I账号平台 新平台)
    {
        平台 = 新平台;
        _instance = null;
    }
}
