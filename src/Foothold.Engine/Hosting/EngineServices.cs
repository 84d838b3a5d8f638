using Foothold.Engine.Services;

namespace Foothold.Engine.Hosting;

/// <summary>The platform services a host hands to the engine.</summary>
public sealed record EngineServices(
    IAudioService Audio,
    IClipboard Clipboard,
    IUrlOpener UrlOpener,
    IApplicationLifetime Lifetime,
    IResources Resources,
    string DataDirectory);
