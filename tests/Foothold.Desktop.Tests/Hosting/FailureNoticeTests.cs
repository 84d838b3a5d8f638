/*
 * Checks what the player is told when the game cannot start or stops: the text in two languages,
 * the exit code, and whether a message box is used. MessageBoxPolicy first decides if a box is
 * allowed at all; FailureNotice.For then takes that answer as boxAllowed and combines it with the
 * kind of failure.
 */
using Foothold.Desktop.Hosting;

namespace Foothold.Desktop.Tests.Hosting;

public class FailureNoticeTests
{
    /// <summary>
    /// Every row allows a box, yet NoDisplay still stays out of one. GraphicsLost shares its exit
    /// code with NoGraphics but has its own text about the save.
    /// </summary>
    [Theory]
    [InlineData(StartFailure.NoDisplay, Program.ExitNoDisplay, false, "没有找到可以打开窗口的显示器", "No display found")]
    [InlineData(StartFailure.NoFont, Program.ExitNoFont, true, "找不到可以显示中文的字体", "No font that can show Chinese")]
    [InlineData(StartFailure.NoGraphics, Program.ExitNoGraphics, true, "无法启动图形设备", "could not be started")]
    [InlineData(StartFailure.GraphicsLost, Program.ExitNoGraphics, true, "你的存档没有受影响", "Your save is not affected")]
    [InlineData(StartFailure.Crashed, Program.ExitCrashed, true, "你的存档没有受影响", "Your save is not affected")]
    public void Each_failure_says_what_happened_in_chinese_then_english_and_ends_with_its_code(
        StartFailure failure, int exitCode, bool inWindow, string chinese, string english)
    {
        var notice = FailureNotice.For(failure, "/data/crash-1.txt", boxAllowed: true);
        Assert.Equal(exitCode, notice.ExitCode);
        Assert.Equal(inWindow, notice.InWindow);
        Assert.Contains(chinese, notice.Text);
        Assert.Contains(english, notice.Text);
        // Both texts were found above, so neither index is -1 and the comparison really shows that
        // Chinese comes first.
        Assert.True(notice.Text.IndexOf(chinese, StringComparison.Ordinal) < notice.Text.IndexOf(english, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(StartFailure.NoGraphics)]
    [InlineData(StartFailure.GraphicsLost)]
    [InlineData(StartFailure.Crashed)]
    public void The_error_or_its_report_is_named_in_both_languages(StartFailure failure)
    {
        var notice = FailureNotice.For(failure, "/data/crash-1.txt", boxAllowed: true);
        Assert.Contains("/data/crash-1.txt", notice.Chinese);
        Assert.Contains("/data/crash-1.txt", notice.English);
    }

    [Fact]
    public void A_box_that_cannot_draw_chinese_says_it_in_english_alone()
    {
        // The second argument is null because a missing font has no report to name.
        var notice = FailureNotice.For(StartFailure.NoFont, null, boxAllowed: true);
        Assert.Equal(notice.Text, notice.BoxText(chineseDrawable: true));
        Assert.Equal(notice.English, notice.BoxText(chineseDrawable: false));
        Assert.DoesNotContain("字体", notice.BoxText(chineseDrawable: false));
    }

    [Fact]
    public void A_report_that_could_not_be_written_is_said_so()
    {
        // For a crash, a null path means the report was not written, and the notice must say so
        // instead of naming a file.
        var notice = FailureNotice.For(StartFailure.Crashed, null, boxAllowed: true);
        Assert.Contains("没能写入文件", notice.Chinese);
        Assert.Contains("could not be written", notice.English);
    }

    /// <summary>
    /// All conditions must hold together: a real window, no screenshot, no timed frames and an
    /// unset switch. An empty switch counts as unset, so the box stays on.
    /// </summary>
    [Theory]
    [InlineData(DisplayMode.Window, null, 0, null, true)]
    [InlineData(DisplayMode.Window, "shot.png", 0, null, false)] // screenshots and timing run unwatched
    [InlineData(DisplayMode.Window, null, 300, null, false)]
    [InlineData(DisplayMode.Window, null, 0, "1", false)] // tests and scripts switch the box off
    [InlineData(DisplayMode.Window, null, 0, "", true)]
    [InlineData(DisplayMode.Offscreen, "shot.png", 0, null, false)]
    [InlineData(DisplayMode.NoDisplay, null, 0, null, false)]
    public void A_box_is_shown_only_to_someone_at_a_screen(DisplayMode display, string? screenshot, int timedFrames, string? setting, bool allowed)
    {
        var options = new HostOptions(screenshot, 5, null, false, TimedFrames: timedFrames);
        var env = new Dictionary<string, string?> { [MessageBoxPolicy.SettingName] = setting };
        Assert.Equal(allowed, MessageBoxPolicy.Allows(display, options, n => env.GetValueOrDefault(n)));
    }

    [Fact]
    public void Without_a_screen_no_failure_goes_to_a_box_even_where_one_was_allowed()
    {
        Assert.False(FailureNotice.For(StartFailure.NoDisplay, null, boxAllowed: true).InWindow);
        // Going through the enum's values covers a newly added failure without a change here.
        Assert.All(Enum.GetValues<StartFailure>(), f => Assert.False(FailureNotice.For(f, null, boxAllowed: false).InWindow));
    }
}
