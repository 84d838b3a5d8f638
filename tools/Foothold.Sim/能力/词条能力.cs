using Foothold.Sim.机器人;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Spends a waiting skill point: asks for the track's offer of three perks, as the skills page's button
/// does, and takes the first card on the perk page.
/// </summary>
internal sealed class 词条能力 : 机器人能力
{
    public override string 活动名称 => "选词条";

    protected override int 最长帧数 => 10;

    public override bool 能否开始(机器人上下文 c) => 有点数的等级(c) is not null || c.玩家.技能系统.是否待选择;

    protected override void 开始时(机器人上下文 c)
    {
        c.停下();
        if (有点数的等级(c) is 等级类型 kind) c.玩家.技能系统.加载词条(kind);
    }

    protected override 能力状态 每帧(机器人上下文 c)
    {
        if (c.已打开(Ui组件类型.选择词条ui组件))
        {
            if (!c.点击("词条选择Btn0")) c.点击("关闭Btn");
            return 能力状态.进行中;
        }
        return 能力状态.完成;
    }

    protected override void 关闭页面(机器人上下文 c) => c.点击("关闭Btn");

    private static 等级类型? 有点数的等级(机器人上下文 c)
    {
        foreach (var (kind, data) in c.玩家.等级系统.等级数据Dict)
        {
            if (data.剩余技能点 > 0) return kind;
        }
        return null;
    }
}
