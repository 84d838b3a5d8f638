using StbImageSharp;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// `--verify-screenshot FILE`: exits 0 when the PNG is a real picture of the game rather than a blank or
/// single-colour window (used by the test script after `--screenshot`).
/// </summary>
public static class ScreenshotCheck
{
    public static int Run(string path)
    {
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"截图不存在：{path}");
            return 1;
        }
        ImageResult image;
        try
        {
            using var stream = File.OpenRead(path);
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"截图无法解码：{path}（{e.Message}）");
            return 1;
        }
        string? problem = Judge(image.Data, image.Width, image.Height);
        if (problem != null)
        {
            Console.Error.WriteLine($"截图不合格：{problem}");
            return 1;
        }
        Console.WriteLine($"截图合格：{path}（{image.Width}×{image.Height}）");
        return 0;
    }

    /// <summary>Null when the RGB pixels look like a drawn scene; otherwise why not.</summary>
    public static string? Judge(byte[] rgb, int width, int height)
    {
        if (width < 320 || height < 180) return $"尺寸太小（{width}×{height}）";
        var counts = new Dictionary<int, int>();
        int pixels = width * height;
        for (int i = 0; i + 2 < rgb.Length; i += 3)
        {
            // Quantise to 5 bits a channel so noise does not count as variety.
            int key = (rgb[i] >> 3) << 10 | (rgb[i + 1] >> 3) << 5 | rgb[i + 2] >> 3;
            counts[key] = counts.TryGetValue(key, out int n) ? n + 1 : 1;
        }
        int largest = counts.Values.Max();
        if (counts.Count < 64) return $"颜色太少（{counts.Count} 种），画面可能是空白";
        if (largest > pixels * 0.85) return "画面几乎是单一颜色";
        return null;
    }
}
