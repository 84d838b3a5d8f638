using System.Globalization;
using System.Text.Json;

namespace 系统部分;

/// <summary>One kept end-of-day save: the file, the day it was written for and when.</summary>
public sealed record 存档备份(string 路径, int 天数, DateTime 时间)
{
    /// <summary>What the main menu shows for it, for example "第5天 · 12月23日 16:14".</summary>
    public string 说明 => $"第{天数}天 · {时间.ToLocalTime().ToString("M月d日 HH:mm", CultureInfo.InvariantCulture)}";

    /// <summary>The copies in <paramref name="目录"/>, newest first; files that do not read are left out.</summary>
    public static IReadOnlyList<存档备份> 列出(string? 目录)
    {
        var result = new List<存档备份>();
        if (目录 is null || !Directory.Exists(目录))
        {
            return result;
        }
        try
        {
            foreach (var 文件 in new DirectoryInfo(目录).GetFiles("*.json"))
            {
                if (读天数(文件.FullName) is int 天数)
                {
                    result.Add(new 存档备份(文件.FullName, 天数, 文件.LastWriteTimeUtc));
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Foothold.Engine.Logging.Log.Warning($"存档备份目录读不出来：{ex.Message}");
        }
        // Copies written within the file system's time resolution of each other (a quick run of days) keep the
        // later day first.
        result.Sort((a, b) => b.时间 != a.时间 ? b.时间.CompareTo(a.时间) : b.天数.CompareTo(a.天数));
        return result;
    }

    private static int? 读天数(string 路径)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(路径));
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("天数", out var 天数) && 天数.TryGetInt32(out var d) ? d : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
