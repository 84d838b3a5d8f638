using System.Numerics;

namespace Foothold.Engine.Services;

/// <summary>Resources for running without a window: every texture exists, all of one size unless told otherwise.</summary>
public sealed class HeadlessResources : IResources
{
    private readonly Dictionary<string, Vector2> _sizes = new(StringComparer.Ordinal);

    public Vector2 DefaultSize { get; set; } = new(64, 64);

    public void SetSize(string path, Vector2 size) => _sizes[path] = size;

    public bool TextureExists(string path) => true;

    public Vector2 TextureSize(string path) => _sizes.TryGetValue(path, out var size) ? size : DefaultSize;
}
