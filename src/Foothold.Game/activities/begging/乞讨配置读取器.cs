/*
 * Turns the begging sections of a character's JSON into typed tables and lines, stopping at the
 * first malformed entry. The base table and each passer-by kind share one result-table reader, and
 * both kinds of key go through the same strict name check. A path is built up on the way down, so
 * an error points at the exact entry.
 */
using System.Text.Json;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace SO;

/// <summary>
/// Reads the begging part of a character file: "乞讨Dict" (result → {"结果概率", "奖励"}), "路人结果配置Dict"
/// (kind → the same shape) and "乞讨对话List". All three are optional in the file; a kind the file leaves out
/// adds nothing.
/// </summary>
internal static class 乞讨配置读取器
{
    /// <summary>
    /// The root must be a JSON object, since TryGetProperty throws on other kinds.
    /// </summary>
    public static Dictionary<乞讨结果类型, 乞讨结果数据> 读取乞讨Dict(Json字段读取 读取, JsonElement root) =>
        root.TryGetProperty("乞讨Dict", out _) ? 读取结果表(读取, 读取.对象(root, "乞讨Dict", "乞讨Dict"), "乞讨Dict") : new();

    public static Dictionary<路人类型, 路人结果配置> 读取路人结果配置Dict(Json字段读取 读取, JsonElement root)
    {
        var result = new Dictionary<路人类型, 路人结果配置>();
        if (!root.TryGetProperty("路人结果配置Dict", out _))
        {
            return result;
        }
        foreach (var property in 读取.对象(root, "路人结果配置Dict", "路人结果配置Dict").EnumerateObject())
        {
            var path = "路人结果配置Dict." + property.Name;
            var kind = 枚举名<路人类型>(读取, property.Name, path, "没有这种路人");
            if (property.Value.ValueKind != JsonValueKind.Object)
            {
                throw 读取.错误(path, "应为对象，如 {\"帮助\": {\"结果概率\": 1, \"奖励\": \"金钱|1|3\"}}");
            }
            // A kind listed twice keeps its last table.
            result[kind] = new 路人结果配置(kind, 读取结果表(读取, property.Value, path));
        }
        return result;
    }

    public static List<string> 读取乞讨对话List(Json字段读取 读取, JsonElement root)
    {
        var result = new List<string>();
        if (!root.TryGetProperty("乞讨对话List", out var list))
        {
            return result;
        }
        if (list.ValueKind != JsonValueKind.Array)
        {
            throw 读取.错误("乞讨对话List", "应为文字列表");
        }
        foreach (var line in list.EnumerateArray())
        {
            if (line.ValueKind != JsonValueKind.String)
            {
                throw 读取.错误("乞讨对话List", "每一句都应是文字");
            }
            // A backslash followed by n that survives JSON decoding becomes a real line break.
            result.Add(line.GetString()!.Replace("\\n", "\n"));
        }
        return result;
    }

    private static Dictionary<乞讨结果类型, 乞讨结果数据> 读取结果表(Json字段读取 读取, JsonElement section, string 路径)
    {
        var result = new Dictionary<乞讨结果类型, 乞讨结果数据>();
        foreach (var property in section.EnumerateObject())
        {
            var path = 路径 + "." + property.Name;
            var t = 枚举名<乞讨结果类型>(读取, property.Name, path, "没有这个乞讨结果");
            if (property.Value.ValueKind != JsonValueKind.Object)
            {
                throw 读取.错误(path, "应为对象，如 {\"结果概率\": 1, \"奖励\": \"金钱|1|3\"}");
            }
            var 概率 = 读取.数字(property.Value, "结果概率", path + ".结果概率");
            // Zero is allowed; a negative weight is refused because the draw combines weights from
            // several layers.
            if (概率 < 0f)
            {
                throw 读取.错误(path + ".结果概率", "不能小于0");
            }
            // A missing or non-text reward is no error here; it becomes empty text and is still
            // parsed.
            var 文本 = property.Value.TryGetProperty("奖励", out var r) && r.ValueKind == JsonValueKind.String ? r.GetString() ?? "" : "";
            try
            {
                result[t] = new 乞讨结果数据(概率, 奖励.解析(文本));
            }
            catch (FormatException ex)
            {
                // The parser's message is kept but gains the path, such as 乞讨Dict.帮助.奖励.
                throw 读取.错误(path + ".奖励", ex.Message);
            }
        }
        return result;
    }

    private static T 枚举名<T>(Json字段读取 读取, string name, string path, string 原因) where T : struct, Enum
    {
        // TryParse also accepts numbers and comma lists. "1" parses to the defined 无视, yet differs
        // from that member's name, so the last test rejects it.
        if (!Enum.TryParse<T>(name, false, out var t) || !Enum.IsDefined(t) || name != t.ToString())
        {
            throw 读取.错误(path, 原因);
        }
        return t;
    }
}
