using System.Buffers;
using System.Reflection;
using System.Text.Json;
using Foothold.Engine.Logging;

namespace Foothold.Engine.Storage;

/// <summary>
/// The run's save: typed values under string keys in one JSON file (save.json in the data folder).
/// Values are kept as JSON per key, so reading a key as the wrong kind is noticed instead of guessed.
/// Nothing is written until <see cref="Flush"/>. Opening never throws: a broken file is reported through
/// <see cref="LoadStatus"/> and <see cref="LoadProblem"/> and the store falls back to a sound copy or starts empty.
/// Used on the main thread only.
/// </summary>
public sealed class SaveStore
{
    public const string DefaultFileName = "save.json";

    private readonly Dictionary<string, JsonElement> _values = new(StringComparer.Ordinal);
    private readonly StoreFile? _file;
    private readonly ArrayBufferWriter<byte> _buffer = new(16 * 1024);

    private SaveStore(StoreFile? file)
    {
        _file = file;
    }

    /// <summary>Opens (or starts) the save in <paramref name="directory"/>.</summary>
    public static SaveStore Open(string directory, string fileName = DefaultFileName)
    {
        var store = new SaveStore(new StoreFile(Path.Combine(directory, fileName), "存档"));
        store.Load();
        return store;
    }

    /// <summary>A store without a file, for tests and tools; <see cref="Flush"/> succeeds without writing.</summary>
    public static SaveStore InMemory() => new(null);

    /// <summary>
    /// A store without a file holding <paramref name="content"/>, read as a save file would be; for tools
    /// and checks that look at many saves without touching the disk.
    /// </summary>
    public static SaveStore FromContent(ReadOnlyMemory<byte> content)
    {
        var store = new SaveStore(null);
        using var document = StoreFile.Parse(content, out var problem);
        if (document is null)
        {
            store.LoadStatus = StoreLoadStatus.Unreadable;
            store.LoadProblem = $"存档文件损坏：{problem}";
            return store;
        }
        foreach (var property in document.RootElement.EnumerateObject())
            store._values[property.Name] = property.Value.Clone();
        store.LoadStatus = StoreLoadStatus.Loaded;
        return store;
    }

    /// <summary>The save file, or null for an in-memory store.</summary>
    public string? FilePath => _file?.FilePath;

    public StoreLoadStatus LoadStatus { get; private set; } = StoreLoadStatus.NoFile;

    /// <summary>What went wrong at open, in words for the player; null when the file was fine or absent.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>True when something was found broken at open, whether or not a copy saved the day.</summary>
    public bool HadLoadProblem => LoadProblem is not null;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Every stored value as it is in the file, for checks that look at the whole save at once.</summary>
    public IReadOnlyDictionary<string, JsonElement> RawValues => _values;

    /// <summary>
    /// The values loaded at open read well but cannot be used. The file they came from is moved aside (never
    /// into the backup) and the backup, when the rejected file was the main one, is loaded in its place.
    /// True when the backup now stands in; false when the store is empty.
    /// </summary>
    public bool RejectLoaded(string reason)
    {
        _values.Clear();
        if (_file is null)
        {
            LoadStatus = StoreLoadStatus.Unreadable;
            LoadProblem = reason;
            return false;
        }
        using var document = _file.RejectLoaded(reason, out var status, out var problem);
        LoadStatus = status;
        LoadProblem = problem;
        if (document is null)
            return false;
        foreach (var property in document.RootElement.EnumerateObject())
            _values[property.Name] = property.Value.Clone();
        return true;
    }

    /// <summary>
    /// Makes a kept copy (<see cref="CopyLastWriteTo"/>) the save: its values replace the store's and are
    /// written as the file, the current file becoming the backup. False, with the reason, when the copy is not sound.
    /// </summary>
    public bool RestoreFrom(string path, out string? problem)
    {
        using var document = StoreFile.ReadCopy(path, out problem);
        if (document is null)
            return false;
        _values.Clear();
        foreach (var property in document.RootElement.EnumerateObject())
            _values[property.Name] = property.Value.Clone();
        if (!Flush())
        {
            problem = "写入存档失败";
            return false;
        }
        LoadStatus = StoreLoadStatus.Loaded;
        LoadProblem = null;
        return true;
    }

    /// <summary>Writes what the last successful <see cref="Flush"/> wrote to another file. False (logged) on any IO failure.</summary>
    public bool CopyLastWriteTo(string path)
    {
        if (_file is null || _buffer.WrittenCount == 0)
            return false;
        try
        {
            StoreFile.WriteCopy(path, _buffer.WrittenSpan);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Error($"存档副本写入失败（{path}）：{ex.Message}");
            return false;
        }
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing what was there.</summary>
    public void Set<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = JsonSerializer.SerializeToElement(value, SaveJson.Options);
    }

