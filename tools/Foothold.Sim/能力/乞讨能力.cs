using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using 管理器;
using 路人部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Walks towards the nearest passer-by who can still be asked and begs from whoever is first in reach,
/// with Q, the begging key, then waits out the two speech bubbles.
/// </summary>
internal sealed class 乞讨能力 : 走去交互能力<路人>
{
    public override string 活动名称 => "乞讨";

    protected override int 最长帧数 => 400;

    protected override IEnumerable<路人> 候选(机器人上下文 c) => 路人管理器.Instance?.路人List ?? [];

    protected override bool 在范围内(机器人上下文 c, 路人 目标) => c.检测.路人List.Count > 0;

    protected override void 交互(机器人上下文 c, 路人 目标) => c.按键(Key.Q);

    protected override 能力状态 交互后(机器人上下文 c) => c.玩家.是否交互中 ? 能力状态.进行中 : 能力状态.完成;
}
