/*
 * Keys each job's configuration and runtime data; job files must spell these names exactly.
 */
namespace 角色部分;

/// <summary>街上的六种零工。</summary>
public enum 工作类型
{
    餐厅 = 0,
    货车装卸站 = 1,
    绿植园 = 2,
    加工厂 = 3,
    汽修厂 = 4,
    装修队 = 5,
}
