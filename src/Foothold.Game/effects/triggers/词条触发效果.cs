using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// What a conditional perk does when its event happens. Two registrations are the same when both the perk and
/// its operation are the same, which is how delegates compare.
/// </summary>
public delegate void 词条触发效果(玩家 持有者);
