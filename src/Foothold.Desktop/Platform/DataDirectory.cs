/*
 * Picks a per-user folder by platform and only builds its path; nothing here creates the
 * directory.
 */
namespace Foothold.Desktop.Platform;

/// <summary>Where saves and preferences live unless --data-dir says otherwise.</summary>
public static class DataDirectory
{
    public const string FolderName = "Foothold";

    public static string Default(Func<string, string?> environment)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), FolderName);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", FolderName);
        string? xdg = environment("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is passed over like a blank one: "data" gives
        // .local/share/Foothold under home, "/srv/data" gives /srv/data/Foothold.
        string root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, FolderName);
    }
}
