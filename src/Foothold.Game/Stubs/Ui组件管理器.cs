namespace 管理器.UI部分;

/// <summary>The page manager: pages and their pausing arrive later; the player already hands it its pause and resume.</summary>
public sealed class Ui组件管理器 : Singleton<Ui组件管理器>
{
    public void 初始化(Action 暂停移动, Action 恢复移动)
    {
    }
}
