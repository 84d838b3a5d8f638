namespace 管理器;

/// <summary>Sound effects, one per sound type: its behaviour arrives later; the boot already calls it in its place in the order.</summary>
public sealed class 音效管理器 : Singleton<音效管理器>
{
    public void 初始化()
    {
    }
}
