using Foothold.Art;
using Foothold.Engine.Hosting;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// Where the game plugs into the window: the art it draws with, the code that registers its
/// scenes on the engine, the scene to open first, and the characters its screens use most; its version
/// and the page it shows after an error nobody handled, both for the crash report; and the keys it lets the
/// player move to other keyboard keys.
/// </summary>
public sealed record HostSetup(IArtSource Art, Action<EngineHost> Install, string? FirstScene, string FrequentCharacters,
    string Version = "", Action<EngineHost, Foothold.Engine.Storage.CrashReport>? ShowCrash = null,
    IReadOnlyList<Foothold.Engine.Input.Key>? BindableKeys = null)
{
    /// <summary>No game yet: the engine's own test picture.</summary>
    public static HostSetup Empty => new(new EmptyArtSource(), static _ => { }, null, "");
}
