using System.Text.Json;
using Foothold.Engine.Logging;

namespace Foothold.Engine.Storage;

/// <summary>
/// One store file with its backup (".bak") and write file (".tmp") beside it. A write goes to the temp file,
/// is flushed to disk and then replaces the file, the replaced file becoming the backup, so a crash at any
/// moment leaves a sound file somewhere. A file found broken at open is moved aside on the next write rather
/// than becoming the backup, so the last good file is never pushed out by a broken one.
/// </summary>
internal sealed class StoreFile
{
    private readonly string _what;
    private bool _brokenMainPending;

    // Which file the last load came from, so a file found unusable later can be set aside and not the other.
    private enum Source { None, Main, Backup }

    private Source _source;

    /// <param name="path">The store's file.</param>
    /// <param name="what">Name of the store in messages to the player and the log, for example "存档".</param>
    public StoreFile(string path, string what)
    {
        FilePath = Path.GetFullPath(path);
        _what = what;
    }

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    public string TempPath => AtomicFile.TempPathOf(FilePath);

    /// <summary>
    /// Reads the file, falling back to a leftover complete temp file and then the backup.
    /// Never throws; returns the root object, or null when nothing sound exists.
    /// </summary>
    public JsonDocument? Load(out StoreLoadStatus status, out string? problem)
    {
        problem = null;
        var main = TryRead(FilePath, out var mainProblem);
        var mainExists = File.Exists(FilePath);
        if (main is not null)
        {
            _source = Source.Main;
            status = StoreLoadStatus.Loaded;
            // A temp file beside a sound file is a write that never got committed; the file is the last save.
            DeleteQuietly(TempPath);
            return main;
        }

        if (mainExists)
        {
            _brokenMainPending = true;
            problem = $"{_what}文件损坏：{mainProblem}";
            Log.Error($"{_what}文件 {FilePath} 读不出来：{mainProblem}");
        }

        var temp = File.Exists(TempPath) ? TryRead(TempPath, out _) : null;
        if (temp is not null)
        {
            _source = Source.Main;
            status = StoreLoadStatus.RecoveredFromTemp;
            problem = mainExists ? $"{problem}，已从未写完的新{_what}恢复" : null;
            Log.Warning($"{_what}：用上次中断时留下的 {TempPath} 恢复");
            PromoteTemp();
            return temp;
        }
        DeleteQuietly(TempPath);

        var backup = File.Exists(BackupPath) ? TryRead(BackupPath, out _) : null;
        if (backup is not null)
        {
            _source = Source.Backup;
            status = StoreLoadStatus.RestoredFromBackup;
            problem = mainExists ? $"{problem}，已从备份恢复" : $"{_what}文件不见了，已从备份恢复";
            Log.Warning($"{_what}：改用备份 {BackupPath}");
            return backup;
        }

        _source = Source.None;
        if (mainExists)
        {
            status = StoreLoadStatus.Unreadable;
            problem = $"{problem}，也没有可用的备份";
            Log.Error($"{_what}没有可用的备份，从空白开始");
        }
        else
        {
            status = StoreLoadStatus.NoFile;
        }
        return null;
    }

    /// <summary>
    /// The file the last load came from read well but cannot be used (a value of the wrong kind, a number no
    /// run can reach). It is moved aside at once, never rotated into the backup, and the backup is tried
    /// when the rejected file was the main one. Returns the backup's root object, or null when nothing is left.
    /// </summary>
    public JsonDocument? RejectLoaded(string reason, out StoreLoadStatus status, out string? problem)
    {
        try
        {
            if (_source == Source.Main)
            {
                MoveBrokenAside(File.Exists(FilePath) ? FilePath : TempPath);
                _brokenMainPending = false;
                var backup = File.Exists(BackupPath) ? TryRead(BackupPath, out _) : null;
                if (backup is not null)
                {
                    _source = Source.Backup;
                    status = StoreLoadStatus.RestoredFromBackup;
                    problem = $"{_what}损坏（{reason}），已从备份恢复";
                    Log.Warning($"{_what}：{reason}，改用备份 {BackupPath}");
                    return backup;
                }
            }
            else if (_source == Source.Backup)
            {
                if (_brokenMainPending)
                {
                    MoveBrokenAside(FilePath);
                    _brokenMainPending = false;
                }
                MoveBrokenAside(BackupPath);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_what}：损坏的文件没能移开（{ex.Message}）");
        }
        _source = Source.None;
        status = StoreLoadStatus.Unreadable;
        problem = $"{_what}损坏（{reason}），也没有可用的备份";
        Log.Error($"{_what}：{reason}，没有可用的备份");
        return null;
    }

