/*
 * Turns job JSON into configuration objects that 工作数据 and 工作系统 later copy per character. 读取目录
 * walks the folder and hands each file's text to 解析, which reads the fixed fields and then the
 * job's own events; 读取通用事件 is a separate entry for the general events of a character file. Both
 * event tables are filled through 读取事件, so they share one format. Bad values surface as 配置异常
 * carrying a dotted field path, and 读取目录 turns each into a report instead of stopping.
 */
using System.Text.Json;
using Foothold.Engine.Logging;
using SO.事件配置部分;
using SO.非组件部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace SO;

/// <summary>
/// Reads the job files of content/工作, one job each, and the general work events of a character file. A job
/// file with a gap is reported with its file and field and left out; the other jobs and the game still load.
/// </summary>
public static class 工作配置读取器
{
    public const string 目录名 = "工作";
    public const string 通用事件字段 = "工作通用事件配置Dict";

    /// <summary>Every readable job of <paramref name="folder"/>; <paramref name="报告"/> gets each file that failed (default: the log).</summary>
    public static Dictionary<工作类型, 工作数据配置> 读取目录(string folder, Action<配置异常>? 报告 = null)
    {
        报告 ??= static ex => Log.Error(ex.Message);
        var result = new Dictionary<工作类型, 工作数据配置>();
        if (!Directory.Exists(folder))
        {
            // A missing folder is one report and an empty table, not an exception.
            报告(new 配置异常(目录名, "(目录)", $"找不到工作目录“{folder}”，街上的工作都不开放"));
            return result;
        }
        var files = Directory.GetFiles(folder, "*.json");
        // Directory.GetFiles promises no order; sorting fixes which of two files defining the same
        // job wins, namely the ordinally first name.
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            try
            {
                var config = 解析(Json字段读取.读取文件(file), Path.GetFileName(file));
                if (result.ContainsKey(config.工作类型))
                {
                    // Thrown inside the try, so a duplicate is reported like any other bad file
                    // and the earlier definition stays.
                    throw new 配置异常(Path.GetFileName(file), "工作类型", $"“{config.工作类型}”已由另一个文件定义");
                }
                result[config.工作类型] = config;
            }
            catch (配置异常 ex)
            {
                报告(ex);
            }
        }
        return result;
    }

    public static 工作数据配置 解析(string json, string 文件)
    {
        var 读取 = new Json字段读取(文件);
        // The document is disposed on return, so the configuration may keep only extracted values,
        // never a JsonElement.
        using var document = 读取.解析(json);
        var root = document.RootElement;
        var config = new 工作数据配置
        {
            工作类型 = 枚举<工作类型>(读取, root, "工作类型", "工作类型"),
            开放时间 = 读取开放时间(读取, root),
            奖励 = 奖励文本(读取, root, "奖励", "奖励"),
        };
        var 属性 = 读取.对象(root, "工作属性", "工作属性");
        // Walks the enum rather than the file, because 工作数据 indexes this table by type without
        // checking that the key exists.
        foreach (var t in Enum.GetValues<工作属性类型>())
        {
            config.工作属性Dict[t] = 读取.数字(属性, t.ToString(), "工作属性." + t);
        }
        var 消耗 = 读取.对象(root, "消耗", "消耗");
        // Uses the same array by which 工作系统 raises and restores the drains, so the two stay in
        // step.
        foreach (var t in 角色部分.系统部分.工作系统.消耗类型)
        {
            config.消耗Dict[t] = 读取.数字(消耗, t.ToString(), "消耗." + t);
        }
        var 事件 = 读取.对象(root, "独特事件", "独特事件");
        foreach (var property in 事件.EnumerateObject())
        {
            var path = "独特事件." + property.Name;
            var e = new 独特工作事件构成配置 { 侧重属性 = 枚举<等级类型>(读取, property.Value, "侧重属性", path + ".侧重属性") };
            读取事件(读取, property, path, e);
            config.独特事件配置Dict[property.Name] = e;
        }
        // 工作系统 draws one own event per shift and refuses to start a job that has none.
        if (config.独特事件配置Dict.Count == 0)
        {
            throw 读取.错误("独特事件", "每个工作至少要有一个独特事件");
        }
        return config;
    }

    /// <summary>The general work events of a character file; optional, the work system reports an empty table.</summary>
    internal static Dictionary<string, 工作事件构成配置> 读取通用事件(Json字段读取 读取, JsonElement root)
    {
        var result = new Dictionary<string, 工作事件构成配置>();
        if (!root.TryGetProperty(通用事件字段, out _)) return result;
        var section = 读取.对象(root, 通用事件字段, 通用事件字段);
        foreach (var property in section.EnumerateObject())
        {
            var e = new 工作事件构成配置();
            读取事件(读取, property, 通用事件字段 + "." + property.Name, e);
            result[property.Name] = e;
        }
        return result;
    }

    /// <summary>
    /// Fills the caller's object in place, which lets general events and the derived job-only
    /// events share this reader.
    /// </summary>
    private static void 读取事件(Json字段读取 读取, JsonProperty property, string path, 工作事件构成配置 e)
    {
        if (property.Value.ValueKind != JsonValueKind.Object)
        {
            throw 读取.错误(path, "应为对象，如 {\"触发概率\": 1, \"结果\": {...}}");
        }
        e.事件名称 = property.Name;
        e.触发概率 = 非负(读取, property.Value, "触发概率", path);
        // Optional: without it the event itself scores 0 and its outcomes still count.
        e.事件评分 = 读取.数字(property.Value, "事件评分", path + ".事件评分", 0f);
        e.奖励 = property.Value.TryGetProperty("奖励", out _) ? 奖励文本(读取, property.Value, "奖励", path + ".奖励") : new 奖励();
        var 结果 = 读取.对象(property.Value, "结果", path + ".结果");
        foreach (var r in 结果.EnumerateObject())
        {
            var rpath = path + ".结果." + r.Name;
            // Must come before the reads below: TryGetProperty on a non-object throws
            // InvalidOperationException, which 读取目录 does not catch.
            if (r.Value.ValueKind != JsonValueKind.Object)
            {
                throw 读取.错误(rpath, "应为对象，如 {\"结果概率\": 1, \"评分\": 2, \"奖励\": \"心情|1|3\"}");
            }
            e.事件结果配置List.Add(new 工作结果配置
            {
                事件结果 = r.Name,
                结果概率 = 非负(读取, r.Value, "结果概率", rpath),
                评分 = 读取.数字(r.Value, "评分", rpath + ".评分"),
                奖励 = r.Value.TryGetProperty("奖励", out _) ? 奖励文本(读取, r.Value, "奖励", rpath + ".奖励") : new 奖励(),
                概率效果文本List = 概率效果文本.解析列表(文本(r.Value, "概率效果")),
            });
        }
        if (e.事件结果配置List.Count == 0)
        {
            throw 读取.错误(path + ".结果", "每个工作事件至少要有一个结果");
        }
    }

    private static 地点开放时间集 读取开放时间(Json字段读取 读取, JsonElement root)
    {
        if (!root.TryGetProperty("开放时间", out var value) || value.ValueKind != JsonValueKind.Array)
        {
            throw 读取.错误("开放时间", "应为数组，如 [\"8|0|18|0\"]");
        }
        var texts = new List<string>();
        foreach (var item in value.EnumerateArray())
        {
            // A non-string item is kept as raw JSON, so a bare 8 becomes "8", fails the four-part
            // split and is quoted in the error.
            texts.Add(item.ValueKind == JsonValueKind.String ? item.GetString() ?? "" : item.GetRawText());
        }
        if (texts.Count == 0) throw 读取.错误("开放时间", "至少要有一段开放时间");
        try
        {
            return new 地点开放时间集(texts.ToArray());
        }
        catch (FormatException ex)
        {
            // Rewrapped so that 读取目录 catches it and skips only this job.
            throw 读取.错误("开放时间", ex.Message);
        }
    }

    private static T 枚举<T>(Json字段读取 读取, JsonElement parent, string name, string path) where T : struct, Enum
    {
        var text = 文本(parent, name);
        // Enum.TryParse also accepts numbers and surrounding spaces; comparing with ToString
        // rejects them. "0" parses to 餐厅 as a 工作类型, but "0" differs from "餐厅", so it fails.
        if (!Enum.TryParse<T>(text, false, out var v) || !Enum.IsDefined(v) || text != v.ToString())
        {
            throw 读取.错误(path, text.Length == 0 ? "缺少此字段" : $"没有“{text}”这一项");
        }
        return v;
    }

    private static 奖励 奖励文本(Json字段读取 读取, JsonElement parent, string name, string path)
    {
        try
        {
            return 奖励.解析(文本(parent, name));
        }
        catch (FormatException ex)
        {
            throw 读取.错误(path, ex.Message);
        }
    }

    /// <summary>
    /// Missing and non-string values both come back as "", so callers cannot tell them apart.
    /// </summary>
    private static string 文本(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>
    /// Takes the parent's path and appends the name itself, unlike 枚举 and 奖励文本, which expect the
    /// full path. Zero is allowed.
    /// </summary>
    private static float 非负(Json字段读取 读取, JsonElement parent, string name, string path)
    {
        var v = 读取.数字(parent, name, path + "." + name);
        if (v < 0f) throw 读取.错误(path + "." + name, "不能小于0");
        return v;
    }
}
