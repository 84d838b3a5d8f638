/*
 * Turns optional sections of a character's JSON into dictionaries keyed by event, suite or place.
 * The three internal readers share one pattern: an absent section gives an empty dictionary, a
 * present one is walked property by property. Event tables go one level deeper through 读取结果, which
 * relies on 奖励文本, 文本 and 非负 for single fields. Errors raised here carry a dotted path to the
 * offending entry, and no partial dictionary is returned.
 */
using System.Text.Json;
using SO.事件配置部分;
using SO.非组件部分;
using 角色部分;
using 角色部分.详细数据部分.新;

namespace SO;

/// <summary>
/// Reads the night sections of a character file: the event tables of the three places, the suite prices and
/// each place's own reward. Each section is optional so a character file without nights still loads; the
/// night system reports the gaps when it draws.
/// </summary>
internal static class 夜晚配置读取
{
    public static Dictionary<string, 夜晚事件构成配置> 读取事件表(Json字段读取 读取, JsonElement root, string 名称)
    {
        var result = new Dictionary<string, 夜晚事件构成配置>();
        if (!root.TryGetProperty(名称, out _)) return result;
        var section = 读取.对象(root, 名称, 名称);
        foreach (var property in section.EnumerateObject())
        {
            var path = 名称 + "." + property.Name;
            if (property.Value.ValueKind != JsonValueKind.Object)
            {
                throw 读取.错误(path, "应为对象，如 {\"触发概率\": 1, \"结果\": {...}}");
            }
            var 配置 = new 夜晚事件构成配置
            {
                事件名称 = property.Name,
                触发概率 = 非负(读取, property.Value, "触发概率", path),
            };
            var 结果 = 读取.对象(property.Value, "结果", path + ".结果");
            foreach (var r in 结果.EnumerateObject())
            {
                配置.事件结果配置List.Add(读取结果(读取, r, path + ".结果." + r.Name));
            }
            // An empty 结果 object passes the object check above, so the missing outcome has to be
            // caught here.
            if (配置.事件结果配置List.Count == 0)
            {
                throw 读取.错误(path + ".结果", "每个夜晚事件至少要有一个结果");
            }
            // Assigning by key lets a repeated event name replace the earlier entry instead of
            // throwing.
            result[property.Name] = 配置;
        }
        return result;
    }

    public static Dictionary<string, float> 读取价格(Json字段读取 读取, JsonElement root, string 名称)
    {
        var result = new Dictionary<string, float>();
        if (!root.TryGetProperty(名称, out _)) return result;
        var section = 读取.对象(root, 名称, 名称);
        foreach (var property in section.EnumerateObject())
        {
            result[property.Name] = 非负(读取, section, property.Name, 名称);
        }
        return result;
    }

    public static Dictionary<过夜地点类型, 奖励> 读取地点奖励(Json字段读取 读取, JsonElement root, string 名称)
    {
        var result = new Dictionary<过夜地点类型, 奖励>();
        if (!root.TryGetProperty(名称, out _)) return result;
        var section = 读取.对象(root, 名称, 名称);
        foreach (var property in section.EnumerateObject())
        {
            var path = 名称 + "." + property.Name;
            // TryParse also accepts numeric text, so "0" could parse to a defined member;
            // comparing with ToString admits only the exact member name.
            if (!Enum.TryParse<过夜地点类型>(property.Name, false, out var t) || !Enum.IsDefined(t) || property.Name != t.ToString())
            {
                throw 读取.错误(path, "没有这个过夜地点");
            }
            result[t] = 奖励文本(读取, property.Value, path);
        }
        return result;
    }

    private static 夜晚结果配置 读取结果(Json字段读取 读取, JsonProperty r, string path)
    {
        if (r.Value.ValueKind != JsonValueKind.Object)
        {
            throw 读取.错误(path, "应为对象，如 {\"结果概率\": 1, \"奖励\": \"心情|1|3\", \"事件描述\": \"…\"}");
        }
        // An absent 奖励 gives a blank reward. The description loses outer whitespace first and then
        // its quotes, so spaces inside the quotes survive.
        return new 夜晚结果配置
        {
            事件结果 = r.Name,
            结果概率 = 非负(读取, r.Value, "结果概率", path),
            奖励 = r.Value.TryGetProperty("奖励", out var 奖励) ? 奖励文本(读取, 奖励, path + ".奖励") : new 奖励(),
            概率效果文本List = 概率效果文本.解析列表(文本(r.Value, "概率效果")),
            事件描述 = 文本(r.Value, "事件描述").Trim().Trim('"'),
        };
    }

    /// <summary>
    /// A value that is not a string is parsed as empty text; a FormatException is rethrown with the
    /// path so the bad entry can be located.
    /// </summary>
    private static 奖励 奖励文本(Json字段读取 读取, JsonElement value, string path)
    {
        try
        {
            return 奖励.解析(value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "");
        }
        catch (FormatException ex)
        {
            throw 读取.错误(path, ex.Message);
        }
    }

    /// <summary>
    /// Missing and non-string values both read as empty text, without an error.
    /// </summary>
    private static string 文本(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>
    /// Zero is accepted; -0.5 under "触发概率" is reported at path + ".触发概率".
    /// </summary>
    private static float 非负(Json字段读取 读取, JsonElement parent, string name, string path)
    {
        var v = 读取.数字(parent, name, path + "." + name);
        if (v < 0f) throw 读取.错误(path + "." + name, "不能小于0");
        return v;
    }
}
