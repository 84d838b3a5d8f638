using System.Buffers;
using System.Text.Json;
using Foothold.Engine.Logging;

namespace Foothold.Engine.Storage;

/// <summary>
/// Settings that outlive a run (the continue flag, volumes): ints and floats by string key in prefs.json.
/// The file keeps the two kinds apart, { "ints": {...}, "floats": {...} }, so a float never comes back as an int.
/// A bad stored value falls back to its default alone; the rest still loads. Nothing is written until <see cref="Save"/>.
/// </summary>
public sealed class PreferencesStore
{
    public const string DefaultFileName = "prefs.json";
    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly StoreFile? _file;

    private PreferencesStore(StoreFile? file)
    {
        _file = file;
    }

    public static PreferencesStore Open(string directory, string fileName = DefaultFileName)
    {
        var store = new PreferencesStore(new StoreFile(Path.Combine(directory, fileName), "设置"));
        store.Load();
        return store;
    }

    /// <summary>A store without a file, for tests and tools; <see cref="Save"/> succeeds without writing.</summary>
    public static PreferencesStore InMemory() => new(null);

    public string? FilePath => _file?.FilePath;
    public StoreLoadStatus LoadStatus { get; private set; } = StoreLoadStatus.NoFile;
    public string? LoadProblem { get; private set; }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key);

    /// <summary>The int under <paramref name="key"/>; the default when absent or stored as a float.</summary>
    public int GetInt(string key, int defaultValue) => _ints.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>The float under <paramref name="key"/>; the default when absent or stored as an int.</summary>
    public float GetFloat(string key, float defaultValue) => _floats.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>A key holds one value: setting it as an int drops any float under the same key.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _floats.Remove(key);
        _ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!float.IsFinite(value))
        {
            Log.Warning($"设置 {key} 的值 {value} 无效，没有保存");
            return;
        }
        _ints.Remove(key);
        _floats[key] = value;
    }

    /// <summary>Writes the file atomically. False (logged) when the write failed; the file on disk is then unchanged.</summary>
    public bool Save()
    {
        if (_file is null)
            return true;
        try
        {
            var buffer = new ArrayBufferWriter<byte>(1024);
            using (var writer = new Utf8JsonWriter(buffer, SaveJson.WriterOptions))
            {
                writer.WriteStartObject();
                writer.WriteStartObject(IntsSection);
                foreach (var (key, value) in _ints)
                    writer.WriteNumber(key, value);
                writer.WriteEndObject();
                writer.WriteStartObject(FloatsSection);
                foreach (var (key, value) in _floats)
                    writer.WriteNumber(key, value);
                writer.WriteEndObject();
                writer.WriteEndObject();
            }
            return _file.Write(buffer.WrittenSpan);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            return false;
        }
    }

    private void Load()
    {
        try
        {
            using var document = _file!.Load(out var status, out var problem);
            LoadStatus = status;
            LoadProblem = problem;
            if (document is null)
                return;
            var root = document.RootElement;
            if (root.TryGetProperty(IntsSection, out var ints))
                ReadSection(ints, IntsSection, ReadInt);
            if (root.TryGetProperty(FloatsSection, out var floats))
                ReadSection(floats, FloatsSection, ReadFloat);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            _ints.Clear();
            _floats.Clear();
            LoadStatus = StoreLoadStatus.Unreadable;
            LoadProblem = $"设置读取失败：{ex.Message}";
        }
    }

    private void ReadSection(JsonElement section, string name, Func<JsonProperty, bool> read)
    {
        if (section.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"设置文件的 {name} 部分格式不对，已忽略");
            return;
        }
        foreach (var property in section.EnumerateObject())
        {
            if (!read(property))
                Log.Error($"设置 {property.Name} 的值 {property.Value.GetRawText()} 无效，改用默认值");
        }
    }

    private bool ReadInt(JsonProperty property)
    {
        if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetInt32(out var value))
            return false;
        _ints[property.Name] = value;
        return true;
    }

    private bool ReadFloat(JsonProperty property)
    {
        if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetSingle(out var value) || !float.IsFinite(value))
            return false;
        _ints.Remove(property.Name);
        _floats[property.Name] = value;
        return true;
    }
}
