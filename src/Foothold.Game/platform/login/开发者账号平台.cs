namespace 平台登录部分;

/// <summary>
/// A platform for trying the login paths by hand: nobody is signed in at start, the login button signs in,
/// and each age check answers with the next code of its list (the last one repeats), so the logout path and
/// the blocking page can be seen.
/// </summary>
public sealed class 开发者账号平台 : I账号平台
{
    private static readonly 账号信息 测试账号 = new("测试账号", "developer-test");

    private readonly IReadOnlyList<int> _结果;
    private Action<int, string>? _回调;
    private 账号信息? _当前;
    private int _次数;

    public 开发者账号平台(IReadOnlyList<int> 结果)
    {
        if (结果.Count == 0) throw new ArgumentException("至少要有一个认证结果", nameof(结果));
        _结果 = 结果;
    }

    public int 登出次数 { get; private set; }

    public void 初始化(string clientId, string clientToken, 合规选项 选项) { }

    public void 注册合规回调(Action<int, string> 回调) => _回调 = 回调;

    public Task<账号信息?> 获取当前账号() => Task.FromResult(_当前);

    public Task<账号信息> 登录(IReadOnlyList<string> 权限)
    {
        _当前 = 测试账号;
        return Task.FromResult(测试账号);
    }

    public void 登出()
    {
        _当前 = null;
        登出次数++;
    }

    public void 开始合规检查(string userIdentifier)
    {
        int code = _结果[Math.Min(_次数, _结果.Count - 1)];
        _次数++;
        _回调?.Invoke(code, "开发者测试结果 " + code);
    }

    /// <summary>"1000,1100" → [1000, 1100]; null when the text is not a list of numbers.</summary>
    public static IReadOnlyList<int>? 解析(string text)
    {
        var parts = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var codes = new List<int>(parts.Length);
        foreach (var p in parts)
        {
            if (!int.TryParse(p, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int code)) return null;
            codes.Add(code);
        }
        return codes.Count == 0 ? null : codes;
    }
}
