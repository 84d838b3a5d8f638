namespace Foothold.Art;

/// <summary>Images and sounds by the resource paths the game asks for ("SFX/背包", item icon paths, sprite names).</summary>
public interface IArtSource
{
    bool TryGetImage(string path, out PixelImage image);

    /// <summary>
    /// The picture painted for the caller alone: nothing else holds it, so the caller may change its pixels
    /// (premultiply them for upload) and let it go; asking again paints it again.
    /// </summary>
    bool TryTakeImage(string path, out PixelImage image);
    bool TryGetClip(string path, out PcmClip clip);
    IEnumerable<string> ImagePaths { get; }
    IEnumerable<string> ClipPaths { get; }
}
