/*
 * Checks the choice between a window, off-screen drawing and refusal, made from three environment
 * variables and whether a screenshot is wanted.
 */
using Foothold.Desktop.Hosting;

namespace Foothold.Desktop.Tests.Hosting;

public class DisplayCheckTests
{
    /// <summary>
    /// Any one non-empty variable is enough for a window, and an empty string counts as unset. The
    /// screenshot flag matters only when none is set: it turns NoDisplay into Offscreen, but with
    /// DISPLAY at :99 the result stays Window.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, false, DisplayMode.NoDisplay)]
    [InlineData("", "", "", false, DisplayMode.NoDisplay)]
    [InlineData(null, null, null, true, DisplayMode.Offscreen)]
    [InlineData(":0", null, null, false, DisplayMode.Window)]
    [InlineData(null, "wayland-0", null, false, DisplayMode.Window)]
    [InlineData(null, null, "kmsdrm", false, DisplayMode.Window)]
    [InlineData(":99", null, null, true, DisplayMode.Window)]
    public void A_game_without_a_screen_is_refused_but_a_screenshot_draws_off_screen(
        string? display, string? wayland, string? driver, bool screenshot, DisplayMode expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEODRIVER"] = driver };
        Assert.Equal(expected, DisplayCheck.Decide(screenshot, n => env.GetValueOrDefault(n), desktopWithoutX: false));
    }

    /// <summary>
    /// With desktopWithoutX true, the lookup that finds nothing must not lead to NoDisplay.
    /// </summary>
    [Fact]
    public void Windows_and_macos_always_have_a_screen() =>
        Assert.Equal(DisplayMode.Window, DisplayCheck.Decide(false, _ => null, desktopWithoutX: true));

    [Fact]
    public void The_message_says_how_to_run_it_in_chinese_and_english()
    {
        Assert.Contains("xvfb-run", DisplayCheck.Message);
        Assert.Contains("显示器", DisplayCheck.Message);
        Assert.Contains("No display", DisplayCheck.Message);
    }
}
