using System.Diagnostics;

namespace Foothold.Engine.Services;

/// <summary>Starts the system's opener (xdg-open, open, explorer) with the address as its single argument, without a shell.</summary>
public static class SystemBrowserLauncher
{
    public static bool Launch(Uri uri)
    {
        var start = new ProcessStartInfo(OpenerProgram())
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(uri.AbsoluteUri);
        using var process = Process.Start(start);
        return process is not null;
    }

    public static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
