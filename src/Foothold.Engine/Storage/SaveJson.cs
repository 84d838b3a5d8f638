/*
 * Holds the JSON settings SaveStore converts values with and both stores write files with, plus
 * the type and kind names used in SaveStore's error messages.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Foothold.Engine.Storage;

/// <summary>How save values become JSON: fields included, enums by name, Chinese left readable.</summary>
internal static class SaveJson
{
    /// <summary>
    /// Reading and writing share these, so renaming an enum member makes values stored under the
    /// old name fail to convert. NaN and infinities are stored as strings instead of throwing.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// The encoder is repeated because the writer escapes strings by its own options when it writes
    /// out stored elements.
    /// </summary>
    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = true,
    };

    /// <summary>A readable name for a value type in messages, for example "Dictionary&lt;等级类型, List&lt;技能信息&gt;&gt;".</summary>
    public static string TypeName(Type type)
    {
        if (!type.IsGenericType)
            return type.Name;
        var name = type.Name;
        // Generic names carry their arity: Dictionary`2 is cut to Dictionary, and the recursion
        // below names the arguments, giving Dictionary<String, List<Int32>>.
        var tick = name.IndexOf('`');
        if (tick >= 0)
            name = name[..tick];
        return $"{name}<{string.Join(", ", Array.ConvertAll(type.GetGenericArguments(), TypeName))}>";
    }

    public static string KindName(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "记录",
        JsonValueKind.Array => "列表",
        JsonValueKind.String => "文本",
        JsonValueKind.Number => "数字",
        JsonValueKind.True or JsonValueKind.False => "布尔值",
        JsonValueKind.Null => "空值",
        _ => kind.ToString(),
    };
}
