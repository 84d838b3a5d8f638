using Foothold.Art;
using Foothold.Engine.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace Foothold.Desktop.Rendering;

/// <summary>
/// Textures by resource path, uploaded from the generated art on first use and kept. A path
/// the art does not know gets a magenta checkerboard and one log line.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly IArtSource _art;
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly Texture2D _missing;
    private readonly HashSet<Texture2D> _opaque = new(ReferenceEqualityComparer.Instance);

    public TextureCache(GraphicsDevice device, IArtSource art)
    {
        _device = device;
        _art = art;
        _missing = Upload(device, MissingPattern());
    }

    private IEnumerator<string>? _warmup;

    /// <summary>
    /// Uploads art not yet on the GPU until <paramref name="budgetMs"/> is spent; true while some is left.
    /// Called once a frame from start-up on, so a sprite's first appearance (a passer-by walking in, a page
    /// opening) no longer stalls its frame with an upload.
    /// </summary>
    public bool WarmSome(double budgetMs)
    {
        _warmup ??= _art.ImagePaths.ToList().GetEnumerator();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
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
        if (_art.TryGetImage(path, out var image))
        {
            texture = Upload(_device, image);
            if (IsOpaque(image.Pixels)) _opaque.Add(texture);
        }
        else
        {
            Log.Warning($"找不到贴图：{path}，以占位图代替");
            texture = _missing;
        }
        _textures[path] = texture;
        return texture;
    }

    /// <summary>True for a picture with no see-through pixel, which may be drawn without blending.</summary>
    public bool IsOpaque(Texture2D texture) => _opaque.Contains(texture);

    private static bool IsOpaque(uint[] pixels)
    {
        foreach (uint p in pixels)
            if (p >> 24 != 255) return false;
        return true;
    }

    /// <summary>Straight alpha in, premultiplied out: the sprite batch blends premultiplied colour.</summary>
    public static uint[] Premultiply(uint[] straight)
    {
        var result = new uint[straight.Length];
        for (int i = 0; i < straight.Length; i++)
        {
            uint p = straight[i];
            uint a = p >> 24;
            if (a == 255) { result[i] = p; continue; }
            uint r = (p & 0xFF) * a / 255, g = (p >> 8 & 0xFF) * a / 255, b = (p >> 16 & 0xFF) * a / 255;
            result[i] = a << 24 | b << 16 | g << 8 | r;
        }
        return result;
    }

    private static Texture2D Upload(GraphicsDevice device, PixelImage image)
    {
        var texture = new Texture2D(device, image.Width, image.Height);
        texture.SetData(Premultiply(image.Pixels));
        return texture;
    }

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
    }
}
