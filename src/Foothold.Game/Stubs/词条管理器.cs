namespace 管理器;

/// <summary>The perk table: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 词条管理器 : Singleton<词条管理器>
{
    public void 初始化()
    {
    }
}
