using Foothold.Art;
using Foothold.Engine.Hosting;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// Where the game plugs into the window: the art it draws with, the code that registers its
/// scenes on the engine, the scene to open first, and the characters its screens use most.
/// </summary>
public sealed record HostSetup(IArtSource Art, Action<EngineHost> Install, string? FirstScene, string FrequentCharacters)
{
    /// <summary>No game yet: the engine's own test picture.</summary>
    public static HostSetup Empty => new(new EmptyArtSource(), static _ => { }, null, "");
}
