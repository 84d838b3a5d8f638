/*
 * Keys the experience tracks; 等级系统 and 等级管理器 enumerate it to build their dictionaries.
 */
namespace 角色部分.玩家部分;

/// <summary>四条经验等级路线。</summary>
public enum 等级类型
{
    体格 = 0,
    身手 = 1,
    智力 = 2,
    精神 = 3,
}
