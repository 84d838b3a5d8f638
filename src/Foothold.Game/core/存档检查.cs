using System.Text.Json;
using Foothold.Engine.Storage;

namespace 系统部分;

/// <summary>
/// Looks at a whole save before a run is continued from it and names the first value no run can reach: a
/// number that is not a number, a negative count, a day count out of reach, a list long enough to stall a
/// day, a record that is empty, text that is not text. Such a save is treated as damaged, like a torn file.
/// </summary>
public static class 存档检查
{
    public const int 最大天数 = 100_000;
    public const int 列表最大长度 = 1_000;
    public const double 数值上限 = 1e9;
    private const int 最大层数 = 16;

    // Fields whose names end in a count word count something the game only ever adds to or spends down to
    // zero; a count below zero is never written by the game. Levels and experience are left out: effects
    // may shift them either way.
    private static readonly string[] 计数字样 = ["数量", "次数", "天数", "点数"];

    /// <summary>What is wrong, in words for the player, or null when the save can be tried.</summary>
    public static string? 检查(SaveStore 存储)
    {
        foreach (var (键, 值) in 存储.RawValues)
        {
            if (值.ValueKind == JsonValueKind.Null)
            {
                return $"“{键}”是空的";
            }
            if (检查值(值, 键, 是计数(键), 0) is { } 问题)
            {
                return 问题;
            }
        }
        if (存储.RawValues.TryGetValue("天数", out var 天数) && 天数.ValueKind == JsonValueKind.Number
            && (!天数.TryGetInt32(out var 天) || 天 < 1 || 天 > 最大天数))
        {
            return $"“天数”是 {天数.GetRawText()}，超出了可能的范围";
        }
        if (存储.RawValues.TryGetValue(存档.存档版本键, out var 版本) && 版本.ValueKind == JsonValueKind.Number
            && 版本.TryGetInt32(out var v) && v > 存档.当前版本)
        {
            return $"存档来自更新的版本（格式 {v}）";
        }
        return null;
    }

    private static string? 检查值(JsonElement 值, string 位置, bool 计数, int 层数)
    {
        if (层数 > 最大层数)
        {
            return $"“{位置}”嵌套太深";
        }
        switch (值.ValueKind)
        {
            case JsonValueKind.Number:
                if (!值.TryGetDouble(out var d) || !double.IsFinite(d) || Math.Abs(d) > 数值上限)
                {
                    return $"“{位置}”的数值 {值.GetRawText()} 超出了可能的范围";
                }
                if (计数 && d < 0)
                {
                    return $"“{位置}”是负数 {值.GetRawText()}";
                }
                return null;
            case JsonValueKind.String:
                string? 文本;
                try
                {
                    文本 = 值.GetString();
                }
                catch (InvalidOperationException)
                {
                    return $"“{位置}”的文字已损坏";
                }
                // The save writes numbers as numbers; these are the serializer's names for numbers that are not.
                if (文本 is "NaN" or "Infinity" or "-Infinity")
                {
                    return $"“{位置}”的数值 {文本} 不是有效的数";
                }
                return null;
            case JsonValueKind.Array:
                if (值.GetArrayLength() > 列表最大长度)
                {
                    return $"“{位置}”有 {值.GetArrayLength()} 项，远超正常的数量";
                }
                var i = 0;
                foreach (var 项 in 值.EnumerateArray())
                {
                    if (项.ValueKind == JsonValueKind.Null)
                    {
                        return $"“{位置}”的第 {i + 1} 项是空的";
                    }
                    if (检查值(项, 位置, 计数, 层数 + 1) is { } 问题)
                    {
                        return 问题;
                    }
                    i++;
                }
                return null;
            case JsonValueKind.Object:
                var 成员数 = 0;
                foreach (var 成员 in 值.EnumerateObject())
                {
                    if (++成员数 > 列表最大长度)
                    {
                        return $"“{位置}”的项数远超正常的数量";
                    }
                    if (检查值(成员.Value, $"{位置}.{成员.Name}", 计数 || 是计数(成员.Name), 层数 + 1) is { } 问题)
                    {
                        return 问题;
                    }
                }
                return null;
            default:
                return null;
        }
    }

    private static bool 是计数(string 名称)
    {
        foreach (var 字样 in 计数字样)
        {
            if (名称.EndsWith(字样, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
