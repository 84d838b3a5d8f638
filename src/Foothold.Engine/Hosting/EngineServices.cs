using Foothold.Engine.Services;

namespace Foothold.Engine.Hosting;

/// <summary>The platform services a host hands to the engine.</summary>
public sealed record EngineServices(
    IAudioService Audio,
    IClipboard Clipboard,
    IUrlOpener UrlOpener,
    IApplicationLifetime Lifetime,
    IResources Resources,
    string DataDirectory,
    IHostSettings? Settings = null)
{
    /// <summary>The window and key settings; in memory for a host that has none of its own.</summary>
    public IHostSettings HostSettings { get; } = Settings ?? new MemoryHostSettings();
}
