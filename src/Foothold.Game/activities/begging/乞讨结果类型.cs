/*
 * Names the four begging outcomes, which also key configuration entries.
 */
namespace 角色部分;

/// <summary>路人对乞讨的反应；同名的音效与触发条件随之而来。</summary>
public enum 乞讨结果类型
{
    帮助 = 0,
    无视 = 1,
    蔑视 = 2,
    拒绝 = 3,
}
