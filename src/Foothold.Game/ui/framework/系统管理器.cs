namespace 管理器;

/// <summary>Holds what the character is busy with; every action sets it before its fade so the overlay can name it.</summary>
public sealed class 系统管理器 : Singleton<系统管理器>
{
    public 行动类型 当前行动;
}
