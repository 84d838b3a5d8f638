namespace 管理器;

/// <summary>Parked cars: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 汽车管理器 : Singleton<汽车管理器>
{
    public void 初始化()
    {
    }
}
