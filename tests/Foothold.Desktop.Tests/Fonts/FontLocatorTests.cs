/*
 * Tests how a usable Chinese font is found: parsing of the user's setting and of fontconfig's
 * answer, then the order in which places are tried. FontLocator receives its setting lookup,
 * fontconfig query, file reader and known paths from outside, so the tests replace them with
 * lambdas and a dictionary and touch no real fonts. Candidates are judged by their bytes, which is
 * why small synthetic fonts are supplied.
 */
using Foothold.Desktop.Fonts;

namespace Foothold.Desktop.Tests.Fonts;

public class FontLocatorTests
{
    /// <summary>
    /// A font with this single character passes as Chinese; the one below maps only 'A' and must be
    /// turned down.
    /// </summary>
    private static readonly byte[] Chinese = SyntheticFonts.Sfnt(("cmap", SyntheticFonts.CmapFormat4('落')));
    private static readonly byte[] LatinOnly = SyntheticFonts.Sfnt(("cmap", SyntheticFonts.CmapFormat4('A')));

    /// <summary>
    /// Only a colon followed by a number at the end selects a face. The drive colon and a colon
    /// inside a folder name stay part of the path, and the face defaults to 0.
    /// </summary>
    [Theory]
    [InlineData("/fonts/a.ttc:2", "/fonts/a.ttc", 2)]
    [InlineData("/fonts/a.ttf", "/fonts/a.ttf", 0)]
    [InlineData(@"C:\Windows\Fonts\msyh.ttc", @"C:\Windows\Fonts\msyh.ttc", 0)]
    [InlineData(@"C:\Windows\Fonts\msyh.ttc:1", @"C:\Windows\Fonts\msyh.ttc", 1)]
    [InlineData("/odd:name/font.ttf", "/odd:name/font.ttf", 0)]
    public void Setting_splits_path_and_face(string setting, string path, int face)
    {
        Assert.True(FontLocator.TryParseSetting(setting, out var p, out int f));
        Assert.Equal((path, face), (p, f));
    }

    /// <summary>
    /// Path and face are separated by a tab; a trailing newline is tolerated and a missing face
    /// means 0.
    /// </summary>
    [Theory]
    [InlineData("/usr/share/fonts/noto.ttc\t2", "/usr/share/fonts/noto.ttc", 2)]
    [InlineData("/usr/share/fonts/wqy.ttc\t0\n", "/usr/share/fonts/wqy.ttc", 0)]
    [InlineData("/usr/share/fonts/plain.ttf", "/usr/share/fonts/plain.ttf", 0)]
    public void Fontconfig_answer_gives_path_and_face(string output, string path, int face)
    {
        Assert.True(FontLocator.TryParseFontConfig(output, out var p, out int f));
        Assert.Equal((path, face), (p, f));
    }

    /// <summary>
    /// In order: the setting wins over fontconfig; without a setting fontconfig is used; a setting
    /// whose file is missing falls through to the known paths; and so does a font that exists but
    /// lacks Chinese, even when both earlier places name it.
    /// </summary>
    public static TheoryData<string?, string?, string> Orders => new()
    {
        { "/setting.ttf", "/fc.ttf\t0", "/setting.ttf" },
        { null, "/fc.ttf\t0", "/fc.ttf" },
        { "/missing.ttf", null, "/known.ttf" },
        { "/latin.ttf", "/latin.ttf\t0", "/known.ttf" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Setting_then_fontconfig_then_known_paths_and_only_chinese_fonts_count(string? setting, string? fc, string expected)
    {
        var files = new Dictionary<string, byte[]>
        {
            ["/setting.ttf"] = Chinese, ["/fc.ttf"] = Chinese, ["/known.ttf"] = Chinese, ["/latin.ttf"] = LatinOnly,
        };
        // Paths not in the dictionary read as null, which plays the part of a missing file.
        // "/absent.ttc" comes first among the known paths to show that the search goes on past it.
        var locator = new FontLocator(
            name => name == FontLocator.SettingName ? setting : null,
            () => fc,
            path => files.GetValueOrDefault(path),
            [new FontCandidate("/absent.ttc", 2, "系统字体"), new FontCandidate("/known.ttf", 0, "系统字体")]);

        Assert.Equal(expected, locator.Find()?.Path);
    }

    [Fact]
    public void Nothing_usable_gives_null_and_says_why_for_each_place()
    {
        var locator = new FontLocator(_ => null, () => "/latin.ttf\t0",
            path => path == "/latin.ttf" ? LatinOnly : null, [new FontCandidate("/absent.ttc", 0, "系统字体")]);

        Assert.Null(locator.Find());
        // An unset setting adds no rejection; only the fontconfig font and the absent known path
        // do, in the order tried.
        Assert.Equal(2, locator.Rejections.Count);
        Assert.Contains("不含中文", locator.Rejections[0]);
        Assert.Contains("不存在", locator.Rejections[1]);
    }

    /// <summary>
    /// The remembered font is used if it still exists, but an explicit setting goes before it.
    /// Fontconfig is queried only when the remembered file is gone.
    /// </summary>
    [Theory]
    [InlineData("/last.ttf", null, "/last.ttf", false)]
    [InlineData("/gone.ttf", null, "/fc.ttf", true)]
    [InlineData("/last.ttf", "/setting.ttf", "/setting.ttf", false)]
    public void The_font_found_last_time_is_tried_before_fontconfig(string remembered, string? setting, string expected, bool asksFontconfig)
    {
        var files = new Dictionary<string, byte[]> { ["/last.ttf"] = Chinese, ["/fc.ttf"] = Chinese, ["/setting.ttf"] = Chinese };
        var asked = false;
        // The known list is empty, so the result can only come from the setting, the remembered
        // font or fontconfig.
        var locator = new FontLocator(name => name == FontLocator.SettingName ? setting : null,
            () => { asked = true; return "/fc.ttf\t0"; }, path => files.GetValueOrDefault(path), []);

        Assert.Equal(expected, locator.Find(new FontCandidate(remembered, 0, "上次"))?.Path);
        Assert.Equal(asksFontconfig, asked);
    }
}
