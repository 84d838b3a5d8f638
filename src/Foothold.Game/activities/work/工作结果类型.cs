/*
 * Grades a shift's score against two thresholds and keys the pay-share tables.
 */
namespace 角色部分;

/// <summary>一次工作的评价，决定发放收益的比例。</summary>
public enum 工作结果类型
{
    糟糕 = 0,
    一般 = 1,
    完美 = 2,
}
