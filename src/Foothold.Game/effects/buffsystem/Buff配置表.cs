using System.Globalization;

namespace Buff部分;

/// <summary>
/// The five buff tables as files: where each lives, which column its effects start in, and the plain reading
/// of its rows. Lines and columns are counted from 1 so that a problem can point at the cell.
/// </summary>
public static class Buff配置表
{
    public const string 目录 = "Buff";

    public static readonly Buff表格式 标签条件消散 = new("标签条件消散Buff配置表", 4);
    public static readonly Buff表格式 自然消散 = new("自然消散Buff配置表", 4);
    public static readonly Buff表格式 短暂 = new("短暂Buff配置表", 2);
    public static readonly Buff表格式 每日 = new("每日Buff配置表", 4);
    public static readonly Buff表格式 每日政策 = new("每日政策Buff配置表", 3);

    /// <summary>In the order the manager reads them.</summary>
    public static readonly IReadOnlyList<Buff表格式> 全部 = [标签条件消散, 自然消散, 短暂, 每日, 每日政策];

    /// <summary>The header is skipped; reading stops at the first empty line.</summary>
    public static List<Buff表格行> 读取行(string text)
    {
        var rows = new List<Buff表格行>();
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0)
            {
                break;
            }
            rows.Add(new Buff表格行(i + 1, line.Split('\t')));
        }
        return rows;
    }

    /// <summary>
    /// Every effect definition of the five tables under <paramref name="根目录"/> (the content folder), with
    /// the file, line and column it stands in; the content check builds each of them. A missing table gives
    /// one entry with an empty definition at line 1, column 1.
    /// </summary>
    public static List<Buff效果定义位置> 列出效果定义(string 根目录)
    {
        var result = new List<Buff效果定义位置>();
        foreach (var 表 in 全部)
        {
            var path = Path.Combine(根目录, 目录, 表.文件名);
            var 显示名 = "content/" + 目录 + "/" + 表.文件名;
            if (!File.Exists(path))
            {
                result.Add(new Buff效果定义位置(显示名, 1, 1, ""));
                continue;
            }
            foreach (var row in 读取行(File.ReadAllText(path)))
            {
                for (var c = 表.效果起始列; c < row.列.Length && row.列[c].Length > 0; c++)
                {
                    result.Add(new Buff效果定义位置(显示名, row.行号, c + 1, row.列[c]));
                }
            }
        }
        return result;
    }

    internal static int 整数(string[] 列, int i, string 字段)
    {
        if (i >= 列.Length)
        {
            throw new FormatException($"缺少{字段}");
        }
        if (!int.TryParse(列[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
        {
            throw new FormatException($"{字段}“{列[i]}”不是整数");
        }
        if (v < 0)
        {
            throw new FormatException($"{字段}“{列[i]}”不能是负数");
        }
        return v;
    }

    internal static string 文本(string[] 列, int i) => i < 列.Length ? 列[i] : "";
}

/// <summary>One buff table: its file under content/Buff and the first column (from 0) holding effects.</summary>
public sealed record Buff表格式(string 名称, int 效果起始列)
{
    public string 文件名 => 名称 + ".tsv";
}

/// <summary>A row of a buff table with its line number in the file (from 1).</summary>
public readonly record struct Buff表格行(int 行号, string[] 列);

/// <summary>An effect definition of a buff table and the cell it stands in (line and column from 1).</summary>
public readonly record struct Buff效果定义位置(string 文件, int 行, int 列, string 定义);
