using System.Numerics;
using Foothold.Engine.Services;

namespace Foothold.Engine.Hosting.Headless;

/// <summary>Says every texture exists at 64×64, except paths listed in <see cref="Missing"/>.</summary>
public sealed class HeadlessResources : IResources
{
    public HashSet<string> Missing { get; } = [];

    public bool TextureExists(string path) => !string.IsNullOrEmpty(path) && !Missing.Contains(path);

    public Vector2 TextureSize(string path) => TextureExists(path) ? new Vector2(64, 64) : Vector2.Zero;
}