    /// <summary>Reads a store file written earlier (a kept copy) without touching anything; null with a reason when it is not sound.</summary>
    public static JsonDocument? ReadCopy(string path, out string? problem) => new StoreFile(path, "").TryRead(path, out problem);

    /// <summary>Writes a copy of the file somewhere else, atomically, without keeping a backup of what was there.</summary>
    public static void WriteCopy(string path, ReadOnlySpan<byte> content) => AtomicFile.Write(path, content);

    /// <summary>Writes the whole file atomically. False (and a log entry) on any IO failure; the old file stays as it was.</summary>
    public bool Write(ReadOnlySpan<byte> content)
    {
        try
        {
            AtomicFile.Write(FilePath, content, BackupPath, _brokenMainPending ? MoveBrokenMainAside : null);
            _source = Source.Main;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Error($"{_what}写入失败（{FilePath}）：{ex.Message}。原来的文件没有动");
            return false;
        }
    }

    // A file found broken at open is kept aside under its own name rather than becoming the backup.
    private void MoveBrokenMainAside()
    {
        MoveBrokenAside();
        _brokenMainPending = false;
    }

    private void MoveBrokenAside() => MoveBrokenAside(FilePath);

    private void MoveBrokenAside(string path)
    {
        if (!File.Exists(path))
            return;
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.broken-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.broken-{stamp}-{n}";
        File.Move(path, aside);
        Log.Warning($"损坏的{_what}文件已另存为 {aside}");
    }

    private void PromoteTemp()
    {
        try
        {
            if (_brokenMainPending)
            {
                MoveBrokenAside();
                _brokenMainPending = false;
            }
            File.Move(TempPath, FilePath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_what}：恢复的文件没能放回原处（{ex.Message}），下次保存时再写");
        }
    }

    private JsonDocument? TryRead(string path, out string? problem)
    {
        problem = null;
        if (!File.Exists(path))
        {
            problem = "文件不存在";
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} 读不出来：{ex.Message}");
            problem = "无法读取（没有权限或文件被占用）";
            return null;
        }

        return Parse(bytes, out problem);
    }

    /// <summary>The root object of a store file's content, or null with the reason in words for the player.</summary>
    public static JsonDocument? Parse(ReadOnlyMemory<byte> content, out string? problem)
    {
        problem = null;
        var span = content;
        if (span.Span.StartsWith("\uFEFF"u8))
            span = span[3..];
        if (span.Span.Trim(" \t\r\n"u8).IsEmpty)
        {
            problem = "文件是空的";
            return null;
        }
        try
        {
            var document = JsonDocument.Parse(span, new JsonDocumentOptions { AllowTrailingCommas = true });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                document.Dispose();
                problem = "内容不是预期的格式";
                return null;
            }
            // The parser lets broken UTF-8 inside names and texts through; reading them later would throw.
            if (!IsValidText(document.RootElement))
            {
                document.Dispose();
                problem = "文件里有损坏的文字";
                return null;
            }
            return document;
        }
        catch (JsonException ex)
        {
            problem = $"内容不完整或不是有效的数据（第 {(ex.LineNumber ?? 0) + 1} 行附近）";
            return null;
        }
    }

    private static bool IsValidText(JsonElement element)
    {
        try
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.String:
                    _ = element.GetString();
                    return true;
                case JsonValueKind.Array:
                    foreach (var item in element.EnumerateArray())
                        if (!IsValidText(item))
                            return false;
                    return true;
                case JsonValueKind.Object:
                    foreach (var property in element.EnumerateObject())
                    {
                        _ = property.Name;
                        if (!IsValidText(property.Value))
                            return false;
                    }
                    return true;
                default:
                    return true;
            }
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"无法删除残留文件 {path}：{ex.Message}");
        }
    }
}
