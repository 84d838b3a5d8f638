namespace 管理器;

/// <summary>The buff tables: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class Buff管理器 : Singleton<Buff管理器>
{
    public void 初始化()
    {
    }
}
