/*
 * Turns attribute and passer-by enum values into sprite tags for rich text. Both tables are filled
 * once, when the class is initialised, and both public methods share one lookup, which logs an
 * unmapped value and returns an empty string instead of throwing.
 */
using Foothold.Engine.Logging;
using 角色部分.属性部分;

namespace Utility;

/// <summary>
/// Inline icons of the rich-text sprite sheet: the basic attributes at 0 to 2, the passers-by at 3 to 13.
/// </summary>
public static class Ui映射
{
    private const int 路人图标起点 = 3;

    private static readonly Dictionary<基础属性类型, string> _基础属性映射Dict = new()
    {
        [基础属性类型.饱食度] = "<sprite=0>",
        [基础属性类型.卫生] = "<sprite=1>",
        [基础属性类型.心情] = "<sprite=2>",
    };

    private static readonly Dictionary<路人类型, string> _路人类型映射Dict = 路人图标();

    public static string 基础属性ui映射(基础属性类型 type) => 查找(_基础属性映射Dict, type);

    public static string 路人类型ui映射(路人类型 type) => 查找(_路人类型映射Dict, type);

    private static Dictionary<路人类型, string> 路人图标()
    {
        var values = Enum.GetValues<路人类型>();
        var map = new Dictionary<路人类型, string>(values.Length);
        // The enum's numeric value picks the icon, so value 2 gives sprite 5; renumbering members
        // shifts their icons.
        foreach (var kind in values) map[kind] = "<sprite=" + ((int)kind + 路人图标起点) + ">";
        return map;
    }

    private static string 查找<K>(Dictionary<K, string> table, K key) where K : struct, Enum
    {
        if (table.TryGetValue(key, out var tag)) return tag;
        Log.Error($"{typeof(K).Name}没有对应的图标：{key}");
        return string.Empty;
    }
}
