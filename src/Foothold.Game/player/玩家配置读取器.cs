/*
 * Turns a character's JSON file into a 玩家配置 and stops at the first bad field with an error. 读取文件
 * loads the text and hands it to 解析, which reads the two attribute sections first because the
 * constructor needs them, then fills the other tables through the private bin reader and the
 * sibling readers. One Json字段读取, created with the file name, is passed to each of them. The job
 * table is assigned only by 读取文件, after parsing.
 */
using System.Text.Json;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace SO;

/// <summary>
/// Reads a character configuration file. Every basic attribute and every extra attribute must be present:
/// the rules read them by name without a fallback, so a gap is reported at start-up with the file and field.
/// </summary>
public static class 玩家配置读取器
{
    public static 玩家配置 读取文件(string path)
    {
        var 文件 = Path.GetFileName(path);
        var json = Json字段读取.读取文件(path);
        var config = 解析(json, 文件, Path.GetFileNameWithoutExtension(path));
        // The jobs are the street's, not the character's: their files sit in their own folder of the content.
        config.新工作数据配置Dict = 工作配置读取器.读取目录(系统部分.内容目录.路径(工作配置读取器.目录名));
        return config;
    }

    public static 玩家配置 解析(string json, string 文件, string 名称)
    {
        var 读取 = new Json字段读取(文件);
        // The document is disposed on return, so the readers must copy values out and keep no
        // JsonElement.
        using var document = 读取.解析(json);
        var root = document.RootElement;
        var 基础 = 读取基础属性(读取, root);
        var 额外 = 读取额外属性(读取, root);
        return new 玩家配置(名称, 基础, 额外)
        {
            垃圾箱事件Dict = 读取垃圾箱事件(读取, root),
            乞讨Dict = 乞讨配置读取器.读取乞讨Dict(读取, root),
            路人结果配置Dict = 乞讨配置读取器.读取路人结果配置Dict(读取, root),
            乞讨对话List = 乞讨配置读取器.读取乞讨对话List(读取, root),
            户外修正Dict = 夜晚配置读取.读取事件表(读取, root, "户外修正Dict"),
            收容所修正Dict = 夜晚配置读取.读取事件表(读取, root, "收容所修正Dict"),
            宾馆修正Dict = 夜晚配置读取.读取事件表(读取, root, "宾馆修正Dict"),
            宾馆价格Dict = 夜晚配置读取.读取价格(读取, root, "宾馆价格Dict"),
            夜晚事件修正Dict = 夜晚配置读取.读取地点奖励(读取, root, "夜晚事件修正Dict"),
            图书馆消耗Dict = 图书馆配置读取.读取(读取, root),
            工作通用事件配置Dict = 工作配置读取器.读取通用事件(读取, root),
        };
    }

    private static Dictionary<基础属性类型, float> 读取基础属性(Json字段读取 读取, JsonElement root)
    {
        var section = 读取.对象(root, "基础属性", "基础属性");
        foreach (var property in section.EnumerateObject())
        {
            // TryParse also accepts numeric text: "99" can parse to an undefined value, which
            // IsDefined rejects, and "1" to a defined one, which only the name comparison rejects.
            if (!Enum.TryParse<基础属性类型>(property.Name, false, out var t) || !Enum.IsDefined(t) || property.Name != t.ToString())
            {
                throw 读取.错误("基础属性." + property.Name, "没有这个基础属性");
            }
        }
        var result = new Dictionary<基础属性类型, float>(3);
        // Walking the enum rather than the JSON makes each member get looked up, so an absent one
        // cannot slip through.
        foreach (var t in Enum.GetValues<基础属性类型>())
        {
            var path = "基础属性." + t;
            var max = 读取.数字(section, t.ToString(), path);
            if (max <= 0f)
            {
                throw 读取.错误(path, "最大值必须大于0");
            }
            result[t] = max;
        }
        return result;
    }

