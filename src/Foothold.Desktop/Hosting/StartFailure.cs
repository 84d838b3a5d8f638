using Foothold.Desktop.Fonts;

namespace Foothold.Desktop.Hosting;

/// <summary>The ways the window can fail to start, or fail for good once it runs.</summary>
public enum StartFailure
{
    /// <summary>No screen to open the window on.</summary>
    NoDisplay,
    /// <summary>No font on the machine can show Chinese.</summary>
    NoFont,
    /// <summary>The GL device could not be made.</summary>
    NoGraphics,
    /// <summary>The GL device failed while the game ran, so not even the crash page can be drawn.</summary>
    GraphicsLost,
    /// <summary>An error the crash page could not show (or the crash page itself failed).</summary>
    Crashed,
}

/// <summary>What the player is told about a failure, and the exit code it ends with.</summary>
/// <param name="Chinese">first, for the player.</param>
/// <param name="English">after it, for a machine whose message box cannot draw Chinese (no CJK font).</param>
/// <param name="InWindow">false where a message box cannot show (no display): the terminal is all there is.</param>
public sealed record FailureNotice(StartFailure Failure, int ExitCode, string Chinese, string English, bool InWindow)
{
    public const string Title = "落脚 Foothold";

    /// <summary>The whole message: Chinese, then English.</summary>
    public string Text => Chinese + "\n\n" + English;

    /// <summary>What the message box says: the whole message, or the English alone where the box cannot draw Chinese.</summary>
    public string BoxText(bool chineseDrawable) => chineseDrawable ? Text : English;

    /// <param name="detail">the error's own message, or the crash report's file.</param>
    /// <param name="boxAllowed">whether a message box may be shown at all (see <see cref="MessageBoxPolicy"/>).</param>
    public static FailureNotice For(StartFailure failure, string? detail, bool boxAllowed)
    {
        string report = string.IsNullOrEmpty(detail) ? "(没能写入文件)" : detail;
        string reportEnglish = string.IsNullOrEmpty(detail) ? "(could not be written)" : detail;
        return failure switch
        {
            StartFailure.NoDisplay => new(failure, Program.ExitNoDisplay, DisplayCheck.Message.TrimEnd(), "", InWindow: false),
            StartFailure.NoFont => new(failure, Program.ExitNoFont,
                "找不到可以显示中文的字体，游戏无法启动。\n" +
                $"请安装 fonts-noto-cjk 或 fonts-wqy-microhei，或用环境变量 {FontLocator.SettingName}=字体路径[:字面序号] 指定字体。",
                "No font that can show Chinese was found, so the game cannot start.\n" +
                $"Install fonts-noto-cjk or fonts-wqy-microhei, or name a font with {FontLocator.SettingName}=path[:face].",
                boxAllowed),
            StartFailure.NoGraphics => new(failure, Program.ExitNoGraphics,
                $"无法启动图形设备（OpenGL），游戏无法运行：{detail}\n" +
                "请确认显卡驱动可用；没有显示器时需要 Mesa 的 EGL（libegl1、libegl-mesa0）。",
                $"The graphics device (OpenGL) could not be started, so the game cannot run: {detail}\n" +
                "Please check that the graphics driver works.",
                boxAllowed),
            StartFailure.GraphicsLost => new(failure, Program.ExitNoGraphics,
                $"图形设备（OpenGL）出错，游戏只能退出。你的存档没有受影响。\n错误报告：{report}",
                $"The graphics device (OpenGL) failed and the game has to close. Your save is not affected.\nError report: {reportEnglish}",
                boxAllowed),
            StartFailure.Crashed => new(failure, Program.ExitCrashed,
                $"游戏出错，只能退出。你的存档没有受影响。\n错误报告：{report}",
                $"The game hit an error and has to close. Your save is not affected.\nError report: {reportEnglish}",
                boxAllowed),
            _ => throw new ArgumentOutOfRangeException(nameof(failure)),
        };
    }
}
