/*
 * Checks how the data folder is chosen from platform, environment and command line. Resolve
 * receives the environment lookup and the home folder as arguments, so any platform's rules can be
 * tested on any machine, and FindOverride extracts the option that takes precedence.
 */
using Foothold.Engine.Storage;

namespace Foothold.Engine.Tests.Storage;

public class DataPathsTests
{
    /// <summary>
    /// A relative XDG_DATA_HOME is ignored in favour of the home folder. An override is used
    /// exactly as given, with no Foothold folder added, and Windows without APPDATA falls back to a
    /// path under home.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Linux, null, null, "/home/u/.local/share/Foothold")]
    [InlineData(HostPlatform.Linux, "/data/xdg", null, "/data/xdg/Foothold")]
    [InlineData(HostPlatform.Linux, "relative/xdg", null, "/home/u/.local/share/Foothold")]
    [InlineData(HostPlatform.Linux, "/data/xdg", "/tmp/mine", "/tmp/mine")]
    [InlineData(HostPlatform.MacOS, null, null, "/home/u/Library/Application Support/Foothold")]
    [InlineData(HostPlatform.Windows, null, null, "/home/u/AppData/Roaming/Foothold")]
    public void Data_folder_follows_the_platform_and_the_override_wins(HostPlatform platform, string? xdg, string? overrideDir, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg };
        var path = DataPaths.Resolve(platform, overrideDir, k => env.GetValueOrDefault(k), "/home/u");
        // Both sides get the running system's separator, so the comparison does not depend on it.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), path.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void Windows_uses_appdata()
    {
        var appData = Path.Combine(Path.GetTempPath(), "Roaming");
        var path = DataPaths.Resolve(HostPlatform.Windows, null, k => k == "APPDATA" ? appData : null, "/home/u");
        Assert.Equal(Path.Combine(appData, "Foothold"), path);
    }

    /// <summary>
    /// Both spellings are accepted among other options; a missing or empty value counts as no
    /// override.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "/tmp/a" }, "/tmp/a")]
    [InlineData(new[] { "--screenshot", "x.png", "--data-dir=/tmp/b", "--frames", "3" }, "/tmp/b")]
    [InlineData(new[] { "--data-dir" }, null)]
    [InlineData(new[] { "--data-dir=" }, null)]
    [InlineData(new string[0], null)]
    public void Data_dir_option_is_found_among_the_arguments(string[] args, string? expected)
    {
        Assert.Equal(expected, DataPaths.FindOverride(args));
    }
}
