/*
 * Distinguishes two values, with 男性 as the default because it is 0.
 */
namespace 角色部分.属性部分;

public enum 性别
{
    男性 = 0,
    女性 = 1,
}
