/*
 * Checks Canvas by drawing on small images and reading the pixels back: blending, filled area,
 * horizontal wrap, outline and clipping. Each test builds its own canvas and shares only the
 * colour Red, so their order does not matter. Ranges allow for rounding and soft edges; exact
 * values are used for pixels well inside or outside a shape.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.Tests;

public sealed class CanvasTests
{
    private static readonly uint Red = PixelImage.Pack(255, 0, 0);

    [Fact]
    public void HalfCoverBlendsOverOpaqueAndKeepsStraightAlphaOverClear()
    {
        var c = new Canvas(2, 1);
        c.Blend(0, 0, PixelImage.Pack(0, 0, 255), 1);
        // Half red over opaque blue leaves each channel near 127.5, hence 126 to 129; over a clear
        // pixel red stays 255 and only alpha halves.
        c.Blend(0, 0, Red, 0.5f);
        c.Blend(1, 0, Red, 0.5f);
        Assert.InRange((int)Rgba.R(c.Get(0, 0)), 126, 129);
        Assert.InRange((int)Rgba.B(c.Get(0, 0)), 126, 129);
        Assert.Equal(255, Rgba.A(c.Get(0, 0)));
        Assert.Equal(255, Rgba.R(c.Get(1, 0)));
        Assert.InRange((int)Rgba.A(c.Get(1, 0)), 126, 129);
    }

    [Theory]
    [InlineData("rect", 400.0)]
    [InlineData("circle", 314.16)]
    [InlineData("triangle", 200.0)]
    [InlineData("rounded", 400 - (4 - Math.PI) * 25)]
    public void FilledAreaMatchesTheShape(string shape, double area)
    {
        var c = new Canvas(40, 40);
        switch (shape)
        {
            case "rect": c.FillRect(10, 10, 20, 20, Red); break;
            case "circle": c.FillCircle(20, 20, 10, Red); break;
            case "triangle": c.FillPolygon([10, 10, 30, 10, 10, 30], Red); break;
            case "rounded": c.FillRoundedRect(10, 10, 20, 20, 5, Red); break;
        }
        // Counts partly covered edge pixels by their share. The rounded square expects 400 - (4 -
        // π) × 25, about 378.5, within 4%.
        double covered = c.Image.Pixels.Sum(p => Rgba.A(p) / 255.0);
        Assert.InRange(covered, area * 0.96, area * 1.04);
    }

    [Fact]
    public void WrappedShapesReappearOnTheOtherSide()
    {
        var c = new Canvas(20, 10) { WrapHorizontally = true };
        // Columns 16 to 23 on a canvas 20 wide: 20 to 23 wrap to 0 to 3, while column 8 stays
        // clear.
        c.FillRect(16, 2, 8, 4, Red);
        Assert.Equal(255, Rgba.A(c.Get(1, 3)));
        Assert.Equal(255, Rgba.A(c.Get(18, 3)));
        Assert.Equal(0, Rgba.A(c.Get(8, 3)));
    }

    [Fact]
    public void OutlineRingsTheShapeInADarkerShade()
    {
        var c = new Canvas(30, 30);
        c.FillRect(10, 10, 10, 10, Red);
        c.Outline(2);
        // The square starts at column 10, so column 9 lies in the two-pixel ring.
        uint ring = c.Get(9, 15);
        Assert.Equal(255, Rgba.A(ring));
        Assert.True(Rgba.R(ring) < 200);
        Assert.Equal(Red, c.Get(15, 15));
        Assert.Equal(0u, c.Get(2, 2));
    }

    [Fact]
    public void DrawingOffTheEdgeIsClipped()
    {
        var c = new Canvas(8, 8);
        c.FillCircle(-50, -50, 20, Red);
        c.Line(-10, 4, 20, 4, 3, Red);
        c.FillPolygon([-5, -5, 20, -5, 20, 20], Red);
        // Both the line and the triangle cover this pixel; the circle lies wholly outside and must
        // simply not throw.
        Assert.Equal(255, Rgba.A(c.Get(7, 4)));
    }
}
