using System.Text.Json;

namespace 内容检查部分;

/// <summary>
/// What the character files say that the table rules need: which extra attributes start at 0 (a multiplier
/// on them changes nothing), the base weights of the begging and bin draws, and which buffs a night or work
/// outcome grants by chance. A file that does not read gives nothing here; the work check reports it.
/// </summary>
public sealed class 角色数值
{
    public HashSet<string> 基础为零的额外属性 { get; } = [];

    /// <summary>Base weight of each begging result, from the first character file that has them.</summary>
    public Dictionary<string, float> 乞讨权重 { get; } = new();

    public Dictionary<string, float> 垃圾箱权重 { get; } = new();

    /// <summary>Buff names that some outcome's chance effects grant, in the character and job files.</summary>
    public HashSet<string> 概率效果给的Buff { get; } = [];

    /// <summary>
    /// Reward items whose word the reward reader does not know, so it skips them and the outcome pays nothing
    /// for them (an effect written as a reward, say): file shown as "content/…", then the item.
    /// </summary>
    public List<(string 文件, string 项)> 不认识的奖励 { get; } = [];

    private static readonly HashSet<string> _奖励词 =
        ["金钱", "废品", .. Enum.GetNames<角色部分.属性部分.基础属性类型>(), .. Enum.GetNames<角色部分.玩家部分.等级类型>()];

    private string _当前文件 = "";

    public static 角色数值 读取(string 根目录)
    {
        var result = new 角色数值();
        foreach (var folder in new[] { 系统部分.游戏安装.角色配置目录, SO.工作配置读取器.目录名 })
        {
            var dir = Path.Combine(根目录, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.GetFiles(dir, "*.json"))
            {
                try
                {
                    using var doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
                    result._当前文件 = "content/" + folder + "/" + Path.GetFileName(file);
                    result.读取文件(doc.RootElement);
                }
                catch (JsonException) { }
            }
        }
        return result;
    }

    private void 读取文件(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) return;
        if (root.TryGetProperty("额外属性", out var extra) && extra.ValueKind == JsonValueKind.Object)
        {
            foreach (var p in extra.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Object && p.Value.TryGetProperty("数值", out var v)
                    && v.ValueKind == JsonValueKind.Number && v.GetDouble() == 0)
                {
                    基础为零的额外属性.Add(p.Name);
                }
            }
        }
        读取权重(root, "乞讨Dict", "结果概率", 乞讨权重);
        读取权重(root, "垃圾箱事件Dict", "触发概率", 垃圾箱权重);
        收集概率效果(root);
    }

    private static void 读取权重(JsonElement root, string section, string field, Dictionary<string, float> into)
    {
        if (into.Count > 0 || !root.TryGetProperty(section, out var s) || s.ValueKind != JsonValueKind.Object) return;
        foreach (var p in s.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.Object && p.Value.TryGetProperty(field, out var w) && w.ValueKind == JsonValueKind.Number)
            {
                into[p.Name] = w.GetSingle();
            }
        }
    }

    private void 收集概率效果(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in e.EnumerateArray()) 收集概率效果(item);
            return;
        }
        if (e.ValueKind != JsonValueKind.Object) return;
        foreach (var p in e.EnumerateObject())
        {
            if (p.Name == "概率效果" && p.Value.ValueKind == JsonValueKind.String)
            {
                foreach (var 定义 in (p.Value.GetString() ?? "").Split('_'))
                {
                    var tokens = 定义.Trim().Split('|');
                    if (tokens.Length >= 2 && Buff来源检查.给Buff的种类.Contains(tokens[0])) 概率效果给的Buff.Add(tokens[1]);
                }
            }
            else if (p.Name == "奖励" && p.Value.ValueKind == JsonValueKind.String)
            {
                foreach (var 项 in (p.Value.GetString() ?? "").Split('_'))
                {
                    var word = 项.Split('|')[0].Trim();
                    if (word.Length > 0 && !_奖励词.Contains(word)) 不认识的奖励.Add((_当前文件, 项));
                }
            }
            else
            {
                收集概率效果(p.Value);
            }
        }
    }
}
