namespace 角色部分.玩家部分;

/// <summary>
/// How much experience each level needs: linear in the level, shifted by a track's discount, never below the
/// base requirement.
/// </summary>
public sealed record 等级曲线(int 基础经验, int 每级额外提升的经验)
{
    public int 所需经验(int 等级, int 经验折扣) =>
        Math.Max(基础经验, 基础经验 + 经验折扣 + 每级额外提升的经验 * 等级);
}
