using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.条件词条部分;

/// <summary>
/// A perk that waits for a game event and then, with its chance, applies its inner effect. The inner
/// effect is written in the second-to-last token with "_" between its tokens; the value is the chance.
/// </summary>
public abstract class 条件触发词条 : 效果
{
    public 效果 效果;
    public float 触发概率;
    public bool 是否已添加;

    /// <param name="固定参数个数">the kind's keys, which come before the inner effect's token.</param>
    protected 条件触发词条(string[] data, int 固定参数个数) : base(data)
    {
        触发概率 = 数值;
        效果 = 效果参数.内部效果(data, 固定参数个数);
    }

    /// <summary>Registers this perk with the character's trigger system.</summary>
    public abstract void 添加至触发系统(玩家 玩家);

    public override void 获取效果(玩家 玩家, int 倍率) => 尚未接入.报告(GetType().Name);

    public override void 移除效果(玩家 玩家) => 尚未接入.报告(GetType().Name);

    /// <summary>The chance as the texts show it: "(30%)".</summary>
    protected string 概率文本() => "(" + 数字文本处理.百分比数字(数值) + ")";
}
