namespace 管理器;

/// <summary>Trash bins of the street: their behaviour arrives later; the boot and the daily refill already call it.</summary>
public sealed class 垃圾箱管理器 : Singleton<垃圾箱管理器>
{
    public void 初始化(bool 是否继续游戏)
    {
    }

    /// <summary>Each dug bin refills with the given chance at the end of a day.</summary>
    public void 每日刷新(float 刷新概率)
    {
    }
}
