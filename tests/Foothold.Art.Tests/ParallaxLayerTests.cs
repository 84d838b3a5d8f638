namespace Foothold.Art.Tests;

public sealed class ParallaxLayerTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    public static TheoryData<string> Layers()
    {
        var data = new TheoryData<string> { "bg/ground" };
        foreach (string period in new[] { "白天", "下午", "晚上" })
            foreach (string layer in new[] { "sky", "far", "mid", "near" })
                data.Add($"bg/{period}/{layer}");
        return data;
    }

    [Theory]
    [MemberData(nameof(Layers))]
    public void RightEdgeRunsOnIntoLeftEdge(string path)
    {
        Assert.True(fixture.Art.TryGetImage(path, out var image));
        // The step across the seam must be no harder than the hardest step between neighbouring columns
        // inside the picture: a post or a window edge may fall on the seam, a cut-off scene may not.
        double seam = ColumnStep(image, image.Width - 1, 0);
        double hardest = 0;
        for (int x = 0; x + 1 < image.Width; x++) hardest = Math.Max(hardest, ColumnStep(image, x, x + 1));
        Assert.True(seam <= hardest + 1, $"{path}: seam {seam:f1}, hardest inside {hardest:f1}");
    }

    private static double ColumnStep(PixelImage image, int a, int b)
    {
        double sum = 0;
        for (int y = 0; y < image.Height; y++)
        {
            uint p = image.Pixels[y * image.Width + a], q = image.Pixels[y * image.Width + b];
            sum += GeneratedArtTests.ColourDistance(p, q) + Math.Abs((int)(p >> 24) - (int)(q >> 24));
        }
        return sum / image.Height;
    }
}
