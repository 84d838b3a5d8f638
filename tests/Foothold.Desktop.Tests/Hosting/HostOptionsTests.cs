/*
 * Checks how the command line becomes a HostOptions value and which exit code Program.Run returns
 * for it. TryParse gives either options with a null error, or null with a Chinese error text.
 * HostOptions compares by value, so whole results can be matched at once.
 */
using Foothold.Desktop.Hosting;

namespace Foothold.Desktop.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void No_options_is_a_windowed_game()
    {
        var o = HostOptions.TryParse([], out _);
        Assert.Equal(new HostOptions(null, HostOptions.DefaultScreenshotFrames, null, false), o);
    }

    /// <summary>
    /// Without --frames the count stays at 5, even where no screenshot is asked for. A later
    /// --windowed undoes an earlier --fullscreen.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--screenshot", "/tmp/a.png" }, "/tmp/a.png", 5, null, false)]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "10" }, "a.png", 10, null, false)]
    [InlineData(new[] { "--fullscreen", "--data-dir", "/d" }, null, 5, "/d", true)]
    [InlineData(new[] { "--fullscreen", "--windowed" }, null, 5, null, false)]
    public void Options_are_read(string[] args, string? shot, int frames, string? dir, bool fullscreen)
    {
        var o = HostOptions.TryParse(args, out string? error);
        Assert.Null(error);
        Assert.Equal(new HostOptions(shot, frames, dir, fullscreen), o);
    }

    [Fact]
    public void Frame_timing_takes_a_frame_count()
    {
        var o = HostOptions.TryParse(["--frame-timing", "600", "--scene", "游戏场景"], out string? error);
        Assert.Null(error);
        Assert.Equal(600, o!.TimedFrames);
        Assert.Equal(0, o.TimingDelaySeconds);
        // The delay is read in whole seconds and only together with --frame-timing; left out, it
        // is 0 as above.
        Assert.Equal(8, HostOptions.TryParse(["--frame-timing", "600", "--timing-delay", "8"], out _)!.TimingDelaySeconds);
        Assert.False(o.TakesScreenshot);
    }

    /// <summary>
    /// Null means the option was not given, which stays distinct from an explicit 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frame-cap", "144" }, 144)]
    [InlineData(new[] { "--frame-cap", "0" }, 0)]
    [InlineData(new string[0], null)]
    public void Frame_cap_is_read(string[] args, int? cap)
    {
        var o = HostOptions.TryParse(args, out string? error);
        Assert.Null(error);
        Assert.Equal(cap, o!.FrameCap);
    }

    /// <summary>
    /// A following option is not swallowed as a value: "--screenshot --frames 3" reports a missing
    /// argument. In contrast, "-1" after --frame-cap is taken as the value and fails the range
    /// check. Options that depend on another one, such as --frames without --screenshot, are
    /// refused with the name of the one they need.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "未知选项")]
    [InlineData(new[] { "--frame-cap", "-1" }, "0 到 1000")]
    [InlineData(new[] { "--frame-cap", "60.5" }, "0 到 1000")]
    [InlineData(new[] { "--frame-cap", "5000" }, "0 到 1000")]
    [InlineData(new[] { "--timing-delay", "5" }, "--frame-timing")]
    [InlineData(new[] { "--frame-timing", "600", "--timing-delay", "x" }, "整数秒")]
    [InlineData(new[] { "--screenshot" }, "缺少参数")]
    [InlineData(new[] { "--screenshot", "--frames", "3" }, "缺少参数")]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "0" }, "正整数")]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "x" }, "正整数")]
    [InlineData(new[] { "--frames", "3" }, "--screenshot")]
    [InlineData(new[] { "--frame-timing", "0" }, "正整数")]
    [InlineData(new[] { "--frame-timing" }, "缺少参数")]
    public void Bad_command_lines_are_refused_in_chinese(string[] args, string reason)
    {
        Assert.Null(HostOptions.TryParse(args, out string? error));
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// The bad option is turned into a return code, not an exception, so Run can be called inside
    /// the test process.
    /// </summary>
    [Fact]
    public void Unknown_option_exits_with_usage_code() =>
        Assert.Equal(Program.ExitUsage, Program.Run(["--nope"], HostSetup.Empty));

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_an_option_and_shows_every_setting_the_readme_names(string arg)
    {
        var o = HostOptions.TryParse([arg], out string? error);
        Assert.Null(error);
        Assert.True(o!.ShowHelp);
        foreach (string name in new[] { "--scene", "--data-dir", "--screenshot", "--frames", "FOOTHOLD_DEMO_WALK", "FOOTHOLD_DEMO_HOUR", "FOOTHOLD_FONT" })
            Assert.Contains(name, HostOptions.Usage);
        // Help counts as success, so the code is 0 and not the usage code.
        Assert.Equal(0, Program.Run([arg], HostSetup.Empty));
    }

    [Fact]
    public void Unknown_option_names_itself()
    {
        // The extra "s" must not be accepted as --scene; names are not matched by their beginning.
        HostOptions.TryParse(["--scenes", "游戏场景"], out string? error);
        Assert.Contains("--scenes", error);
    }
}
