/*
 * Tests which buttons the main menu shows for the answers of an account platform. 打开主菜单 installs
 * the game on a headless host, loads the first scene and runs two frames; the game asks the
 * platform for an account and, once it has one, starts the compliance check, whose code decides
 * between menu, login button and age page. Tests therefore set up 脚本账号平台 before they open the
 * menu. The platform and 加载.是否返回主菜单 are static, so the constructor and Dispose both reset them.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.Logging;
using Foothold.Engine.UI;
using 平台登录部分;
using 测试部分;
using 系统部分;

namespace Foothold.Game.Tests.platform;

/// <summary>A platform whose answers a test scripts: an account or none, failures, silence.</summary>
internal sealed class 脚本账号平台 : I账号平台
{
    public 账号信息? 当前账号;
    public bool 获取时出错;
    public bool 永不回答;
    /// <summary>
    /// One code is taken per compliance check; an empty queue means that the check gets no answer.
    /// </summary>
    public readonly Queue<int> 结果 = new();
    public int 登出次数;
    private Action<int, string>? _回调;

    public void 初始化(string clientId, string clientToken, 合规选项 选项) { }

    public void 注册合规回调(Action<int, string> 回调) => _回调 = 回调;

    public Task<账号信息?> 获取当前账号()
    {
        // Nobody completes this task, so the caller waits for good. The failure below comes as a
        // faulted task, not as a throw from the call itself.
        if (永不回答) return new TaskCompletionSource<账号信息?>().Task;
        if (获取时出错) return Task.FromException<账号信息?>(new InvalidOperationException("网络不通"));
        return Task.FromResult(当前账号);
    }

    public Task<账号信息> 登录(IReadOnlyList<string> 权限)
    {
        当前账号 = new 账号信息("测试", "u1");
        return Task.FromResult(当前账号);
    }

    public void 登出()
    {
        登出次数++;
        当前账号 = null;
    }

    public void 开始合规检查(string userIdentifier)
    {
        // Answers inside the call, with no frame in between. With no callback registered, the code
        // is still taken from the queue.
        if (结果.Count > 0) _回调?.Invoke(结果.Dequeue(), "");
    }
}

public sealed class 登录Tests : IDisposable
{
    private readonly string _目录 = 游戏测试台.新目录();
    private readonly 脚本账号平台 _平台 = new();
    private HeadlessHost? _host;

    public 登录Tests()
    {
        GameSDKManager.重置(_平台);
        加载.是否返回主菜单 = false;
    }

    public void Dispose()
    {
        GameSDKManager.重置(new 本地账号平台());
        加载.是否返回主菜单 = false;
        // The extra frame lets the host process the destruction before it is disposed, and the
        // directory goes last, when the host no longer uses it.
        错误日志.instance?.SceneObject.Destroy();
        _host?.RunFrames(1);
        _host?.Dispose();
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }

    private HeadlessHost 打开主菜单()
    {
        _host = new HeadlessHost(_目录);
        游戏入口.安装(_host.Engine);
        _host.LoadScene(游戏入口.第一个场景);
        _host.RunFrames(2);
        return _host;
    }

    /// <summary>
    /// False both for a node that is missing and for one hidden by itself or a parent, so a
    /// negative check does not tell these apart.
    /// </summary>
    private bool 显示(string name) => _host!.Ui.Find<UiNode>(name) is { ActiveInHierarchy: true };

    [Fact]
    public void 本地没有账号_先显示登录按钮_登录后认证通过才出现菜单按钮()
    {
        // The passing code waits in the queue, but with no account the check starts only after the
        // login click.
        _平台.结果.Enqueue(合规结果.通过);
        打开主菜单();
        Assert.True(显示("登录按钮"));
        Assert.False(显示("新游戏Btn"));
        Assert.True(_host!.Ui.Find<UiButton>("登录按钮")!.Click());
        _host.RunFrames(1);
        Assert.False(显示("登录按钮"));
        Assert.True(显示("新游戏Btn"));
    }

    [Fact]
    public void 已登录的账号开局就去认证_不用按按钮()
    {
        _平台.当前账号 = new 账号信息("老玩家", "u0");
        _平台.结果.Enqueue(合规结果.通过);
        打开主菜单();
        Assert.True(显示("新游戏Btn"));
        Assert.True(GameSDKManager.Instance.hasCheckedCompliance);
    }

    [Theory]
    [InlineData(合规结果.需要重新登录, true)]
    [InlineData(合规结果.账号已切换, true)]
    [InlineData(合规结果.登录失效, true)]
    [InlineData(合规结果.稍后再试, false)]
    [InlineData(12345, false)]
    public void 需要重新登录的结果登出账号_登录按钮留着_菜单按钮不出现(int code, bool 登出)
    {
        // An account is present, so the check runs at once. Three codes sign it out; 稍后再试 and the
        // unknown 12345 keep it, and the unknown one is also logged.
        _平台.当前账号 = new 账号信息("老玩家", "u0");
        _平台.结果.Enqueue(code);
        using var log = LogCapture.Start();
        打开主菜单();
        Assert.True(显示("登录按钮"));
        Assert.False(显示("新游戏Btn"));
        Assert.Equal(登出 ? 1 : 0, _平台.登出次数);
        Assert.False(显示("适龄页面"));
        if (code == 12345) Assert.True(log.Contains("其他可选回调"));
    }

    [Fact]
    public void 未成年限制显示只能退出的页面()
    {
        _平台.当前账号 = new 账号信息("玩家", "u2");
        _平台.结果.Enqueue(合规结果.未成年限制);
        var host = 打开主菜单();
        Assert.True(显示("适龄页面"));
        Assert.False(显示("新游戏Btn"));
        // The keyboard reaches only the quit button.
        Assert.Equal("适龄退出按钮", host.Ui.Focus.Focused?.Name);
        // Enter presses the focused button, and quitting shows up as a flag on the host's
        // lifetime.
        host.KeyTap(Key.Enter);
        Assert.True(host.Lifetime.QuitRequested);
    }

    [Fact]
    public void 从游戏回到主菜单_不用再登录_按钮立刻出现()
    {
        // There is neither an account nor a queued code here, so only this flag can bring up the
        // menu buttons.
        加载.是否返回主菜单 = true;
        打开主菜单();
        Assert.True(显示("新游戏Btn"));
        Assert.False(显示("登录按钮"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void 平台出错或不回答时_记下原因_菜单不卡住_登录按钮还能按(bool 出错, bool 不回答)
    {
        _平台.获取时出错 = 出错;
        _平台.永不回答 = 不回答;
        using var log = LogCapture.Start();
        var host = 打开主菜单();
        // Gives the fault time to surface and shows that the menu keeps running while an answer is
        // still missing. Only the failing case has to log a reason.
        host.RunFrames(10);
        Assert.True(显示("登录按钮"));
        Assert.True(host.Ui.Find<UiButton>("登录按钮")!.IsInteractableInHierarchy);
        if (出错) Assert.True(log.Contains("本地无有效用户信息"));
    }

    [Fact]
    public void 默认的本地档案直接通过_菜单按钮照常出现()
    {
        // Replaces the scripted platform set by the constructor, and has to do so before the menu
        // opens.
        GameSDKManager.重置(new 本地账号平台());
        打开主菜单();
        Assert.True(显示("新游戏Btn"));
        Assert.False(显示("登录按钮"));
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("不是网址", false)]
    public void 打开网页只打开http和https(string 网址, bool 打开)
    {
        var host = 打开主菜单();
        using var log = LogCapture.Start();
        var link = host.Scene.Create("链接").AddComponent(new 打开网页 { 网址 = 网址 });
        Assert.Equal(打开, link.转到指定网址());
        // The host lists the addresses it was asked to open, so a refused one is checked there
        // too, not only by the return value.
        Assert.Equal(打开 ? 1 : 0, host.OpenedUrls.Count);
    }
}
