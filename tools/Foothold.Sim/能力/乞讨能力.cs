using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using 管理器;
using 路人部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Walks towards the passer-by who can still be asked and will be met soonest, and begs from whoever is
/// first in reach, with Q, the begging key, then waits out the two speech bubbles. Passers-by walk slower
/// than the character: one walking away is caught only slowly, one coming this way is met halfway.
/// </summary>
internal sealed class 乞讨能力 : 走去交互能力<路人>
{
    public override string 活动名称 => "乞讨";

    protected override int 最长帧数 => 400;

    protected override IEnumerable<路人> 候选(机器人上下文 c) => 路人管理器.Instance?.路人List ?? [];

    // Time to meet, told as the distance the character would walk in that time.
    protected override float 距离(机器人上下文 c, 路人 目标)
    {
        float 差 = 目标.Transform.WorldPosition.X - c.玩家X;
        float 步速 = 步行.每秒步长(c);
        float 路人速度 = 目标.路人移动?.速度 ?? 0f;
        // Positive when the passer-by walks towards the character.
        float 迎面 = -MathF.Sign(差) * 路人速度;
        float 接近速度 = 步速 + 迎面;
        if (接近速度 <= 0.01f) return float.PositiveInfinity;
        return MathF.Abs(差) * 步速 / 接近速度;
    }

    protected override bool 在范围内(机器人上下文 c, 路人 目标) => c.检测.路人List.Count > 0;

    protected override void 交互(机器人上下文 c, 路人 目标) => c.按键(Key.Q);

    protected override 能力状态 交互后(机器人上下文 c) => c.玩家.是否交互中 ? 能力状态.进行中 : 能力状态.完成;
}
