using Foothold.Engine.Logging;
using 数值部分;
using 管理器.建筑部分;
using 角色部分;
using 角色部分.玩家部分;
using 物品部分;

namespace Utility;

/// <summary>
/// Coloured names for rich text: food tags, level tracks, results, reward ends, recycling prices.
/// The colours are part of the game's look. Every tagged name is built once and handed out as is.
/// </summary>
public static class 颜色
{
    private const string 灰色 = "#6b6b6b";

    private static readonly Dictionary<物品二级标签类型, string> _二级标签Dict = 着色(new Dictionary<物品二级标签类型, string>
    {
        [物品二级标签类型.饮品] = "#87CEFA",
        [物品二级标签类型.补充剂] = "#00CED1",
        [物品二级标签类型.快餐] = "#FFD700",
        [物品二级标签类型.甜品] = "#FF69B4",
        [物品二级标签类型.蛋糕] = "#FFC0CB",
        [物品二级标签类型.肉] = "#8B4513",
        [物品二级标签类型.水果] = "#32CD32",
        [物品二级标签类型.主食] = "#F4A460",
        [物品二级标签类型.药品] = "#FFFFFF",
        [物品二级标签类型.烟] = "#808080",
        [物品二级标签类型.酒] = "#8B4513",
    });

    private static readonly Dictionary<等级类型, string> _等级Dict = 着色(new Dictionary<等级类型, string>
    {
        [等级类型.体格] = "#556B2F",
        [等级类型.身手] = "#FF8C00",
        [等级类型.智力] = "#4169E1",
        [等级类型.精神] = "#8A2BE2",
    });

    private static readonly Dictionary<工作结果类型, string> _工作结果Dict = 着色(new Dictionary<工作结果类型, string>
    {
        [工作结果类型.糟糕] = "#FFA07A",
        [工作结果类型.一般] = "#FFEC8B",
        [工作结果类型.完美] = "#98FB98",
    });

    private static readonly Dictionary<乞讨结果类型, string> _乞讨结果Dict = 着色(new Dictionary<乞讨结果类型, string>
    {
        [乞讨结果类型.帮助] = "#4CAF50",
        [乞讨结果类型.无视] = "#808080",
        [乞讨结果类型.蔑视] = "#800000",
        [乞讨结果类型.拒绝] = "#FF0000",
    });

    private static readonly Dictionary<奖励数值类型, string> _奖励数值Dict = 着色(new Dictionary<奖励数值类型, string>
    {
        [奖励数值类型.最少] = "#87CEEB",
        [奖励数值类型.数值] = 灰色,
        [奖励数值类型.最多] = "#8B0000",
    });

    private static readonly Dictionary<回收站价格类型, string> _回收站价格Dict = 着色(new Dictionary<回收站价格类型, string>
    {
        [回收站价格类型.较低] = "#8B9D83",
        [回收站价格类型.正常] = "#A7B39A",
        [回收站价格类型.较高] = "#C3CAB1",
    }, "<color={0}>[{1}]</color>");

    public static string 获取颜色二级标签(物品二级标签类型 t) => 查找(_二级标签Dict, t);

    public static string 获取颜色等级(等级类型 t) => 查找(_等级Dict, t);

    public static string 结果颜色(工作结果类型 r) => 查找(_工作结果Dict, r);

    public static string 结果颜色(乞讨结果类型 r) => 查找(_乞讨结果Dict, r);

    public static string 奖励数值类型颜色(奖励数值类型 k) => 查找(_奖励数值Dict, k);

    /// <summary>The price class in square brackets, e.g. "[较高]".</summary>
    public static string 回收站价格类型颜色(回收站价格类型 k) => 查找(_回收站价格Dict, k);

    /// <summary>Any enumerator's name in grey.</summary>
    public static string 颜色修正<T>(T value) where T : struct, Enum => 颜色修正(value.ToString());

    /// <summary>Any text in grey (item names in notices).</summary>
    public static string 颜色修正(string s) => "<color=" + 灰色 + ">" + s + "</color>";

    /// <summary>How safe the attribute left after a job is: above 15 safe, above 0 warning, else danger.</summary>
    public static string 属性差值评分(float d)
    {
        if (d > 15f) return "<color=#008000>安全</color>";
        if (d > 0f) return "<color=#FFA500>警告</color>";
        return "<color=#FF0000>危险</color>";
    }

    /// <summary>Replaces each colour by the finished rich text for its member.</summary>
    private static Dictionary<K, string> 着色<K>(Dictionary<K, string> colours, string pattern = "<color={0}>{1}</color>")
        where K : struct, Enum
    {
        var tagged = new Dictionary<K, string>(colours.Count);
        foreach (var pair in colours) tagged[pair.Key] = string.Format(pattern, pair.Value, pair.Key.ToString());
        return tagged;
    }

    private static string 查找<K>(Dictionary<K, string> table, K key) where K : struct, Enum
    {
        if (table.TryGetValue(key, out var text)) return text;
        Log.Error($"{typeof(K).Name}没有对应的颜色：{key}");
        return key.ToString();
    }
}
