using 角色部分;

namespace 管理器.建筑部分;

/// <summary>
/// Reads a building's opening hours from its cell in the street's layout: one or more stretches
/// "hour|minute|hour|minute" separated by ",", each a real time of day that closes after it opens.
/// </summary>
public static class 开放时间读取
{
    /// <summary>False with the reason when the cell does not read; the caller reports it with the row.</summary>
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
        }
        catch (FormatException ex)
        {
            原因 = ex.Message;
            return false;
        }
        foreach (var t in 结果.地点开放时间List)
        {
            if (t.开放时 is < 0 or > 24 || t.结束时 is < 0 or > 24 || t.开放分 is < 0 or > 59 || t.结束分 is < 0 or > 59)
            {
                原因 = $"开放时间“{t.生成时间文本()}”不是一天里的时刻";
                return false;
            }
            if (t.结束分钟 <= t.开放分钟)
            {
                原因 = $"开放时间“{t.生成时间文本()}”的结束早于开始";
                return false;
            }
        }
        return true;
    }
}
