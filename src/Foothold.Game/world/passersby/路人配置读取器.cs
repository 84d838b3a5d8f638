using System.Text.Json;
using Foothold.Engine.Logging;
using 角色部分;
using 角色部分.属性部分;

namespace SO;

/// <summary>Everything the street's passers-by are made of: how many walk, their designer values and the kinds.</summary>
public sealed record 路人配置集(int 路人数量, float 乞讨时间, float 速度倍率, Dictionary<路人类型, 路人配置> 路人数据Dict);

/// <summary>
/// Reads the passer-by file. A broken kind is reported with "配置错误！" and left out, so the street still fills
/// with the others; a kind missing a reaction is kept and the gap reported.
/// </summary>
public static class 路人配置读取器
{
    public const string 文件名 = "路人配置.json";

    // Beyond these the street cannot fill in one morning, or a walker crosses it faster than the eye follows.
    public const int 最多路人数量 = 300;
    public const float 最快速度 = 100f;

    public static 路人配置集 读取文件(string path)
    {
        var json = Json字段读取.读取文件(path);
        return 解析(json, Path.GetFileName(path));
    }

    public static 路人配置集 解析(string json, string 文件)
    {
        var 读取 = new Json字段读取(文件);
        using var document = 读取.解析(json);
        var root = document.RootElement;
        var 数量 = 读取.整数(root, "路人数量", "路人数量");
        if (数量 < 0 || 数量 > 最多路人数量)
        {
            throw 读取.错误("路人数量", $"应在0到{最多路人数量}之间");
        }
        var 乞讨时间 = 读取.数字(root, "乞讨时间", "乞讨时间", 2.5f);
        if (乞讨时间 < 0.1f || 乞讨时间 > 30f)
        {
            throw 读取.错误("乞讨时间", "应在0.1到30秒之间");
        }
        var 速度倍率 = 读取.数字(root, "速度倍率", "速度倍率", 0.2f);
        if (速度倍率 <= 0f || 速度倍率 > 5f)
        {
            throw 读取.错误("速度倍率", "应大于0且不超过5");
        }
        var section = 读取.对象(root, "路人", "路人");
        var result = new Dictionary<路人类型, 路人配置>();
        foreach (var property in section.EnumerateObject())
        {
            try
            {
                var 配置 = 读取路人(读取, property);
                if (!result.TryAdd(配置.路人类型, 配置))
                {
                    throw 读取.错误("路人." + property.Name, "重复的路人类型");
                }
            }
            catch (配置异常 ex)
            {
                Log.Error(ex.Message);
            }
        }
        return new 路人配置集(数量, 乞讨时间, 速度倍率, result);
    }

    private static 路人配置 读取路人(Json字段读取 读取, JsonProperty property)
    {
        var path = "路人." + property.Name;
        if (!尝试转换<路人类型>(property.Name, out var 类型))
        {
            throw 读取.错误(path, "没有这个路人类型");
        }
        var value = property.Value;
        if (value.ValueKind != JsonValueKind.Object)
        {
            throw 读取.错误(path, "应为对象");
        }
        if (!value.TryGetProperty("性别", out var 性别值) || 性别值.ValueKind != JsonValueKind.String
            || !尝试转换<性别>(性别值.GetString()!, out var 性别))
        {
            throw 读取.错误(path + ".性别", "应为“男性”或“女性”");
        }
        var 速度 = 读取.数字(value, "速度", path + ".速度");
        if (速度 <= 0f || 速度 > 最快速度)
        {
            throw 读取.错误(path + ".速度", $"必须大于0且不超过{最快速度}");
        }
        var 配置 = new 路人配置(类型, 性别, 速度);
        var 反应 = 读取.对象(value, "乞讨反应", path + ".乞讨反应");
        foreach (var line in 反应.EnumerateObject())
        {
            var 反应路径 = path + ".乞讨反应." + line.Name;
            if (!尝试转换<乞讨结果类型>(line.Name, out var 结果))
            {
                throw 读取.错误(反应路径, "没有这个乞讨结果");
            }
            if (line.Value.ValueKind != JsonValueKind.Array)
            {
                throw 读取.错误(反应路径, "应为文字列表");
            }
            var list = 配置.乞讨反应Dict[结果];
            foreach (var item in line.Value.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.String)
                {
                    throw 读取.错误(反应路径, $"应为文字，实际为“{item.GetRawText()}”");
                }
                list.Add(item.GetString()!);
            }
        }
        foreach (var pair in 配置.乞讨反应Dict)
        {
            if (pair.Value.Count == 0)
            {
                Log.Error(读取.错误(path + ".乞讨反应." + pair.Key, "至少要有一句反应").Message);
            }
        }
        return 配置;
    }

    // Names in data are enumerator names exactly; numbers and other spellings are not accepted.
    private static bool 尝试转换<T>(string name, out T value) where T : struct, Enum =>
        Enum.TryParse(name, false, out value) && Enum.IsDefined(value) && name == value.ToString();
}
