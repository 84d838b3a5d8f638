namespace 管理器;

/// <summary>The item tables: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 物品管理器 : Singleton<物品管理器>
{
    public void 初始化()
    {
    }
}
