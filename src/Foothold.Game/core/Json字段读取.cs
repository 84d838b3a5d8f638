/*
 * Turns JSON configuration text into typed values and reports failures as 配置异常 carrying the file
 * name and a path. A caller gets the text, parses it with 解析, steps into nested objects with 对象
 * and takes values from them with 数字 or 整数. The path argument only labels errors; the lookup uses
 * the name and parent.
 */
using System.Text.Json;

namespace SO;

/// <summary>Reads fields out of a configuration document, turning every gap or wrong kind into a clear 配置异常.</summary>
internal readonly struct Json字段读取
{
    private readonly string _文件;

    public Json字段读取(string 文件) => _文件 = 文件;

    /// <summary>The whole text of a content file; an unreadable file is a configuration error naming it.</summary>
    public static string 读取文件(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new 配置异常(Path.GetFileName(path), "(整个文件)", $"无法读取：{ex.Message}", ex);
        }
    }

    /// <summary>
    /// Comments and trailing commas are accepted. The caller owns the returned document and must
    /// keep it undisposed while reading its elements.
    /// </summary>
    public JsonDocument 解析(string json)
    {
        try
        {
            return JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException ex)
        {
            throw new 配置异常(_文件, "(整个文件)", $"不是有效的JSON（第{(ex.LineNumber ?? 0) + 1}行）", ex);
        }
    }

    public JsonElement 对象(JsonElement parent, string name, string path)
    {
        // The kind is tested first because TryGetProperty throws InvalidOperationException on
        // anything but an object.
        if (parent.ValueKind != JsonValueKind.Object || !parent.TryGetProperty(name, out var value))
        {
            throw new 配置异常(_文件, path, "缺少此字段");
        }
        if (value.ValueKind != JsonValueKind.Object)
        {
            throw new 配置异常(_文件, path, "应为对象");
        }
        return value;
    }

    public float 数字(JsonElement parent, string name, string path)
    {
        if (!parent.TryGetProperty(name, out var value))
        {
            throw new 配置异常(_文件, path, "缺少此字段");
        }
        return 转为数字(value, path);
    }

    /// <summary>
    /// The default covers only an absent field; one that is present but null or text still throws.
    /// </summary>
    public float 数字(JsonElement parent, string name, string path, float 缺省值) =>
        parent.TryGetProperty(name, out var value) ? 转为数字(value, path) : 缺省值;

    public int 整数(JsonElement parent, string name, string path)
    {
        if (!parent.TryGetProperty(name, out var value))
        {
            throw new 配置异常(_文件, path, "缺少此字段");
        }
        // A fraction such as 2.5 or a value beyond the int range fails TryGetInt32 and is refused,
        // not rounded.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var result))
        {
            throw new 配置异常(_文件, path, $"应为整数，实际为“{value.GetRawText()}”");
        }
        return result;
    }

    public 配置异常 错误(string path, string 原因) => new(_文件, path, 原因);

    private float 转为数字(JsonElement value, string path)
    {
        // A literal such as 1e39 can parse to infinity as a float, so finiteness is tested
        // separately.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var result) || !float.IsFinite(result))
        {
            throw new 配置异常(_文件, path, $"应为数字，实际为“{value.GetRawText()}”");
        }
        return result;
    }
}
