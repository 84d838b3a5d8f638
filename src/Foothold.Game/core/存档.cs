using Foothold.Engine.Storage;

namespace 系统部分;

/// <summary>
/// The game's one save file and its preferences. Every owner reads and writes its keys through here, so
/// the file stays one JSON document with readable keys and every fault of the file surfaces the same way.
/// </summary>
public sealed class 存档
{
    public const string 能否保存键 = "能否保存";

    /// <summary>Save key: whether the run in the file can be continued (false once the character has died).</summary>
    public const string 能否继续键 = "能否继续";

    /// <summary>Save key: the file's format, raised whenever a later game would read the file differently.</summary>
    public const string 存档版本键 = "存档版本";

    /// <summary>Save key: the release of the game that wrote the file, for reports of damaged saves.</summary>
    public const string 写入游戏版本键 = "游戏版本";

    /// <summary>The format this game writes. Files without the key were written before the format was numbered.</summary>
    public const int 当前版本 = 1;

    public const string 备份目录名 = "存档备份";
    public const int 保留备份数 = 3;

    private static 存档? _当前;

    // Once the game has written the file, what was found at open no longer describes it.
    private bool _是否已写盘;

    // Whether the file on disk holds a run that can be continued; what a failed write falls back to.
    private bool _盘上能继续;

    private 存档(SaveStore 存储, PreferencesStore 偏好)
    {
        this.存储 = 存储;
        this.偏好 = 偏好;
    }

    /// <summary>The save of this process; opened by the game's installation.</summary>
    public static 存档 当前 => _当前 ?? throw new InvalidOperationException("存档尚未打开：请先安装游戏");

    public static bool 是否已打开 => _当前 is not null;

    public SaveStore 存储 { get; }

    public PreferencesStore 偏好 { get; }

    /// <summary>
    /// While a continued run loads, a key of the wrong kind is as fatal as a missing one: the run would
    /// otherwise go on with some values silently replaced by defaults.
    /// </summary>
    public bool 是否严格读取 { get; set; }

    /// <summary>Where the copies of the last end-of-day saves are kept; null for a save without a file.</summary>
    public string? 备份目录 => 存储.FilePath is { } path ? Path.Combine(Path.GetDirectoryName(path)!, 备份目录名) : null;

    /// <summary>
    /// Above 0 when a run can be continued. The save file says so itself; the preferences integer of the
    /// same name is kept for older files that do not, and is never trusted over an empty or missing save.
    /// </summary>
    public int 能否保存
    {
        get
        {
            if (存储.RawValues.Count == 0)
            {
                return -1;
            }
            if (存储.RawValues.TryGetValue(能否继续键, out var 值) && 值.ValueKind is System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False)
            {
                return 值.GetBoolean() ? 1 : -1;
            }
            return 偏好.HasKey(能否保存键) ? 偏好.GetInt(能否保存键, -1) : 存储.HasKey("天数") ? 1 : -1;
        }
        set
        {
            存储.Set(能否继续键, value > 0);
            偏好.SetInt(能否保存键, value);
            偏好.Save();
            写盘();
        }
    }

    public static 存档 打开(string 目录)
    {
        var 存档 = 使用(SaveStore.Open(目录), PreferencesStore.Open(目录));
        存档.检查并回退();
        存档._盘上能继续 = 存档.能否保存 > 0;
        return 存档;
    }

    /// <summary>A save that never touches the disk, for tests that need no file.</summary>
    public static 存档 内存存档() => 使用(SaveStore.InMemory(), PreferencesStore.InMemory());

    public static 存档 使用(SaveStore 存储, PreferencesStore 偏好) => _当前 = new 存档(存储, 偏好);

    /// <summary>
    /// A continue failed on this file: it is set aside and the backup, when there is a sound one, takes its
    /// place. True when a backup now stands in.
    /// </summary>
    public bool 改用备份(string 原因)
    {
        if (!存储.RejectLoaded(原因))
        {
            _盘上能继续 = false;
            return false;
        }
        检查并回退();
        _盘上能继续 = 能否保存 > 0;
        return 存储.RawValues.Count > 0;
    }

    // A file that reads well but holds values no run can reach goes the way of a torn one.
    private void 检查并回退()
    {
        while (存储.RawValues.Count > 0 && 存档检查.检查(存储) is { } 问题)
        {
            if (!存储.RejectLoaded(问题))
            {
                return;
            }
        }
    }

    /// <summary>
    /// The save broadcast's write: marks the run as one that can be continued, writes the file and keeps a
    /// copy as one of the last end-of-day saves. On a failed write the previous file stays in force and
    /// nothing claims otherwise; false is returned for the caller to tell the player.
    /// </summary>
    public bool 保存这一局(int 天数)
    {
        存储.Set(能否继续键, true);
        if (!写盘())
        {
            // Nothing new reached the disk, so the run is as resumable as the file that is still there.
            存储.Set(能否继续键, _盘上能继续);
            return false;
        }
        偏好.SetInt(能否保存键, 1);
        偏好.Save();
        留下备份(天数);
        return true;
    }

