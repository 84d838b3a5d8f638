namespace 管理器;

/// <summary>Shops of the street: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 商店管理器 : Singleton<商店管理器>
{
    public void 初始化(bool 是否继续游戏)
    {
    }
}
