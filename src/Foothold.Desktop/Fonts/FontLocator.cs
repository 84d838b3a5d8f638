using System.Diagnostics;
using System.Globalization;

namespace Foothold.Desktop.Fonts;

/// <summary>
/// Finds a font that can draw Chinese: the FOOTHOLD_FONT setting, then fontconfig's choice for
/// simplified Chinese, then well-known system fonts, and last the font a release carries beside the game for
/// machines that have none. A file only counts when it really maps 落.
/// </summary>
public sealed class FontLocator
{
    public const string SettingName = "FOOTHOLD_FONT";
    public const int ProbeCodePoint = 0x843D; // 落

    /// <summary>The folder beside the game where a release puts its own Chinese font.</summary>
    public const string BundledFontFolder = "fonts";

    public static readonly IReadOnlyList<FontCandidate> KnownFonts =
    [
        new("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2, "系统字体"),
        new("/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc", 2, "系统字体"),
        new("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0, "系统字体"),
        new(@"C:\Windows\Fonts\msyh.ttc", 0, "系统字体"),
        new(@"C:\Windows\Fonts\simhei.ttf", 0, "系统字体"),
        new("/System/Library/Fonts/PingFang.ttc", 0, "系统字体"),
        new("/System/Library/Fonts/STHeiti Medium.ttc", 0, "系统字体"),
        new(Path.Combine(AppContext.BaseDirectory, BundledFontFolder, "NotoSansCJK-Regular.ttc"), 2, "随游戏附带的字体"),
    ];

    private readonly Func<string, string?> _environment;
    private readonly Func<string?> _fontConfig;
    private readonly Func<string, int, byte[]?> _readFace;
    private readonly IReadOnlyList<FontCandidate> _known;

    /// <param name="readFile">A font file's bytes, or null where there is none; the face is taken out of them.</param>
    public FontLocator(Func<string, string?> environment, Func<string?> fontConfig, Func<string, byte[]?> readFile, IReadOnlyList<FontCandidate> known)
        : this(environment, fontConfig, (path, face) => readFile(path) is { } bytes ? TtcExtractor.FaceOf(bytes, face) : null, known)
    {
    }

    private FontLocator(Func<string, string?> environment, Func<string?> fontConfig, Func<string, int, byte[]?> readFace, IReadOnlyList<FontCandidate> known)
    {
        _environment = environment;
        _fontConfig = fontConfig;
        _readFace = readFace;
        _known = known;
    }

    public static FontLocator ForThisMachine() =>
        new(Environment.GetEnvironmentVariable, RunFcMatch, ReadFaceOrNull, KnownFonts);

    /// <summary>Where the last <see cref="Find"/> looked and why each place was refused, for the error message.</summary>
    public List<string> Rejections { get; } = [];

    /// <summary>
    /// Looks in the same order as <see cref="Find()"/>, but tries <paramref name="remembered"/> (the font the
    /// last start found) before asking fontconfig: that skips a process launch on every start.
    /// </summary>
    public FontFace? Find(FontCandidate? remembered)
    {
        if (remembered is { } last && string.IsNullOrWhiteSpace(_environment(SettingName)))
        {
            Rejections.Clear();
            var found = TryLoad(last);
            if (found != null) return found;
        }
        return Find();
    }

    public FontFace? Find()
    {
        Rejections.Clear();
        string? setting = _environment(SettingName);
        if (!string.IsNullOrWhiteSpace(setting))
        {
            if (TryParseSetting(setting, out var path, out int face))
            {
                var found = TryLoad(new FontCandidate(path, face, SettingName));
                if (found != null) return found;
            }
            else Rejections.Add($"{SettingName}={setting}：格式应为 路径[:字面序号]");
        }

        string? fc = _fontConfig();
        if (fc != null && TryParseFontConfig(fc, out var fcPath, out int fcFace))
        {
            var found = TryLoad(new FontCandidate(fcPath, fcFace, "fc-match"));
            if (found != null) return found;
        }

        foreach (var candidate in _known)
        {
            var found = TryLoad(candidate);
            if (found != null) return found;
        }
        return null;
    }

    private FontFace? TryLoad(FontCandidate candidate)
    {
        try
        {
            byte[]? face = _readFace(candidate.Path, candidate.FaceIndex);
            if (face == null)
            {
                Rejections.Add($"{candidate.Path}（{candidate.Source}）：文件不存在或无法读取");
                return null;
            }
            if (!FontTables.HasGlyph(face, ProbeCodePoint))
            {
                Rejections.Add($"{candidate.Path}（{candidate.Source}）：字体不含中文字形");
                return null;
            }
            return new FontFace(candidate.Path, candidate.FaceIndex, face);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentOutOfRangeException or OverflowException)
        {
            Rejections.Add($"{candidate.Path}（{candidate.Source}）：{e.Message}");
            return null;
        }
    }

    /// <summary>"path" or "path:face"; a Windows drive colon is not taken for a face number.</summary>
    public static bool TryParseSetting(string setting, out string path, out int face)
    {
        setting = setting.Trim();
        face = 0;
        path = setting;
        int colon = setting.LastIndexOf(':');
        if (colon > 0 && colon < setting.Length - 1 &&
            int.TryParse(setting.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int parsed))
        {
            path = setting[..colon];
            face = parsed;
        }
        return path.Length > 0;
    }

    /// <summary>fc-match's "file\tindex" answer.</summary>
    public static bool TryParseFontConfig(string output, out string path, out int face)
    {
        output = output.Trim();
        int tab = output.IndexOf('\t');
        path = tab < 0 ? output : output[..tab];
        face = 0;
        if (tab >= 0 && !int.TryParse(output.AsSpan(tab + 1).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out face))
            face = 0;
        return path.Length > 0;
    }

    private static string? RunFcMatch()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add(@"%{file}\t%{index}");
            start.ArgumentList.Add("sans-serif:lang=zh-cn");
            using var process = Process.Start(start);
            if (process == null) return null;
            string output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000)) { process.Kill(); return null; }
            return process.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig on this machine
        }
    }

    // Only the face is read: a collection's other faces never enter memory.
    private static byte[]? ReadFaceOrNull(string path, int face)
    {
        try { return File.Exists(path) ? TtcExtractor.ReadFace(path, face) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
