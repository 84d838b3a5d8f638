namespace 管理器;

/// <summary>Street vendors: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 商贩管理器 : Singleton<商贩管理器>
{
    public void 初始化(bool 是否继续游戏)
    {
    }
}
