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
        var 游戏 = 游戏安装.安装(host);
        游戏.布置场景 += 游戏场景外观.布置;
        主菜单场景.注册(host.Scenes);
        广告测试.广告测试场景.注册(host.Scenes);
    }

    /// <summary>Characters the game shows often, so the host can rasterise them before the first frame.</summary>
    public const string 常用字 = "落脚新游戏继续退出开始返回当前的进度会被一局覆盖在这座城市找个地方天饱食度卫生心情日志复制关闭主菜单第画面与声音均由程序生成存档无法读取已从备份恢复";
}
