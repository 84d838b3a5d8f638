namespace Foothold.Desktop.Hosting;

/// <summary>
/// Whether a failure may be shown in a message box. A box waits for someone to press OK, so runs nobody
/// watches (screenshots, frame timing, tests and scripts that set <see cref="SettingName"/>) are told on the
/// terminal only, and so is a machine without a screen.
/// </summary>
public static class MessageBoxPolicy
{
    public const string SettingName = "FOOTHOLD_NO_MESSAGE_BOX";

    public static bool Allows(DisplayMode display, HostOptions? options, Func<string, string?> environment) =>
        display == DisplayMode.Window
        && options is not { TakesScreenshot: true } and not { TimedFrames: > 0 }
        && string.IsNullOrEmpty(environment(SettingName));
}