    private static Dictionary<额外属性类型, 额外属性> 读取额外属性(Json字段读取 读取, JsonElement root)
    {
        var section = 读取.对象(root, "额外属性", "额外属性");
        var result = new Dictionary<额外属性类型, 额外属性>();
        foreach (var property in section.EnumerateObject())
        {
            var path = "额外属性." + property.Name;
            if (!Utility.属性相关.尝试获取额外属性类型(property.Name, out var t))
            {
                throw 读取.错误(path, "没有这个额外属性");
            }
            // JSON may repeat a key and EnumerateObject yields both; without this check the later
            // entry would silently replace the earlier one.
            if (result.ContainsKey(t))
            {
                throw 读取.错误(path, "重复出现");
            }
            if (property.Value.ValueKind != JsonValueKind.Object)
            {
                throw 读取.错误(path, "应为对象，如 {\"数值\": 1, \"倍率\": 1, \"最小值\": 0}");
            }
            var 数值 = 读取.数字(property.Value, "数值", path + ".数值");
            // An omitted multiplier is 1, which leaves the base number unchanged.
            var 倍率 = 读取.数字(property.Value, "倍率", path + ".倍率", 1f);
            // Without a floor of its own an attribute gets the one the designer tool would write.
            var 最小值 = 读取.数字(property.Value, "最小值", path + ".最小值", Utility.属性相关.获取额外属性最小值(t));
            // The constructor publishes the plain product: 数值 2, 倍率 0.5 and 最小值 1.5 give 最终数值 1,
            // while 获取数值() returns 1.5.
            result[t] = new 额外属性(数值, 倍率, 最小值);
        }
        // The loop above only sees names that are present, so gaps are found here, in a second
        // pass over the enum.
        foreach (var t in Enum.GetValues<额外属性类型>())
        {
            if (!result.ContainsKey(t))
            {
                throw 读取.错误("额外属性." + t, "缺少此字段");
            }
        }
        return result;
    }

    // Optional: a character without bin finds digs up nothing (the bin system reports it).
    private static Dictionary<垃圾箱结果类型, 垃圾箱事件数据> 读取垃圾箱事件(Json字段读取 读取, JsonElement root)
    {
        var result = new Dictionary<垃圾箱结果类型, 垃圾箱事件数据>();
        if (!root.TryGetProperty("垃圾箱事件Dict", out _))
        {
            return result;
        }
        var section = 读取.对象(root, "垃圾箱事件Dict", "垃圾箱事件Dict");
        foreach (var property in section.EnumerateObject())
        {
            var path = "垃圾箱事件Dict." + property.Name;
            // Same exact-name rule as for the basic attributes: numeric text is refused even when
            // it matches a member's value.
            if (!Enum.TryParse<垃圾箱结果类型>(property.Name, false, out var t) || !Enum.IsDefined(t) || property.Name != t.ToString())
            {
                throw 读取.错误(path, "没有这个垃圾箱结果");
            }
            if (property.Value.ValueKind != JsonValueKind.Object)
            {
                throw 读取.错误(path, "应为对象，如 {\"触发概率\": 1, \"奖励\": \"废品|1|3\"}");
            }
            var 概率 = 读取.数字(property.Value, "触发概率", path + ".触发概率");
            if (概率 < 0f)
            {
                throw 读取.错误(path + ".触发概率", "不能小于0");
            }
            // A missing or non-string reward becomes empty text, which still goes through 奖励.解析.
            var 文本 = property.Value.TryGetProperty("奖励", out var r) && r.ValueKind == JsonValueKind.String ? r.GetString() ?? "" : "";
            奖励 奖励;
            try
            {
                奖励 = 奖励.解析(文本);
            }
            catch (FormatException ex)
            {
                // Rethrown so that the parser's message gains the field path; exceptions other
                // than FormatException pass through unchanged.
                throw 读取.错误(path + ".奖励", ex.Message);
            }
            // Assignment by index means a repeated result name keeps its last entry, unlike the
            // extra attributes, where a repeat is an error.
            result[t] = new 垃圾箱事件数据(奖励, 概率);
        }
        return result;
    }
}
