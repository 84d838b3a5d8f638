namespace 管理器;

/// <summary>Hotel rooms: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 宾馆管理器 : Singleton<宾馆管理器>
{
    public void 初始化()
    {
    }
}
