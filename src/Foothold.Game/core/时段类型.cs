namespace 管理器;

/// <summary>Time of day; the street's backdrop follows it.</summary>
public enum 时段类型
{
    白天 = 0,
    下午 = 1,
    晚上 = 2,
}
