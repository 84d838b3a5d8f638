using System.Diagnostics;
using Foothold.Engine.Logging;
using Foothold.Engine.Services;

namespace Foothold.Desktop.Platform;

/// <summary>Opens http and https addresses in the user's browser; anything else is refused.</summary>
public sealed class UrlLauncher : IUrlOpener
{
    private readonly Func<ProcessStartInfo, bool> _start;

    public UrlLauncher() : this(StartProcess) { }

    /// <summary>The starter is replaceable so refusing and argument building can be checked without a browser.</summary>
    public UrlLauncher(Func<ProcessStartInfo, bool> start) => _start = start;

    public bool Open(string url)
    {
        if (!TryValidate(url, out var uri))
        {
            Log.Warning($"拒绝打开网址：{url}（只允许 http/https 网址）");
            return false;
        }
        if (_start(BuildStart(uri.AbsoluteUri))) return true;
        Log.Warning($"无法打开网址：{uri.AbsoluteUri}");
        return false;
    }

    public static bool TryValidate(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    /// <summary>The address is one argument of the platform opener; no shell ever sees it.</summary>
    public static ProcessStartInfo BuildStart(string absoluteUrl)
    {
        string program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(absoluteUrl);
        return start;
    }

    private static bool StartProcess(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
