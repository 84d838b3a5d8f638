/*
 * Answers existence and size queries by asking the art source for the image itself, so a path
 * without an image is absent and has size zero.
 */
using System.Numerics;
using Foothold.Art;
using Foothold.Engine.Services;

namespace Foothold.Desktop.Platform;

/// <summary>What textures exist, answered from the generated art.</summary>
public sealed class ArtResources : IResources
{
    private readonly IArtSource _art;

    public ArtResources(IArtSource art) => _art = art;

    public bool TextureExists(string path) => _art.TryGetImage(path, out _);

    public Vector2 TextureSize(string path) =>
        _art.TryGetImage(path, out var image) ? new Vector2(image.Width, image.Height) : Vector2.Zero;
}
