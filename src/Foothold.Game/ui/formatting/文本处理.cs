/*
 * Fills begging phrases by outcome from two tables, one worded with a closing 时 and one without.
 * Both public methods hand their table to one formatter, which logs an outcome the table lacks and
 * falls back to the bare name.
 */
using System.Globalization;
using Foothold.Engine.Logging;
using 角色部分;

namespace Utility;

/// <summary>Begging phrases for descriptions and trigger texts, with a passer-by's name or icon.</summary>
public static class 文本处理
{
    private static readonly Dictionary<乞讨结果类型, string> _乞讨被x时描述文本Dict = new()
    {
        [乞讨结果类型.帮助] = "被{0}帮助时",
        [乞讨结果类型.无视] = "被{0}无视时",
        [乞讨结果类型.蔑视] = "被{0}蔑视时",
        [乞讨结果类型.拒绝] = "被{0}拒绝时",
    };

    private static readonly Dictionary<乞讨结果类型, string> _乞讨被x描述文本Dict = new()
    {
        [乞讨结果类型.帮助] = "被{0}帮助",
        [乞讨结果类型.无视] = "被{0}无视",
        [乞讨结果类型.蔑视] = "被{0}蔑视",
        [乞讨结果类型.拒绝] = "被{0}拒绝",
    };

    /// <summary>"被{s}帮助时" and the like.</summary>
    public static string 乞讨被x时描述(乞讨结果类型 type, string s) => 填写(_乞讨被x时描述文本Dict, type, s);

    /// <summary>"被{s}帮助" and the like.</summary>
    public static string 乞讨被x描述(乞讨结果类型 type, string s) => 填写(_乞讨被x描述文本Dict, type, s);

    private static string 填写(Dictionary<乞讨结果类型, string> table, 乞讨结果类型 type, string s)
    {
        // Only the phrase is parsed for placeholders, so braces inside s come out unchanged.
        if (table.TryGetValue(type, out var phrase)) return string.Format(CultureInfo.InvariantCulture, phrase, s);
        Log.Error($"乞讨结果类型没有对应的描述：{type}");
        // A null s becomes an empty string, so callers can join the result.
        return s ?? string.Empty;
    }
}
