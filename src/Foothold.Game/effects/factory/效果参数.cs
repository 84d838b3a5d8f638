using System.Globalization;
using Utility;
using 额外效果部分.奖励部分;

namespace 额外效果部分;

/// <summary>
/// Strict readers for the tokens of one definition. Every failure is a <see cref="效果配置异常"/> whose
/// message says which token of which kind was wrong.
/// </summary>
internal static class 效果参数
{
    /// <summary>A parameter sits between the kind name and the value; the value token is never read twice.</summary>
    public static string 文本(string[] data, int index)
    {
        if (index < 1 || index >= data.Length - 1)
        {
            throw new 效果配置异常($"{种类(data)}缺少第{index}个参数");
        }
        return data[index];
    }

    /// <summary>Enumerator names only, compared exactly: numbers and comma lists are not names.</summary>
    public static T 枚举<T>(string[] data, int index) where T : struct, Enum => 枚举名<T>(文本(data, index), data);

    public static T 枚举名<T>(string name, string[] data) where T : struct, Enum
    {
        if (!Enum.IsDefined(typeof(T), name))
        {
            throw new 效果配置异常($"{种类(data)}:“{name}”不是{typeof(T).Name}的成员");
        }
        return Enum.Parse<T>(name);
    }

    public static int 整数(string[] data, int index)
    {
        string token = 文本(data, index);
        if (!int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v))
        {
            throw new 效果配置异常($"{种类(data)}:“{token}”不是整数");
        }
        return v;
    }

    public static float 小数(string[] data, int index)
    {
        string token = 文本(data, index);
        if (!float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
        {
            throw new 效果配置异常($"{种类(data)}:“{token}”不是数字");
        }
        return v;
    }

    /// <summary>
    /// The second-to-last token, where the nested modifier, inner effect or range minimum sits. It comes
    /// after the kind's <paramref name="固定参数个数"/> fixed parameters; tokens in between are ignored.
    /// </summary>
    public static int 嵌套位置(string[] data, int 固定参数个数)
    {
        int index = data.Length - 2;
        if (index <= 固定参数个数)
        {
            throw new 效果配置异常($"{种类(data)}缺少倒数第二个参数");
        }
        return index;
    }

    /// <summary>The reward modifier written in the second-to-last token, e.g. 金钱_最多.</summary>
    public static 奖励修正 奖励修正(string[] data, int 固定参数个数)
    {
        string token = 文本(data, 嵌套位置(data, 固定参数个数));
        return 数据工厂.生成奖励修正(token.Split('_'))
            ?? throw new 效果配置异常($"{种类(data)}:奖励修正“{token}”无法生成");
    }

    /// <summary>The inner effect of a conditional perk, written with "_" in place of "|".</summary>
    public static 效果 内部效果(string[] data, int 固定参数个数)
    {
        string token = 文本(data, 嵌套位置(data, 固定参数个数));
        return 数据工厂.生成效果(token.Split('_'))
            ?? throw new 效果配置异常($"{种类(data)}:内部效果“{token}”无法生成");
    }

    /// <summary>A number as a description shows it: shortest form, no sign added.</summary>
    public static string 数字(float v) => v.ToString(CultureInfo.InvariantCulture);

    public static string 数字(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static string 种类(string[] data) => data.Length > 0 ? data[0] : "";
}
