namespace 管理器;

/// <summary>Clinic treatments: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 诊所管理器 : Singleton<诊所管理器>
{
    public void 初始化()
    {
    }
}
