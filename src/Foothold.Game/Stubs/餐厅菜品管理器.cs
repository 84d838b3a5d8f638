namespace 管理器;

/// <summary>The dish table: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 餐厅菜品管理器 : Singleton<餐厅菜品管理器>
{
    public void 初始化()
    {
    }
}
