using Foothold.Desktop.Fonts;
using Foothold.Desktop.Hosting;

namespace Foothold.Desktop;

public static class Program
{
    public const int ExitUsage = 2, ExitNoFont = 3, ExitNoGraphics = 4, ExitScreenshotFailed = 5;

    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--verify-screenshot") return ScreenshotCheck.Run(args[1]);
        if (!TakeAccountTest(ref args)) return ExitUsage;
        var art = new Foothold.Art.GeneratedArt();
        // The pictures are painted on the other cores while the window and the GL device start.
        _ = Task.Run(art.GenerateAll);
        void Install(Foothold.Engine.Hosting.EngineHost host)
        {
            系统部分.游戏入口.安装(host);
            Showcase.ShowcaseScenes.Install(host, art);
        }
        return Run(args, new HostSetup(art, Install, 系统部分.游戏入口.第一个场景, 系统部分.游戏入口.常用字));
    }

    /// <summary>
    /// "--account-test 1000,1100": the login answers with these age-check codes in turn, so the sign-out
    /// path and the blocking page can be tried by hand. The option is the game's, so it is taken here.
    /// </summary>
    private static bool TakeAccountTest(ref string[] args)
    {
        int at = Array.IndexOf(args, "--account-test");
        if (at < 0) return true;
        var codes = at + 1 < args.Length ? 平台登录部分.开发者账号平台.解析(args[at + 1]) : null;
        if (codes == null)
        {
            Console.Error.WriteLine("--account-test 需要以逗号分隔的认证结果代码，例如 1000,1100");
            return false;
        }
        平台登录部分.GameSDKManager.重置(new 平台登录部分.开发者账号平台(codes));
        args = [.. args[..at], .. args[(at + 2)..]];
        return true;
    }

    /// <summary>
    /// Starts the window. The game hands in its art, its scene installer and its first scene
    /// through <paramref name="setup"/>; everything else here is the same for any game.
    /// </summary>
    public static int Run(string[] args, HostSetup setup)
    {
        var options = HostOptions.TryParse(args, out string? error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.Write(HostOptions.Usage);
            return ExitUsage;
        }

        Foothold.Engine.Logging.Log.AddSink(new Foothold.Engine.Logging.TextWriterLogSink(Console.Error, includeInfo: false));

        var locator = FontLocator.ForThisMachine();
        var face = locator.Find();
        if (face == null)
        {
            Console.Error.WriteLine("找不到可以显示中文的字体。请安装 fonts-noto-cjk 或 fonts-wqy-microhei，");
            Console.Error.WriteLine($"或用环境变量 {FontLocator.SettingName}=字体路径[:字面序号] 指定字体。已尝试：");
            foreach (string line in locator.Rejections) Console.Error.WriteLine("  " + line);
            return ExitNoFont;
        }

        // Without a display SDL must draw off-screen (through Mesa's EGL).
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
            Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");

        DesktopGame game;
        try
        {
            game = new DesktopGame(options, setup, face);
        }
        catch (Exception e)
        {
            return GraphicsFailed(e);
        }
        using (game)
        {
            try
            {
                game.Run();
            }
            catch (Exception e) when (IsGraphicsFailure(e))
            {
                return GraphicsFailed(e);
            }
            if (options.TakesScreenshot && !game.ScreenshotWritten) return ExitScreenshotFailed;
        }
        return 0;
    }

    private static bool IsGraphicsFailure(Exception e) =>
        e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException or DllNotFoundException or TypeInitializationException
        || e.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase) || e.Message.Contains("GL", StringComparison.Ordinal);

    private static int GraphicsFailed(Exception e)
    {
        Console.Error.WriteLine($"无法启动图形设备（OpenGL）：{e.Message}");
        Console.Error.WriteLine("请确认显卡驱动可用；没有显示器时需要 Mesa 的 EGL（libegl1、libegl-mesa0）。");
        return ExitNoGraphics;
    }
}
