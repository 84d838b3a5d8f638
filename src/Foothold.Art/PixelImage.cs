namespace Foothold.Art;

/// <summary>A straight-alpha RGBA image in row-major order, top row first, as the host uploads it.</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "图像尺寸必须为正数");
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Packed 0xAABBGGRR, so the bytes in memory read R, G, B, A.</summary>
    public uint[] Pixels { get; }

    public static uint Pack(byte r, byte g, byte b, byte a = 255) => (uint)(r | g << 8 | b << 16 | a << 24);
}
