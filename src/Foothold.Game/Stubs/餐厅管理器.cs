namespace 管理器;

/// <summary>Restaurants: their behaviour arrives later; the boot always starts them fresh.</summary>
public sealed class 餐厅管理器 : Singleton<餐厅管理器>
{
    public void 初始化(bool 是否继续游戏)
    {
    }
}
