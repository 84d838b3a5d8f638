using System.Text;

namespace 角色部分.详细数据部分.新;

/// <summary>A place's opening hours: one or more stretches of the day; open while any of them is.</summary>
public sealed class 地点开放时间集
{
    public const string 开放中 = "<color=green>开放中</color>";
    public const string 未开放 = "<color=red>未开放</color>";

    public List<地点开放时间> 地点开放时间List;

    public 地点开放时间集(params 地点开放时间[] 时间) => 地点开放时间List = [.. 时间];

    /// <summary>Each text is one stretch written "hour|minute|hour|minute"; a bad text throws <see cref="FormatException"/>.</summary>
    public 地点开放时间集(params string[] 文本)
    {
        地点开放时间List = new List<地点开放时间>(文本.Length);
        foreach (var t in 文本)
        {
            var tokens = t.Split('|');
            if (tokens.Length != 4)
            {
                throw new FormatException($"开放时间“{t}”应写成 时|分|时|分");
            }
            var 时间 = new 地点开放时间(tokens[0], tokens[1], tokens[2], tokens[3]);
            if (时间.开放时 is < 0 or > 24 || 时间.结束时 is < 0 or > 24 || 时间.开放分 is < 0 or > 59 || 时间.结束分 is < 0 or > 59)
            {
                throw new FormatException($"开放时间“{t}”不是一天里的时刻");
            }
            if (时间.结束分钟 <= 时间.开放分钟)
            {
                throw new FormatException($"开放时间“{t}”的结束早于开始");
            }
            地点开放时间List.Add(时间);
        }
    }

    /// <summary>Reads a layout cell with one or more stretches separated by ","; false with the reason when it does not parse.</summary>
    public static bool 尝试解析(string 参数, out 地点开放时间集 结果, out string 原因)
    {
        结果 = new 地点开放时间集(Array.Empty<地点开放时间>());
        原因 = "";
        var parts = 参数.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length == 0)
        {
            原因 = "没有写开放时间";
            return false;
        }
        try
        {
            结果 = new 地点开放时间集(parts);
            return true;
        }
        catch (FormatException ex)
        {
            原因 = ex.Message;
            return false;
        }
    }

    public bool 时间检测()
    {
        foreach (var t in 地点开放时间List)
        {
            if (t.是否开放()) return true;
        }
        return false;
    }

    public bool 时间检测(int 持续时间)
    {
        foreach (var t in 地点开放时间List)
        {
            if (t.是否开放(持续时间)) return true;
        }
        return false;
    }

    public string 生成时间描述()
    {
        var sb = new StringBuilder();
        foreach (var t in 地点开放时间List)
        {
            sb.Append(t.生成时间文本()).Append('\n');
        }
        return sb.ToString();
    }

    public string 生成时间描述(bool 是否开放) => (是否开放 ? 开放中 : 未开放) + "\n" + 生成时间描述();
}
