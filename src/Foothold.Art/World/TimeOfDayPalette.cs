using Foothold.Art.Drawing;

namespace Foothold.Art.World;

/// <summary>The colours of the street at one time of day; see docs/art.md for the reasoning.</summary>
public sealed record TimeOfDayPalette(
    uint SkyTop, uint SkyBottom, uint Cloud, uint Far, uint Mid, uint MidAccent, uint Near,
    uint WindowDark, uint WindowLit, float LitShare, bool Stars, uint Sun)
{
    /// <summary>The three periods the street scrolls through, by their names.</summary>
    public static readonly string[] Periods = ["白天", "下午", "晚上"];

    public static TimeOfDayPalette For(string period) => period switch
    {
        "下午" => new(Rgba.Hex("#F2A65E"), Rgba.Hex("#FBD9A0"), Rgba.Hex("#FFE9CF"), Rgba.Hex("#C98B7A"), Rgba.Hex("#A8705E"),
            Rgba.Hex("#8A5A4E"), Rgba.Hex("#5E4438"), Rgba.Hex("#6E4E48"), Rgba.Hex("#FFD68A"), 0.25f, false, Rgba.Hex("#FFE2A0")),
        "晚上" => new(Rgba.Hex("#141A36"), Rgba.Hex("#3A3460"), Rgba.Hex("#4A4670"), Rgba.Hex("#2A2E50"), Rgba.Hex("#262844"),
            Rgba.Hex("#343656"), Rgba.Hex("#15162A"), Rgba.Hex("#1E2038"), Rgba.Hex("#FFC866"), 0.55f, true, Rgba.Hex("#F4F0D8")),
        _ => new(Rgba.Hex("#6FB7E8"), Rgba.Hex("#CFEAF6"), Rgba.Hex("#FFFFFF"), Rgba.Hex("#A9C4D6"), Rgba.Hex("#C9B49A"),
            Rgba.Hex("#9AAE9A"), Rgba.Hex("#5E6E62"), Rgba.Hex("#7A96AA"), Rgba.Hex("#F6E2A8"), 0.05f, false, Rgba.Hex("#FFF6D8")),
    };
}
