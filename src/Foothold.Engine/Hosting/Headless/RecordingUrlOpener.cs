using Foothold.Engine.Logging;
using Foothold.Engine.Services;

namespace Foothold.Engine.Hosting.Headless;

/// <summary>Records the addresses it would open; refuses anything but http and https.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"拒绝打开网址：{url}");
            return false;
        }
        Opened.Add(url);
        return true;
    }
}
