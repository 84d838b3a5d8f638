/*
 * Answers image and clip requests with false and lists no paths, for running without art.
 */
using Foothold.Art;

namespace Foothold.Desktop.Hosting;

/// <summary>Art for a host that has none: every lookup misses.</summary>
public sealed class EmptyArtSource : IArtSource
{
    /// <summary>
    /// The image is null despite its type, so callers must check the result first.
    /// </summary>
    public bool TryGetImage(string path, out PixelImage image) { image = null!; return false; }
    public bool TryTakeImage(string path, out PixelImage image) { image = null!; return false; }
    public bool TryGetClip(string path, out PcmClip clip) { clip = null!; return false; }
    public IEnumerable<string> ImagePaths => [];
    public IEnumerable<string> ClipPaths => [];
}
