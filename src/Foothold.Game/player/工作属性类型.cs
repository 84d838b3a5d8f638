namespace 角色部分.属性部分;

/// <summary>The numbers of one job: hours, base rating, the two rating thresholds and the hygiene requirement.</summary>
public enum 工作属性类型
{
    工时 = 0,
    基础评分 = 1,
    糟糕评分 = 2,
    完美评分 = 3,
    卫生要求 = 4,
}
