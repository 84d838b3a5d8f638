/*
 * Selects which ends 奖励数值.数值修改 shifts, and keys a colour table in 颜色.
 */
namespace 数值部分;

/// <summary>奖励修正改动的是范围的哪一端：最少、两端（数值）或最多。</summary>
public enum 奖励数值类型
{
    最少 = 0,
    数值 = 1,
    最多 = 2,
}
