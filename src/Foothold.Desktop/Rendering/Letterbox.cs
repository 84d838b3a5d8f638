using System.Numerics;

namespace Foothold.Desktop.Rendering;

/// <summary>
/// Fits the 1920×1080 design space into a target of any size, keeping its aspect: uniform
/// scale, centred, black bars on the long sides.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public const float DesignWidth = 1920f, DesignHeight = 1080f;

    public static Letterbox Fit(int targetWidth, int targetHeight)
    {
        if (targetWidth <= 0 || targetHeight <= 0) return new Letterbox(1f, 0f, 0f);
        float scale = MathF.Min(targetWidth / DesignWidth, targetHeight / DesignHeight);
        return new Letterbox(scale, (targetWidth - DesignWidth * scale) * 0.5f, (targetHeight - DesignHeight * scale) * 0.5f);
    }

    public float ContentWidth => DesignWidth * Scale;
    public float ContentHeight => DesignHeight * Scale;

    public Vector2 ToScreen(float x, float y) => new(OffsetX + x * Scale, OffsetY + y * Scale);

    public Vector2 ToDesign(float screenX, float screenY) => new((screenX - OffsetX) / Scale, (screenY - OffsetY) / Scale);

    /// <summary>The design-space rectangle in whole target pixels (what a scissor rectangle needs).</summary>
    public (int X, int Y, int Width, int Height) ToPixels(float x, float y, float width, float height)
    {
        int left = (int)MathF.Round(OffsetX + x * Scale), top = (int)MathF.Round(OffsetY + y * Scale);
        int right = (int)MathF.Round(OffsetX + (x + width) * Scale), bottom = (int)MathF.Round(OffsetY + (y + height) * Scale);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
