using FontStashSharp;
using Foothold.Desktop.Fonts;

namespace Foothold.Desktop.Text;

/// <summary>Builds the glyph cache for the Chinese face.</summary>
public static class FontFactory
{
    public static GameFont Create(FontFace face)
    {
        var settings = new FontSystemSettings
        {
            // Chinese text fills atlases quickly; large pages mean fewer texture switches.
            TextureWidth = 2048,
            TextureHeight = 2048,
        };
        var system = new FontSystem(settings);
        system.AddFont(face.Data);
        return new GameFont(system, FontTables.PixelHeightPerEm(face.Data));
    }
}
