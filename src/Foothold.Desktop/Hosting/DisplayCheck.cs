namespace Foothold.Desktop.Hosting;

/// <summary>How the window gets drawn on this machine.</summary>
public enum DisplayMode { Window, Offscreen, NoDisplay }

/// <summary>
/// Decides before SDL starts whether there is a screen to open the window on. Without one SDL would
/// quietly fall back to drawing off-screen and the game would run unseen at full speed, so a player who
/// starts it from a bare terminal is told why nothing appears; only screenshots may draw off-screen.
/// </summary>
public static class DisplayCheck
{
    public const string Message =
        "没有找到可以打开窗口的显示器（DISPLAY 与 WAYLAND_DISPLAY 都没有设置）。\n" +
        "请在桌面环境里启动游戏，或者用虚拟显示器运行：xvfb-run -a ./play.sh\n" +
        "只截图的话不需要显示器：./play.sh --screenshot 文件.png\n" +
        "No display found (neither DISPLAY nor WAYLAND_DISPLAY is set).\n" +
        "Start the game from a desktop session, or under a virtual display: xvfb-run -a ./play.sh\n" +
        "Screenshots work without a display: ./play.sh --screenshot file.png\n";

    /// <param name="environment">reads an environment variable (null when unset).</param>
    /// <param name="desktopWithoutX">true on Windows and macOS, which always have their own screen.</param>
    public static DisplayMode Decide(bool takesScreenshot, Func<string, string?> environment, bool desktopWithoutX)
    {
        if (desktopWithoutX) return DisplayMode.Window;
        // A driver the user chose (kmsdrm, offscreen, wayland...) is theirs to answer for.
        if (Set(environment("DISPLAY")) || Set(environment("WAYLAND_DISPLAY")) || Set(environment("SDL_VIDEODRIVER")))
            return DisplayMode.Window;
        return takesScreenshot ? DisplayMode.Offscreen : DisplayMode.NoDisplay;
    }

    public static DisplayMode ForThisMachine(bool takesScreenshot) =>
        Decide(takesScreenshot, Environment.GetEnvironmentVariable, OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    private static bool Set(string? value) => !string.IsNullOrEmpty(value);
}
