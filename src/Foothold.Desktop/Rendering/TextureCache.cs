using Foothold.Art;
using Foothold.Engine.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace Foothold.Desktop.Rendering;

/// <summary>
/// Textures by resource path, uploaded from the generated art and kept; the painted pixels are let go
/// once they are on the GPU, so a picture is held once, not twice. A path the art does not know gets a
/// magenta checkerboard and one log line.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly IArtSource _art;
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly Texture2D _missing, _pending;

    public TextureCache(GraphicsDevice device, IArtSource art)
    {
        _device = device;
        _art = art;
        _missing = Upload(device, MissingPattern());
        _pending = Upload(device, new PixelImage(1, 1));
    }

    private IEnumerator<string>? _warmup;

    /// <summary>
    /// Uploads art not yet on the GPU until <paramref name="budgetMs"/> is spent; true while some is left.
    /// Called once a frame from start-up on, so a sprite's first appearance (a passer-by walking in, a page
    /// opening) no longer stalls its frame with an upload. Art painted ahead is uploaded as it comes in.
    /// </summary>
    public bool WarmSome(double budgetMs)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        if (_art is PaintAhead ahead)
        {
            while (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMs)
            {
                if (!ahead.TryTakeNextPainted(out string path, out var image))
                {
                    if (!ahead.Finished) return true;
                    LetGoOfPaintingMemory();
                    return false;
                }
                if (!_textures.ContainsKey(path)) _textures[path] = Upload(_device, image);
            }
            return true;
        }
        _warmup ??= _art.ImagePaths.ToList().GetEnumerator();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMs)
        {
            if (!_warmup.MoveNext()) return false;
            Get(_warmup.Current);
        }
        return true;
    }

    public Texture2D Get(string path)
    {
        if (_textures.TryGetValue(path, out var texture)) return texture;
        if (_art is PaintAhead ahead && ahead.IsLater(path))
        {
            // Fades in from clear: drawn as nothing for the few frames its painting takes elsewhere.
            if (!ahead.TryTakeWhenPainted(path, out var later)) return _pending;
            texture = Upload(_device, later);
        }
        else if (_art.TryTakeImage(path, out var image)) texture = Upload(_device, image);
        else
        {
            Log.Warning($"找不到贴图：{path}，以占位图代替");
            texture = _missing;
        }
        _textures[path] = texture;
        return texture;
    }

    /// <summary>
    /// Straight alpha in, premultiplied out, in place: the sprite batch blends premultiplied colour, and
    /// the picture is the uploader's own, so no second array of its size is made.
    /// </summary>
    public static void Premultiply(Span<uint> pixels)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            uint p = pixels[i];
            uint a = p >> 24;
            if (a == 255) continue;
            uint r = (p & 0xFF) * a / 255, g = (p >> 8 & 0xFF) * a / 255, b = (p >> 16 & 0xFF) * a / 255;
            pixels[i] = a << 24 | b << 16 | g << 8 | r;
        }
    }

    /// <summary>Uploads a picture taken from the art (its pixels are changed on the way).</summary>
    private static Texture2D Upload(GraphicsDevice device, PixelImage image)
    {
        var texture = new Texture2D(device, image.Width, image.Height);
        Premultiply(image.Pixels);
        texture.SetData(image.Pixels);
        return texture;
    }

    /// <summary>
    /// Everything painted is on the GPU: one collection that gives the freed memory back to the system, so
    /// the rest of the session runs in a heap of the game's own size (a frame allocates nothing, so no
    /// later collection would).
    /// </summary>
    private static void LetGoOfPaintingMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static PixelImage MissingPattern()
    {
        var image = new PixelImage(16, 16);
        uint magenta = PixelImage.Pack(255, 0, 255), black = PixelImage.Pack(0, 0, 0);
        for (int y = 0; y < 16; y++)
        for (int x = 0; x < 16; x++)
            image.Pixels[y * 16 + x] = ((x / 4 + y / 4) & 1) == 0 ? magenta : black;
        return image;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            if (texture != _missing) texture.Dispose();
        _textures.Clear();
        _missing.Dispose();
        _pending.Dispose();
    }
}
