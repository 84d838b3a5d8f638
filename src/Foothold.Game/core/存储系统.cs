using Foothold.Engine.Logging;
using Foothold.Engine.Reactive;
using 管理器;
using 管理器.UI部分;

namespace 系统部分;

/// <summary>
/// The save broadcast: every saver writes its keys in the order it subscribed, then the file is written and
/// the run marked resumable. A write the disk refuses leaves the previous save in force and the player is told.
/// </summary>
public sealed class 存储系统 : Singleton<存储系统>
{
    public const string 保存失败消息 = "保存失败：存档写不进去，上一次的存档还在。请检查磁盘空间和文件夹权限";

    public CallbackList 存储时 { get; } = new();

    /// <summary>False when the last broadcast could not write the file.</summary>
    public bool 上次保存成功 { get; private set; } = true;

    /// <summary>After each save, with whether the file was written.</summary>
    public CallbackList<bool> 写盘后 { get; } = new();

    public void Save()
    {
        存储时.Invoke();
        var 天数 = 时间管理器.Instance?.当前天数() ?? 0;
        上次保存成功 = 系统部分.存档.当前.保存这一局(天数);
        if (!上次保存成功)
        {
            Log.Error(保存失败消息);
            提示部分.消息通道.添加消息(保存失败消息);
            核心消息提示.Instance?.加载消息(保存失败消息);
        }
        写盘后.Invoke(上次保存成功);
    }
}
