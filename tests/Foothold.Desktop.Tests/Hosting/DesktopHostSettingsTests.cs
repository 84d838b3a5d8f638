/*
 * Checks that key bindings and window choices survive a restart through the settings file, and
 * that refused keys or bad stored values leave the defaults standing. A restart is played by
 * calling Open again on the same directory. Each test gets its own temporary directory, because
 * xUnit builds a new instance of the class per test and disposes it afterwards.
 */
using Foothold.Desktop.Hosting;
using Foothold.Desktop.Input;
using Foothold.Engine.Logging;
using Foothold.Engine.Services;
using Microsoft.Xna.Framework.Input;
using EngineKey = Foothold.Engine.Input.Key;

namespace Foothold.Desktop.Tests.Hosting;

public sealed class DesktopHostSettingsTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "foothold-display-" + Guid.NewGuid().ToString("N"));

    public DesktopHostSettingsTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private DesktopHostSettings Open(KeyBindingTable? keys = null) => DesktopHostSettings.Open(_dir, keys ?? new KeyBindingTable(UI组件.页面.按键设置面板.可改按键));

    /// <summary>
    /// CaptureKey only arms the capture; the next Pressed call decides it and runs the callback
    /// before returning, which is why result can be read straight away.
    /// </summary>
    private static KeyBindResult Rebind(DesktopHostSettings settings, EngineKey key, Keys device)
    {
        var result = KeyBindResult.Cancelled;
        settings.CaptureKey(key, r => result = r);
        settings.Pressed(device);
        return result;
    }

    [Fact]
    public void A_rebound_key_and_the_window_choices_are_there_after_a_restart()
    {
        var first = Open();
        Assert.Equal(KeyBindResult.Bound, Rebind(first, EngineKey.E, Keys.G));
        first.WindowSizeIndex = 2;
        first.UiScaleIndex = 0;
        first.Fullscreen = true;

        // A fresh table starts from the defaults, so G can only have come from the stored file.
        var keys = new KeyBindingTable(UI组件.页面.按键设置面板.可改按键);
        var again = Open(keys);
        Assert.Equal(Keys.G, keys.DeviceFor(EngineKey.E));
        Assert.Equal("G", again.KeyName(EngineKey.E));
        Assert.Equal((1920, 1080), again.WindowSize);
        Assert.Equal(0.8f, again.UiScale);
        Assert.True(again.Fullscreen);
    }

    [Theory]
    [InlineData(Keys.D, KeyBindResult.Conflict)]
    [InlineData(Keys.Left, KeyBindResult.NotAllowed)]
    [InlineData(Keys.F5, KeyBindResult.NotAllowed)]
    [InlineData(Keys.LeftShift, KeyBindResult.NotAllowed)]
    [InlineData(Keys.Escape, KeyBindResult.Cancelled)]
    public void A_key_another_action_uses_or_a_menu_key_is_refused_and_nothing_changes(Keys device, KeyBindResult expected)
    {
        var keys = new KeyBindingTable(UI组件.页面.按键设置面板.可改按键);
        var settings = Open(keys);
        Assert.Equal(expected, Rebind(settings, EngineKey.E, device));
        Assert.Equal(Keys.E, keys.DeviceFor(EngineKey.E));
        // A refusal ends the capture as well; the next key press is not taken for another attempt.
        Assert.False(settings.IsCapturing);
    }

    [Fact]
    public void Reset_puts_every_key_back()
    {
        var keys = new KeyBindingTable(UI组件.页面.按键设置面板.可改按键);
        var settings = Open(keys);
        Rebind(settings, EngineKey.B, Keys.Z);
        settings.ResetKeys();
        Assert.Equal(Keys.B, keys.DeviceFor(EngineKey.B));
        Assert.Equal(Keys.B, new KeyBindingTable(UI组件.页面.按键设置面板.可改按键).DeviceFor(EngineKey.B));
        // Opening again over the same table would bring Z back if the reset had not reached the
        // stored settings.
        Open(keys);
        Assert.Equal(Keys.B, keys.DeviceFor(EngineKey.B));
    }

    [Fact]
    public void A_bad_stored_value_falls_back_to_its_default_alone_with_a_warning()
    {
        // Three values are bad: 7 for a yes-or-no setting, 55 as a scale index and -3 as a key.
        // The 1600 by 900 size and key code 71, which is G, are good and must be kept, hence
        // exactly three warnings below.
        File.WriteAllText(Path.Combine(_dir, DesktopHostSettings.FileName),
            """{"ints":{"全屏":7,"窗口宽":1600,"窗口高":900,"界面大小":55,"按键.E":71,"按键.B":-3}}""");
        // Capture has to begin before Open, since the warnings are logged while the file is read.
        using var log = LogCapture.Start();
        var keys = new KeyBindingTable(UI组件.页面.按键设置面板.可改按键);
        var settings = Open(keys);
        Assert.False(settings.Fullscreen);
        Assert.Equal((1600, 900), settings.WindowSize);
        Assert.Equal(1f, settings.UiScale);
        Assert.Equal(Keys.G, keys.DeviceFor(EngineKey.E));
        Assert.Equal(Keys.B, keys.DeviceFor(EngineKey.B));
        Assert.Equal(3, log.OfType(LogType.Warning).Count);
    }
}