    private void 留下备份(int 天数)
    {
        if (备份目录 is not { } 目录)
        {
            return;
        }
        if (!存储.CopyLastWriteTo(Path.Combine(目录, $"第{天数}天.json")))
        {
            return;
        }
        try
        {
            var 文件 = new DirectoryInfo(目录).GetFiles("*.json");
            Array.Sort(文件, (a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
            for (var i = 保留备份数; i < 文件.Length; i++)
            {
                文件[i].Delete();
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Foothold.Engine.Logging.Log.Warning($"旧的存档备份没能删除：{ex.Message}");
        }
    }

    /// <summary>The kept end-of-day saves, newest first.</summary>
    public IReadOnlyList<存档备份> 备份列表() => 存档备份.列出(备份目录);

    /// <summary>
    /// Makes a kept end-of-day save the run to continue. A copy that is itself damaged is refused and nothing
    /// changes; otherwise the current file becomes the backup. Returns null, or why it could not be done.
    /// </summary>
    public string? 从备份恢复(存档备份 备份)
    {
        var 副本 = SaveStore.Open(Path.GetDirectoryName(备份.路径)!, Path.GetFileName(备份.路径));
        if (副本.LoadStatus != StoreLoadStatus.Loaded)
        {
            return 副本.LoadProblem ?? "备份文件读不出来";
        }
        if (存档检查.检查(副本) is { } 问题)
        {
            return 问题;
        }
        if (!存储.RestoreFrom(备份.路径, out var 原因))
        {
            return 原因 ?? "备份文件读不出来";
        }
        _是否已写盘 = true;
        _盘上能继续 = 能否保存 > 0;
        偏好.SetInt(能否保存键, 1);
        偏好.Save();
        return null;
    }

    public bool 是否有键(string 键) => 存储.HasKey(键);

    public void 写入<T>(string 键, T 值) => 存储.Set(键, 值);

    public T 读取<T>(string 键, T 缺省值)
    {
        if (是否严格读取 && 存储.HasKey(键) && !存储.TryGet<T>(键, out _))
        {
            throw new 存档读取异常(键, $"存档键“{键}”的类型不对");
        }
        return 存储.Get(键, 缺省值);
    }

    /// <summary>Reads a key that the first save of every run writes; its absence means the save is not usable.</summary>
    public T 读取<T>(string 键)
    {
        try
        {
            return 存储.Get<T>(键);
        }
        catch (SaveDataException ex)
        {
            throw 读取失败(键, ex);
        }
    }

    /// <summary>Fills an existing record from the save, keeping the members the stored record lacks.</summary>
    public void 读入<T>(string 键, T 对象) where T : class
    {
        try
        {
            存储.GetInto(键, 对象);
        }
        catch (SaveDataException ex)
        {
            throw 读取失败(键, ex);
        }
    }

    // The store's message names value types in English; the player gets the key, the log the details.
    private 存档读取异常 读取失败(string 键, SaveDataException ex)
    {
        Foothold.Engine.Logging.Log.Error(ex.Message);
        return new 存档读取异常(键, 存储.HasKey(键) ? $"存档里“{键}”的类型不对" : $"存档里缺少“{键}”", ex);
    }

    /// <summary>What was found wrong when the file was opened, while it still describes the file; null when nothing was.</summary>
    public string? 打开时的问题 => _是否已写盘 ? null : 存储.LoadProblem;

    /// <summary>Writes the file with its format number; false (already logged) when the disk refused.</summary>
    public bool 写盘()
    {
        存储.Set(存档版本键, 当前版本);
        存储.Set(写入游戏版本键, 游戏版本.当前);
        var written = 存储.Flush();
        _是否已写盘 |= written;
        if (written)
        {
            _盘上能继续 = 存储.Get(能否继续键, false);
        }
        return written;
    }

    /// <summary>
    /// Why the file cannot be continued at all (there is none, or it could not be read and no sound copy was
    /// found), or null when it can be tried.
    /// </summary>
    public string? 无法继续的原因()
    {
        if (_是否已写盘 || 存储.FilePath is null)
        {
            return null;
        }
        if (存储.RawValues.Count == 0)
        {
            return 存储.LoadProblem ?? "没有存档文件";
        }
        return 存储.LoadStatus switch
        {
            StoreLoadStatus.NoFile => "没有存档文件",
            StoreLoadStatus.Unreadable => 存储.LoadProblem ?? "存档文件无法读取",
            _ => null,
        };
    }
}
