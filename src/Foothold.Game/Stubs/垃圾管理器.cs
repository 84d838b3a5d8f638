namespace 管理器;

/// <summary>Scrap lying on the street: its behaviour arrives later; the player already populates and restores it.</summary>
public sealed class 垃圾管理器 : Singleton<垃圾管理器>
{
    /// <summary>Scatters <paramref name="数量"/> pieces; <paramref name="是否新游戏"/> marks the first population of a run.</summary>
    public void 加载垃圾(int 数量, bool 是否新游戏)
    {
    }

    public void Load()
    {
    }
}
