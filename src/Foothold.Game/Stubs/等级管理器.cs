namespace 管理器;

/// <summary>Level-up effects: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 等级管理器 : Singleton<等级管理器>
{
    public void 初始化()
    {
    }
}