    /// <summary>The value under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or of another kind (logged).</summary>
    public T Get<T>(string key, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var element))
            return defaultValue;
        if (TryConvert(element, out T value, out var error))
            return value;
        Log.Error($"{WrongKindMessage<T>(key, element, error)}，改用默认值");
        return defaultValue;
    }

    /// <summary>The value under a key that must exist. Throws <see cref="SaveDataException"/> when absent or of another kind.</summary>
    public T Get<T>(string key)
    {
        if (!_values.TryGetValue(key, out var element))
            throw new SaveDataException(key, $"存档里没有键 {key}（{SaveJson.TypeName(typeof(T))}），这个键本该在新游戏第一次保存时写入");
        if (TryConvert(element, out T value, out var error))
            return value;
        throw new SaveDataException(key, WrongKindMessage<T>(key, element, error));
    }

    /// <summary>False when the key is absent, or holds another kind (that case is also logged).</summary>
    public bool TryGet<T>(string key, out T value)
    {
        value = default!;
        if (!_values.TryGetValue(key, out var element))
            return false;
        if (TryConvert(element, out value, out var error))
            return true;
        Log.Error(WrongKindMessage<T>(key, element, error));
        value = default!;
        return false;
    }

    /// <summary>
    /// Copies the fields and properties the stored record holds into <paramref name="existing"/>; members the
    /// record lacks keep their values. The key must exist and hold a record (else <see cref="SaveDataException"/>);
    /// a single member of the wrong kind is logged and left alone.
    /// </summary>
    public void GetInto<T>(string key, T existing) where T : class
    {
        ArgumentNullException.ThrowIfNull(existing);
        if (!_values.TryGetValue(key, out var element))
            throw new SaveDataException(key, $"存档里没有键 {key}（{SaveJson.TypeName(existing.GetType())}）");
        if (element.ValueKind != JsonValueKind.Object)
            throw new SaveDataException(key, WrongKindMessage<T>(key, element, null));

        var type = existing.GetType();
        foreach (var property in element.EnumerateObject())
        {
            var member = FindMember(type, property.Name);
            if (member is null)
                continue;
            var memberType = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
            object? value;
            try
            {
                value = property.Value.Deserialize(memberType, SaveJson.Options);
            }
            catch (Exception ex) when (ex is JsonException or InvalidOperationException or NotSupportedException)
            {
                Log.Error($"存档键 {key} 的成员 {property.Name} 的类型不对：需要 {SaveJson.TypeName(memberType)}，存的是{SaveJson.KindName(property.Value.ValueKind)}，保留原值");
                continue;
            }
            if (member is FieldInfo field)
                field.SetValue(existing, value);
            else
                ((PropertyInfo)member).SetValue(existing, value);
        }
    }

    /// <summary>Writes every key to the file atomically. False (logged) when the write failed; the file on disk is then unchanged.</summary>
    public bool Flush()
    {
        if (_file is null)
            return true;
        try
        {
            _buffer.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(_buffer, SaveJson.WriterOptions))
            {
                writer.WriteStartObject();
                foreach (var (key, value) in _values)
                {
                    writer.WritePropertyName(key);
                    value.WriteTo(writer);
                }
                writer.WriteEndObject();
            }
            return _file.Write(_buffer.WrittenSpan);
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
            foreach (var property in document.RootElement.EnumerateObject())
                _values[property.Name] = property.Value.Clone();
        }
        catch (Exception ex)
        {
            // Opening must never stop the game; an empty store lets the player start over.
            Log.Exception(ex);
            _values.Clear();
            LoadStatus = StoreLoadStatus.Unreadable;
            LoadProblem = "存档读取失败";
        }
    }

    private static bool TryConvert<T>(JsonElement element, out T value, out string? error)
    {
        error = null;
        try
        {
            // Only reference types may come back null; a null for a number or a flag is another kind.
            if (element.ValueKind == JsonValueKind.Null && typeof(T).IsValueType && Nullable.GetUnderlyingType(typeof(T)) is null)
            {
                value = default!;
                return false;
            }
            value = element.Deserialize<T>(SaveJson.Options)!;
            return true;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or NotSupportedException or FormatException)
        {
            value = default!;
            // The serializer's own text is English; where in the value it failed says enough.
            error = ex is JsonException { Path: { Length: > 1 } path } ? $"出错位置 {path}" : null;
            return false;
        }
    }

    private static string WrongKindMessage<T>(string key, JsonElement element, string? error)
    {
        var message = $"存档键 {key} 的类型不对：需要 {SaveJson.TypeName(typeof(T))}，存的是{SaveJson.KindName(element.ValueKind)}";
        return error is null ? message : $"{message}（{error}）";
    }

    private static MemberInfo? FindMember(Type type, string name)
    {
        var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (field is not null && !field.IsInitOnly)
            return field;
        var property = type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance);
        return property is { SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0 ? property : null;
    }
}
