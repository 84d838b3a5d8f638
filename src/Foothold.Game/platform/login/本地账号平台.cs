namespace 平台登录部分;

/// <summary>
/// The desktop build's platform: a local profile that is always signed in and passes the age check at once,
/// so the main menu's buttons appear straight away.
/// </summary>
public sealed class 本地账号平台 : I账号平台
{
    public static readonly 账号信息 本地档案 = new("本地玩家", "local-profile");

    private Action<int, string>? _回调;

    public void 初始化(string clientId, string clientToken, 合规选项 选项) { }

    public void 注册合规回调(Action<int, string> 回调) => _回调 = 回调;

    public Task<账号信息?> 获取当前账号() => Task.FromResult<账号信息?>(本地档案);

    public Task<账号信息> 登录(IReadOnlyList<string> 权限) => Task.FromResult(本地档案);

    public void 登出() { }

    public void 开始合规检查(string userIdentifier) => _回调?.Invoke(合规结果.通过, "本地档案无需认证");
}
