using System.Globalization;

namespace 物品部分;

/// <summary>
/// The tab-separated tables of the game: the first line is a header, reading stops at the first empty line.
/// Line numbers are those of the file, from 1, so problems can point at the row.
/// </summary>
public static class 物品表格
{
    public readonly record struct 表格行(int 行号, string[] 列);

    public static List<表格行> 读取行(string text)
    {
        var rows = new List<表格行>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0)
            {
                break;
            }
            rows.Add(new 表格行(i + 1, line.Split('\t')));
        }
        return rows;
    }

    public static int 解析整数(string text, string 字段)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
        {
            throw new FormatException($"{字段}“{text}”不是整数");
        }
        if (v < 0)
        {
            throw new FormatException($"{字段}“{text}”不能是负数");
        }
        return v;
    }
}
