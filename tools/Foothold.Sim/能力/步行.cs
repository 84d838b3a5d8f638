using Foothold.Sim.机器人;
using 角色部分.玩家部分;

namespace Foothold.Sim.能力;

/// <summary>
/// How long the character takes to walk somewhere on the street: the street is hours of walking end to
/// end, so an evening plan has to start from where the character stands.
/// </summary>
internal static class 步行
{
    /// <summary>World units a second at the character's walking speed now.</summary>
    public static float 每秒步长(机器人上下文 c) =>
        c.玩家.SceneObject.GetComponent<玩家移动>() is { } m && m.移动速度 > 0f ? m.速度倍率 * m.移动速度 : 3f;

    /// <summary>In-game minutes to walk to <paramref name="x"/>.</summary>
    public static float 分钟(机器人上下文 c, float x) =>
        MathF.Abs(x - c.玩家X) / (每秒步长(c) * 管理器.时间管理器.Instance!.tick);
}
