using Foothold.Engine.Hosting;
using 主菜单部分;
using 额外组件;

namespace 系统部分;

/// <summary>Everything a host needs to run the game: install the scenes, then load <see cref="第一个场景"/>.</summary>
public static class 游戏入口
{
    public static string 第一个场景 => 主页面.场景名称(主页面.默认渠道);

    public static void 安装(EngineHost host)
    {
        // First, so that a failure while installing the rest can still be shown.
        UI组件.页面.崩溃.崩溃页面.注册(host.Scenes);
        var 游戏 = 游戏安装.安装(host);
        游戏.布置场景 += 游戏场景外观.布置;
        主菜单场景.注册(host.Scenes);
        广告测试.广告测试场景.注册(host.Scenes);
    }

    /// <summary>The version the menu shows and crash reports carry.</summary>
    public static string 版本 => 游戏版本.当前;

    /// <summary>The host's answer to an error nobody handled: the crash page with the report.</summary>
    public static void 显示崩溃(EngineHost host, Foothold.Engine.Storage.CrashReport report) => UI组件.页面.崩溃.崩溃页面.显示(host, report);

    /// <summary>Characters the game shows often, so the host can rasterise them before the first frame.</summary>
    public const string 常用字 = "落脚新游戏继续退出开始返回恢复备份出错报告剪贴板受影响保存在当前的进度会被一局覆盖在这座城市找个地方天饱食度卫生心情日志复制关闭主菜单第画面与声音均由程序生成存档无法读取已从备份恢复";
}
