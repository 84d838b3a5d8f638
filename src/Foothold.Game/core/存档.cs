using Foothold.Engine.Storage;

namespace 系统部分;

/// <summary>
/// The game's one save file and its preferences. Every owner reads and writes its keys through here, so
/// the file stays one JSON document with readable keys and every fault of the file surfaces the same way.
/// </summary>
public sealed class 存档
{
    public const string 能否保存键 = "能否保存";

    private static 存档? _当前;

    // Once the game has written the file, what was found at open no longer describes it.
    private bool _是否已写盘;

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

    /// <summary>
    /// Set while a new run stands in for a save that could not be read: its set-up save stays in memory, and
    /// the unreadable file stays on disk until the new run saves again.
    /// </summary>
    public bool 是否暂缓写盘 { get; set; }

    /// <summary>Preferences integer the main menu reads: above 0 when a run can be continued.</summary>
    public int 能否保存
    {
        get => 偏好.GetInt(能否保存键, -1);
        set
        {
            偏好.SetInt(能否保存键, value);
            偏好.Save();
        }
    }

    public static 存档 打开(string 目录) => 使用(SaveStore.Open(目录), PreferencesStore.Open(目录));

    /// <summary>A save that never touches the disk, for tests that need no file.</summary>
    public static 存档 内存存档() => 使用(SaveStore.InMemory(), PreferencesStore.InMemory());

    public static 存档 使用(SaveStore 存储, PreferencesStore 偏好) => _当前 = new 存档(存储, 偏好);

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
            throw new 存档读取异常(键, ex.Message, ex);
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
            throw new 存档读取异常(键, ex.Message, ex);
        }
    }

    /// <summary>Writes the file; false (already logged) when the disk refused. Skipped while writing is held back.</summary>
    public bool 写盘()
    {
        if (是否暂缓写盘)
        {
            return true;
        }
        var written = 存储.Flush();
        _是否已写盘 |= written;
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
        return 存储.LoadStatus switch
        {
            StoreLoadStatus.NoFile => "没有存档文件",
            StoreLoadStatus.Unreadable => 存储.LoadProblem ?? "存档文件无法读取",
            _ => null,
        };
    }
}
