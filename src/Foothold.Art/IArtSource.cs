namespace Foothold.Art;

/// <summary>Images and sounds by the resource paths the game asks for ("SFX/背包", item icon paths, sprite names).</summary>
public interface IArtSource
{
    bool TryGetImage(string path, out PixelImage image);
    bool TryGetClip(string path, out PcmClip clip);
    IEnumerable<string> ImagePaths { get; }
    IEnumerable<string> ClipPaths { get; }
}
