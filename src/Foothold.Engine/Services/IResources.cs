namespace Foothold.Engine.Services;

/// <summary>Resources by path: textures and clips the host can produce (the art and sound are generated).</summary>
public interface IResources
{
    bool TextureExists(string path);

    /// <summary>Pixel size of a texture, or zero when it does not exist.</summary>
    System.Numerics.Vector2 TextureSize(string path);
}
