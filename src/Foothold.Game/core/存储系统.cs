using Foothold.Engine.Reactive;
using 管理器;

namespace 系统部分;

/// <summary>The save broadcast: every saver writes its keys in the order it subscribed, then the run is marked resumable.</summary>
public sealed class 存储系统 : Singleton<存储系统>
{
    public CallbackList 存储时 { get; } = new();

    /// <summary>After each save, with whether the file was written.</summary>
    public CallbackList<bool> 写盘后 { get; } = new();

    public void Save()
    {
        存储时.Invoke();
        var 存档 = 系统部分.存档.当前;
        bool written = 存档.写盘();
        存档.能否保存 = 1;
        写盘后.Invoke(written);
    }
}
