using System.Globalization;
using System.Text;
using Foothold.Engine.Logging;

namespace Foothold.Engine.Storage;

/// <summary>
/// What went wrong when the game stopped on an error nobody handled: the text a player can copy into a
/// message, and the file it was kept in (crash-*.txt in the data folder), if the file could be written.
/// </summary>
public sealed record CrashReport(string Text, string? FilePath)
{
    public const string FilePrefix = "crash-";

    /// <summary>Builds the report and writes it beside the saves. Never throws; the saves are not touched.</summary>
    public static CrashReport Write(string dataDirectory, Exception exception, string version, RecentLog? recent, DateTime? now = null)
    {
        var time = now ?? DateTime.Now;
        var text = Compose(exception, version, recent, time);
        string? path = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            var name = $"{FilePrefix}{time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.txt";
            path = Path.Combine(dataDirectory, name);
            for (var n = 2; File.Exists(path); n++)
                path = Path.Combine(dataDirectory, $"{Path.GetFileNameWithoutExtension(name)}-{n}.txt");
            File.WriteAllText(path, text, new UTF8Encoding(false));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Console.Error.WriteLine($"错误报告没能写入数据目录：{ex.Message}");
            path = null;
        }
        return new CrashReport(text, path);
    }

    private static string Compose(Exception exception, string version, RecentLog? recent, DateTime time)
    {
        var sb = new StringBuilder();
        sb.AppendLine("落脚 错误报告");
        sb.AppendLine($"版本：{version}");
        sb.AppendLine($"时间：{time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}");
        sb.AppendLine($"系统：{System.Runtime.InteropServices.RuntimeInformation.OSDescription}，.NET {Environment.Version}");
        sb.AppendLine();
        sb.AppendLine("错误：");
        sb.AppendLine(exception.ToString());
        if (recent is not null)
        {
            var lines = recent.Lines();
            if (lines.Count > 0)
            {
                sb.AppendLine();
                sb.AppendLine("最近的日志：");
                foreach (var line in lines)
                    sb.AppendLine(line);
            }
        }
        return sb.ToString();
    }
}
