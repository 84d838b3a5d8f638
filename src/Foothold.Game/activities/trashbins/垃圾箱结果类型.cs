/*
 * Names the possible finds of a dig; 无发现, the zero value, is never claimable.
 */
namespace 角色部分;

/// <summary>翻找垃圾箱的结果。</summary>
public enum 垃圾箱结果类型
{
    无发现 = 0,
    发现剩饭 = 1,
    发现废品 = 2,
    发现金钱 = 3,
}
