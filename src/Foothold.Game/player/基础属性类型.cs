namespace 角色部分.属性部分;

/// <summary>The three basic attributes; the value is also the attribute's icon index in rich text.</summary>
public enum 基础属性类型
{
    饱食度 = 0,
    卫生 = 1,
    心情 = 2,
}
