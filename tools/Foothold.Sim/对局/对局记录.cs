/*
 * Collects the result of one run while 对局 plays it and converts it to and from a single JSON line.
 * Writer and reader spell out the same keys separately, so a key changed in one must change in the
 * other. Numbers are rounded only on writing, so a record read back holds money, attributes and
 * income to two decimals, not the exact values of the run.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Foothold.Sim.对局;

/// <summary>The character at the end of one day of a run.</summary>
internal sealed record 每日记录(int 天数, float 金钱, int 废品, float 饱食度, float 卫生, float 心情);

/// <summary>What one run came to; written as one JSON line, the same bytes for the same seed and policy.</summary>
internal sealed class 对局记录
{
    /// <summary>
    /// These texts are stored in 结局 and written to the JSON as they are, so changing one also
    /// changes what saved lines are compared against.
    /// </summary>
    public const string 公民 = "公民";
    public const string 到达天数上限 = "到达天数上限";

    public int 种子 { get; init; }
    public string 策略 { get; init; } = "";

    /// <summary>Days begun; a run that dies on its third day counts 3.</summary>
    public int 天数 { get; set; }

    /// <summary>Cause of death, 公民, 到达天数上限, or what stopped the run.</summary>
    public string 结局 { get; set; } = "";

    public bool 是否死亡 { get; set; }

    /// <summary>
    /// Written in enumeration order, so entries must be added in the same order for equal runs to
    /// give equal bytes.
    /// </summary>
    public Dictionary<string, float> 收入 { get; init; } = new(StringComparer.Ordinal);
    public Dictionary<string, float> 支出 { get; init; } = new(StringComparer.Ordinal);
    public List<每日记录> 每日 { get; } = [];
    public List<string> 错误 { get; } = [];

    private static readonly JsonWriterOptions 写入选项 = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string 写成Json行()
    {
        using var stream = new MemoryStream();
        // The writer buffers its output; its block must close, and so flush, before the stream is
        // read below.
        using (var w = new Utf8JsonWriter(stream, 写入选项))
        {
            w.WriteStartObject();
            w.WriteNumber("seed", 种子);
            w.WriteString("policy", 策略);
            w.WriteNumber("days", 天数);
            w.WriteString("end", 结局);
            w.WriteBoolean("dead", 是否死亡);
            写字典(w, "income", 收入);
            写字典(w, "spending", 支出);
            w.WriteStartArray("daily");
            foreach (var d in 每日)
            {
                w.WriteStartObject();
                w.WriteNumber("day", d.天数);
                w.WriteNumber("money", 取整(d.金钱));
                w.WriteNumber("scrap", d.废品);
                w.WriteNumber("饱食度", 取整(d.饱食度));
                w.WriteNumber("卫生", 取整(d.卫生));
                w.WriteNumber("心情", 取整(d.心情));
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("errors");
            foreach (var e in 错误) w.WriteStringValue(e);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    public static 对局记录 读取Json行(string line)
    {
        using var doc = JsonDocument.Parse(line);
        var root = doc.RootElement;
        // The init-only values have to be set here, while the collections already exist and are
        // filled afterwards. GetProperty throws when a key is absent, so a line lacking any of
        // these fields is rejected rather than filled with defaults.
        var r = new 对局记录
        {
            种子 = root.GetProperty("seed").GetInt32(),
            策略 = root.GetProperty("policy").GetString() ?? "",
            天数 = root.GetProperty("days").GetInt32(),
            结局 = root.GetProperty("end").GetString() ?? "",
            是否死亡 = root.GetProperty("dead").GetBoolean(),
        };
        foreach (var p in root.GetProperty("income").EnumerateObject()) r.收入[p.Name] = p.Value.GetSingle();
        foreach (var p in root.GetProperty("spending").EnumerateObject()) r.支出[p.Name] = p.Value.GetSingle();
        foreach (var d in root.GetProperty("daily").EnumerateArray())
        {
            r.每日.Add(new 每日记录(d.GetProperty("day").GetInt32(), d.GetProperty("money").GetSingle(), d.GetProperty("scrap").GetInt32(),
                d.GetProperty("饱食度").GetSingle(), d.GetProperty("卫生").GetSingle(), d.GetProperty("心情").GetSingle()));
        }
        foreach (var e in root.GetProperty("errors").EnumerateArray()) r.错误.Add(e.GetString() ?? "");
        return r;
    }

    private static void 写字典(Utf8JsonWriter w, string name, Dictionary<string, float> dict)
    {
        w.WriteStartObject(name);
        foreach (var (k, v) in dict) w.WriteNumber(k, 取整(v));
        w.WriteEndObject();
    }

    /// <summary>
    /// Rounding as a double keeps the digits short in the JSON, where a float widened after
    /// rounding would show its binary remainder. Ties go to the even digit: 0.125 becomes 0.12 and
    /// 0.375 becomes 0.38.
    /// </summary>
    private static double 取整(float v) => Math.Round((double)v, 2, MidpointRounding.ToEven);
}
