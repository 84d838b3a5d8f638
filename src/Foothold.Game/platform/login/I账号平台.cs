namespace 平台登录部分;

/// <summary>A signed-in account: the name to greet and the identifier the age check is run for.</summary>
public sealed record 账号信息(string 显示名称, string unionId);

/// <summary>How the platform's age check behaves: whether it offers switching accounts, whether it uses age ranges.</summary>
public sealed record 合规选项(bool 显示切换账号, bool 使用年龄段);

/// <summary>
/// What the game needs of an account platform with an age-compliance service. A real platform can stand
/// behind this; the default signs in a local profile.
/// </summary>
public interface I账号平台
{
    void 初始化(string clientId, string clientToken, 合规选项 选项);

    /// <summary>The one handler of compliance results: a code and a message.</summary>
    void 注册合规回调(Action<int, string> 回调);

    /// <summary>The account still signed in from last time, or null.</summary>
    Task<账号信息?> 获取当前账号();

    /// <summary>Signs in with the given permission scopes; fails when the player cancels.</summary>
    Task<账号信息> 登录(IReadOnlyList<string> 权限);

    void 登出();

    /// <summary>Starts the age check; the result arrives through the registered handler.</summary>
    void 开始合规检查(string userIdentifier);
}
