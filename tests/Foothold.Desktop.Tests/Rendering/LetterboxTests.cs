/*
 * Checks the mapping between window pixels and a 1920 by 1080 design space that is scaled evenly
 * and centred with bars.
 */
using Foothold.Desktop.Rendering;

namespace Foothold.Desktop.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// The smaller of the two ratios wins. For 1280 by 1024 that is 2/3, so the content is 720 high
    /// and each bar is (1024 - 720) / 2 = 152.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1280, 720, 2f / 3f, 0f, 0f)]
    [InlineData(1280, 1024, 2f / 3f, 0f, 152f)]   // taller than 16:9: bars above and below
    [InlineData(2560, 1080, 1f, 320f, 0f)]        // wider: bars left and right
    [InlineData(800, 480, 800f / 1920f, 0f, 15f)]
    public void Fit_scales_uniformly_and_centres(int width, int height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
    }

    /// <summary>
    /// Points in a bar are not clamped: at 2560 by 1080, x = 100 gives (100 - 320) / 1 = -220.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 640, 360, 960, 540)]
    [InlineData(1280, 1024, 0, 152, 0, 0)]
    [InlineData(1280, 1024, 1280, 872, 1920, 1080)]
    [InlineData(2560, 1080, 320, 0, 0, 0)]
    [InlineData(2560, 1080, 100, 500, -220, 500)] // in the black bar: left of the design space
    public void Window_pixels_map_to_design_space(int width, int height, float sx, float sy, float dx, float dy)
    {
        var p = Letterbox.Fit(width, height).ToDesign(sx, sy);
        Assert.Equal(dx, p.X, 2);
        Assert.Equal(dy, p.Y, 2);
    }

    [Fact]
    public void Screen_and_design_mappings_are_inverse()
    {
        // This size is not exactly 16:9, so both the scale and the side offset are fractions.
        var box = Letterbox.Fit(1366, 768);
        var screen = box.ToScreen(123.5f, 987.25f);
        var back = box.ToDesign(screen.X, screen.Y);
        Assert.Equal(123.5f, back.X, 3);
        Assert.Equal(987.25f, back.Y, 3);
    }

    [Fact]
    public void Degenerate_window_does_not_divide_by_zero() =>
        Assert.Equal(1f, Letterbox.Fit(0, 0).Scale);

    /// <summary>
    /// The last two numbers are width and height, not the far corner, which would be at y = 872.
    /// </summary>
    [Fact]
    public void Pixel_rectangle_of_the_whole_design_space_is_the_content_area() =>
        Assert.Equal((0, 152, 1280, 720), Letterbox.Fit(1280, 1024).ToPixels(0, 0, 1920, 1080));
}
