namespace 管理器;

/// <summary>Night event tables: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 夜晚事件管理器 : Singleton<夜晚事件管理器>
{
    public void 初始化()
    {
    }
}
