using Foothold.Art;
using Foothold.Engine.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace Foothold.Desktop.Rendering;

/// <summary>
/// Textures by resource path, uploaded from the generated art and kept; the painted pixels are let go
/// once they are on the GPU, so a picture is held once, not twice. A large picture nobody drew for half a
/// minute (the title once the street is up, the backdrops of a time of day that has passed) is let go too
/// and painted again when it is wanted. A path the art does not know gets a magenta checkerboard and one
/// log line.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Pictures from this size up are let go when unused; small ones are kept for good.</summary>
    public const int LargeBytes = 1 << 20;

    /// <summary>How long a large picture may go undrawn before it is let go, in frames (half a minute).</summary>
    public const long UnusedFramesToLetGo = 30 * 60;

    private const int FramesBetweenSweeps = 120;

    private sealed class Entry(Texture2D texture, bool opaque)
    {
        public readonly Texture2D Texture = texture;
        /// <summary>No see-through pixel: the picture may be drawn without blending.</summary>
        public readonly bool Opaque = opaque;
        public long LastDrawn;
    }

    private readonly GraphicsDevice _device;
    private readonly IArtSource _art;
    private readonly Dictionary<string, Entry> _textures = new(StringComparer.Ordinal);
    private readonly List<string> _toLetGo = [];
    private readonly Texture2D _missing, _pending;
    private long _frame;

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
                if (!_textures.ContainsKey(path)) Keep(path, image);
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

    /// <summary>
    /// Called before each frame is drawn: counts the frame and, every few seconds, lets go of the large
    /// pictures that were not drawn for <see cref="UnusedFramesToLetGo"/> frames.
    /// </summary>
    public void BeginFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0) return;
        foreach (var (path, entry) in _textures)
            if (entry.Texture != _missing && _frame - entry.LastDrawn > UnusedFramesToLetGo
                && (long)entry.Texture.Width * entry.Texture.Height * sizeof(uint) >= LargeBytes)
                _toLetGo.Add(path);
        foreach (string path in _toLetGo)
        {
            _textures[path].Texture.Dispose();
            _textures.Remove(path);
        }
        _toLetGo.Clear();
    }

    /// <summary>
    /// How often a picture still being painted was handed out as a clear stand-in: a frame that drew one shows
    /// less than its list says, so it must not be kept or taken as unchanged.
    /// </summary>
    public long PendingHandedOut { get; private set; }

    /// <summary>How many textures are on the GPU now.</summary>
    public int Count => _textures.Count;

    public Texture2D Get(string path)
    {
        if (_textures.TryGetValue(path, out var entry))
        {
            entry.LastDrawn = _frame;
            return entry.Texture;
        }
        if (_art is PaintAhead ahead && ahead.IsLater(path))
        {
            // Fades in from clear: drawn as nothing for the few frames its painting takes elsewhere.
            if (!ahead.TryTakeWhenPainted(path, out var later))
            {
                PendingHandedOut++;
                return _pending;
            }
            return Keep(path, later);
        }
        if (_art.TryTakeImage(path, out var image)) return Keep(path, image);
        Log.Warning($"找不到贴图：{path}，以占位图代替");
        _textures[path] = new Entry(_missing, false) { LastDrawn = _frame };
        return _missing;
    }

    /// <summary>
    /// Counts the picture as drawn this frame without drawing it: it is on screen through the renderer's kept
    /// picture of the still backdrop, and must not be let go as unused meanwhile.
    /// </summary>
    public void MarkShown(string path)
    {
        if (_textures.TryGetValue(path, out var entry)) entry.LastDrawn = _frame;
    }

    /// <summary>True when the picture at <paramref name="path"/> is on the GPU and has no see-through pixel.</summary>
    public bool IsOpaque(string path) => _textures.TryGetValue(path, out var entry) && entry.Opaque;

    private Texture2D Keep(string path, PixelImage image)
    {
        bool opaque = IsOpaque(image.Pixels);
        var texture = Upload(_device, image);
        _textures[path] = new Entry(texture, opaque) { LastDrawn = _frame };
        return texture;
    }

    private static bool IsOpaque(uint[] pixels)
    {
        foreach (uint p in pixels)
            if (p >> 24 != 255) return false;
        return true;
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
        foreach (var entry in _textures.Values)
            if (entry.Texture != _missing) entry.Texture.Dispose();
        _textures.Clear();
        _missing.Dispose();
        _pending.Dispose();
    }
}
