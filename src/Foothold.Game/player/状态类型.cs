namespace 角色部分.属性部分;

/// <summary>Permission and behaviour flags of the character, switched by state effects.</summary>
public enum 状态类型
{
    入住收容所 = 0,
    使用公共厕所 = 1,
    自动拾取 = 2,
    免费公交 = 3,
    使用公交车 = 4,
}
