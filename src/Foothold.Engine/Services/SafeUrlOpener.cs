using Foothold.Engine.Logging;

namespace Foothold.Engine.Services;

/// <summary>
/// Opens only absolute http and https addresses. Anything else (file:, javascript:, relative addresses,
/// addresses with spaces, quotes or control characters slipped in) is refused and logged. The checked address
/// goes to the launcher as one argument, never through a shell.
/// </summary>
public sealed class SafeUrlOpener : IUrlOpener
{
    private readonly Func<Uri, bool> _launch;

    /// <param name="launch">Opens a checked address; true when it worked. Defaults to the system browser.</param>
    public SafeUrlOpener(Func<Uri, bool>? launch = null)
    {
        _launch = launch ?? SystemBrowserLauncher.Launch;
    }

    public bool Open(string url)
    {
        if (!TryValidate(url, out var uri, out var reason))
        {
            Log.Warning($"拒绝打开网址 {Quote(url)}：{reason}");
            return false;
        }
        try
        {
            if (_launch(uri))
                return true;
            Log.Warning($"无法打开网址 {uri.AbsoluteUri}");
            return false;
        }
        catch (Exception ex)
        {
            Log.Warning($"打开网址 {uri.AbsoluteUri} 时出错：{ex.Message}");
            return false;
        }
    }

    /// <summary>True when <paramref name="url"/> is an address this opener would hand on; otherwise a reason in Chinese.</summary>
    public static bool TryValidate(string? url, out Uri uri, out string reason)
    {
        uri = null!;
        if (string.IsNullOrEmpty(url))
        {
            reason = "网址是空的";
            return false;
        }
        foreach (var c in url)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c) || c is '"' or '\'' or '`' or '\\' or '<' or '>' or '^' or '{' or '}' or '|')
            {
                reason = "网址里有不允许的字符";
                return false;
            }
        }
        if (!url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) && !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            reason = "只能打开 http 或 https 网址";
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed) || (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps))
        {
            reason = "不是有效的 http 或 https 网址";
            return false;
        }
        if (string.IsNullOrEmpty(parsed.Host))
        {
            reason = "网址没有主机名";
            return false;
        }
        if (parsed.UserInfo.Length > 0)
        {
            // "http://good.example@evil.example" reads like one site and opens another.
            reason = "网址里不能带用户名";
            return false;
        }
        uri = parsed;
        reason = string.Empty;
        return true;
    }

    private static string Quote(string? url)
    {
        if (url is null)
            return "（空）";
        var shown = url.Length > 200 ? url[..200] + "…" : url;
        return $"“{shown}”";
    }
}
