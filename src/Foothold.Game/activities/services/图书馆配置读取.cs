using System.Text.Json;
using 角色部分.属性部分;

namespace SO;

/// <summary>Reads the character's library costs; a configuration without them keeps the built-in ones.</summary>
public static class 图书馆配置读取
{
    public const string 字段名 = "图书馆消耗Dict";

    /// <summary>Reading makes the character a little hungrier and gloomier; it does not make them dirtier.</summary>
    public static Dictionary<基础属性类型, float> 缺省消耗() => new()
    {
        [基础属性类型.饱食度] = 0.3f,
        [基础属性类型.卫生] = 0f,
        [基础属性类型.心情] = 0.4f,
    };

    internal static Dictionary<基础属性类型, float> 读取(Json字段读取 读取, JsonElement root)
    {
        var 缺省 = 缺省消耗();
        if (!root.TryGetProperty(字段名, out _)) return 缺省;
        var section = 读取.对象(root, 字段名, 字段名);
        foreach (var property in section.EnumerateObject())
        {
            if (!Enum.TryParse<基础属性类型>(property.Name, false, out var t) || !Enum.IsDefined(t) || property.Name != t.ToString())
            {
                throw 读取.错误(字段名 + "." + property.Name, "没有这个基础属性");
            }
        }
        var result = new Dictionary<基础属性类型, float>(3);
        foreach (var t in Enum.GetValues<基础属性类型>())
        {
            result[t] = 读取.数字(section, t.ToString(), 字段名 + "." + t, 缺省.GetValueOrDefault(t));
        }
        return result;
    }
}
