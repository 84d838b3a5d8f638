namespace Foothold.Engine.Storage;

/// <summary>Where saves and preferences live: the user's data folder, or the folder given with --data-dir.</summary>
public static class DataPaths
{
    public const string FolderName = "Foothold";
    public const string DataDirOption = "--data-dir";

    /// <summary>The data folder for this machine; <paramref name="overrideDirectory"/> wins when given.</summary>
    public static string Resolve(string? overrideDirectory = null) =>
        Resolve(CurrentPlatform(), overrideDirectory, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The data folder for the given platform, environment and home folder.</summary>
    public static string Resolve(HostPlatform platform, string? overrideDirectory, Func<string, string?> environment, string homeDirectory)
    {
        if (!string.IsNullOrWhiteSpace(overrideDirectory))
            return Path.GetFullPath(overrideDirectory);

        switch (platform)
        {
            case HostPlatform.Windows:
                var appData = environment("APPDATA");
                return Path.Combine(!string.IsNullOrEmpty(appData) ? appData : Path.Combine(homeDirectory, "AppData", "Roaming"), FolderName);
            case HostPlatform.MacOS:
                return Path.Combine(homeDirectory, "Library", "Application Support", FolderName);
            default:
                // The XDG rules ignore a relative XDG_DATA_HOME.
                var xdg = environment("XDG_DATA_HOME");
                var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(homeDirectory, ".local", "share");
                return Path.Combine(root, FolderName);
        }
    }

    /// <summary>The value of "--data-dir DIR" or "--data-dir=DIR" among the command-line arguments, or null.</summary>
    public static string? FindOverride(IReadOnlyList<string> args)
    {
        string? found = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == DataDirOption && i + 1 < args.Count)
                found = args[++i];
            else if (arg.StartsWith(DataDirOption + "=", StringComparison.Ordinal))
                found = arg[(DataDirOption.Length + 1)..];
        }
        return string.IsNullOrWhiteSpace(found) ? null : found;
    }

    public static HostPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? HostPlatform.Windows
        : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
        : HostPlatform.Linux;
}
