using FontStashSharp;

namespace Foothold.Desktop.Text;

/// <summary>
/// The game's one typeface. Sizes given to it are em sizes in pixels, as the engine's layout
/// means them: a Chinese character at size 40 is 40 pixels wide.
/// </summary>
public sealed class GameFont : IDisposable
{
    private readonly float _pixelHeightPerEm;

    public GameFont(FontSystem system, float pixelHeightPerEm)
    {
        System = system;
        _pixelHeightPerEm = pixelHeightPerEm;
    }

    public FontSystem System { get; }

    public DynamicSpriteFont AtSize(float emPixels) => System.GetFont(FontSizes.Quantise(emPixels * _pixelHeightPerEm));

    public void Dispose() => System.Dispose();
}
