using Foothold.Sim.机器人;

namespace Foothold.Sim.能力;

/// <summary>How an ability's step ended.</summary>
internal enum 能力状态
{
    进行中,
    完成,
    失败,
}

/// <summary>
/// One thing a bot knows how to do on the street, the way a player does it: find the nearest place for it,
/// walk there, interact, press the page's buttons. A policy picks abilities; each runs until it is done.
/// </summary>
internal abstract class 机器人能力
{
    private int _帧数;

    /// <summary>The activity the money earned meanwhile is booked under.</summary>
    public abstract string 活动名称 { get; }

    /// <summary>Frames after which a step that has not finished gives up (a target that walked off, a page that never opened).</summary>
    protected virtual int 最长帧数 => 500;

    /// <summary>True when there is something to do now (a full bin on the street, a passer-by to ask).</summary>
    public abstract bool 能否开始(机器人上下文 c);

    public void 开始(机器人上下文 c)
    {
        _帧数 = 0;
        c.账本.当前活动 = 活动名称;
        开始时(c);
    }

    public 能力状态 步进(机器人上下文 c)
    {
        if (++_帧数 > 最长帧数)
        {
            c.停下();
            放弃时(c);
            return 能力状态.失败;
        }
        return 每帧(c);
    }

    /// <summary>Stops the step from outside (the night fell in the middle of it), closing what it opened.</summary>
    public void 中断(机器人上下文 c)
    {
        c.停下();
        关闭页面(c);
    }

    protected abstract void 开始时(机器人上下文 c);

    protected abstract 能力状态 每帧(机器人上下文 c);

    /// <summary>Called when the step ran out of time; leaves the character free (pages closed).</summary>
    protected virtual void 放弃时(机器人上下文 c) => 关闭页面(c);

    /// <summary>Closes the page the step opened, if any.</summary>
    protected virtual void 关闭页面(机器人上下文 c) { }

    /// <summary>Called at every new day: forgets the day's targets.</summary>
    public virtual void 新一天() { }
}
