using Foothold.Desktop.Fonts;
using Foothold.Desktop.Audio;
using Foothold.Desktop.Hosting;

namespace Foothold.Desktop;

public static class Program
{
    public const int ExitUsage = 2, ExitNoFont = 3, ExitNoGraphics = 4, ExitScreenshotFailed = 5, ExitNoDisplay = 6, ExitCrashed = 7;

    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--verify-screenshot") return ScreenshotCheck.Run(args[1]);
        if (!TakeAccountTest(ref args)) return ExitUsage;
        系统部分.演示设置.设置(DemoSwitches.FromEnvironment(系统部分.演示设置.全部名称));
        var art = new Foothold.Art.GeneratedArt();
        // The pictures are painted on another core while the window and the GL device start, the main menu's
        // first; the painter stays a few pictures ahead of the uploads, which then let the pixels go. The
        // later times of day are painted when the street first asks for them.
        var painted = new Foothold.Art.PaintAhead(art, [TitlePicture, .. art.StartupImagePaths], PaintAheadBytes, art.LaterImagePaths)
            .Start(PaintWorkers);
        void Install(Foothold.Engine.Hosting.EngineHost host)
        {
            系统部分.游戏入口.安装(host);
            Showcase.ShowcaseScenes.Install(host, art);
        }
        return Run(args, new HostSetup(painted, Install, 系统部分.游戏入口.第一个场景, 系统部分.游戏入口.常用字,
            系统部分.游戏入口.版本, 系统部分.游戏入口.显示崩溃, UI组件.页面.按键设置面板.可改按键));
    }

    private const string TitlePicture = "ui/title_bg";
    // One painter a few megabytes ahead: it keeps pace with the uploads, and more at once only made the heap
    // grow at start-up.
    private const int PaintWorkers = 1;
    private const long PaintAheadBytes = 4L << 20;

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
        if (options.ShowHelp)
        {
            Console.Out.Write(HostOptions.Usage);
            return 0;
        }

        var display = DisplayCheck.ForThisMachine(options.TakesScreenshot);
        bool boxAllowed = MessageBoxPolicy.Allows(display, options, Environment.GetEnvironmentVariable);
        if (display == DisplayMode.NoDisplay) return Tell(FailureNotice.For(StartFailure.NoDisplay, null, boxAllowed));

        Foothold.Engine.Logging.Log.AddSink(new Foothold.Engine.Logging.TextWriterLogSink(Console.Error, includeInfo: false));

        var locator = FontLocator.ForThisMachine();
        string fontMemo = Path.Combine(Foothold.Engine.Storage.DataPaths.Resolve(options.DataDirectory), FontMemoFile);
        var face = locator.Find(ReadFontMemo(fontMemo));
        if (face != null) WriteFontMemo(fontMemo, face);
        if (face == null)
        {
            return Tell(FailureNotice.For(StartFailure.NoFont, null, boxAllowed), "已尝试：", locator.Rejections);
        }

        // A screenshot without a display draws off-screen (through Mesa's EGL).
        if (display == DisplayMode.Offscreen) Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");
        QuietAudioStart.Apply();

        DesktopGame game;
        try
        {
            game = new DesktopGame(options, setup, face);
            face = null; // the window lets the font's bytes go once its glyph cache has them
        }
        catch (Exception e)
        {
            return Tell(FailureNotice.For(StartFailure.NoGraphics, e.Message, boxAllowed));
        }
        using (game)
        {
            try
            {
                game.Run();
            }
            catch (Exception e) when (IsGraphicsFailure(e) && !game.HasDrawn)
            {
                return Tell(FailureNotice.For(StartFailure.NoGraphics, e.Message, boxAllowed));
            }
            catch (Exception e)
            {
                // The window could not show the crash page (or crashed on it, or can no longer draw at all):
                // the report and a message box are all that is left.
                var failure = IsGraphicsFailure(e) ? StartFailure.GraphicsLost : StartFailure.Crashed;
                return Tell(FailureNotice.For(failure, game.CrashReportFor(e).FilePath, boxAllowed));
            }
            if (options.TakesScreenshot && !game.ScreenshotWritten) return ExitScreenshotFailed;
        }
        return 0;
    }

    private const string FontMemoFile = "font.txt";

    // The font found last time, as "path:face"; a missing or stale memo just means a full search.
    private static FontCandidate? ReadFontMemo(string file)
    {
        try
        {
            return File.Exists(file) && FontLocator.TryParseSetting(File.ReadAllText(file).Trim(), out var path, out int faceIndex)
                ? new FontCandidate(path, faceIndex, "上次找到的字体")
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void WriteFontMemo(string file, FontFace face)
    {
        string memo = $"{face.Path}:{face.FaceIndex}";
        try
        {
            if (File.Exists(file) && File.ReadAllText(file).Trim() == memo) return;
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, memo);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the next start's speed depends on it.
        }
    }

    internal static bool IsGraphicsFailure(Exception e) =>
        e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException or DllNotFoundException or TypeInitializationException
        || e.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase) || e.Message.Contains("GL", StringComparison.Ordinal);

    /// <summary>
    /// Tells the player on the terminal (with <paramref name="details"/> under <paramref name="detailsHeading"/>) and,
    /// where one can show, in a message box; the exit code to end with.
    /// </summary>
    private static int Tell(FailureNotice notice, string? detailsHeading = null, IReadOnlyList<string>? details = null)
    {
        Console.Error.WriteLine(notice.Chinese);
        if (details is { Count: > 0 })
        {
            Console.Error.WriteLine(detailsHeading);
            foreach (string line in details) Console.Error.WriteLine("  " + line);
        }
        if (notice.InWindow && !Platform.SdlMessageBox.ShowError(FailureNotice.Title, notice.BoxText(Platform.MessageBoxFonts.CanDrawChinese())))
            Console.Error.WriteLine("（无法显示提示窗口）");
        return notice.ExitCode;
    }
}
