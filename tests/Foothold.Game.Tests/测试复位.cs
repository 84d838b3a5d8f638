using Foothold.Engine.Random;
using 平台登录部分;
using 广告测试;
using 测试部分;
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests;

/// <summary>
/// The game's process-wide state, put back as a fresh process has it, so one test's run cannot leak into the
/// next: every bench calls this when it is disposed.
/// </summary>
internal static class 测试复位
{
    public static void 全部(Foothold.Engine.Hosting.HeadlessHost? host = null)
    {
        // The error log panel outlives scenes within one host; it must not outlive the host into the next test.
        if (host is null || 错误日志.instance?.Engine == host.Engine) 错误日志.instance = null;
        加载.是否继续游戏 = false;
        时间管理器.是否暂停时间 = false;
        时间管理器.是否加速中 = false;
        时间管理器.总分钟 = 0;
        时间管理器.结束分钟 = 0;
        UI组件.页面.黑场过渡.是否过渡中 = false;
        GameRandom.Seed(System.Random.Shared.Next());
        广告管理器.重置(new 本地广告服务());
        GameSDKManager.重置(new 本地账号平台());
        演示设置.清除();
    }
}
