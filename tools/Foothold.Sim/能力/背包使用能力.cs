using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using UI组件.页面;
using 物品部分;
using 管理器.UI部分;
using 角色部分.属性部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Opens the backpack with B, picks the piece that gives the most of <see cref="属性"/> (the most filling food,
/// the cigarette or sweet that cheers most), presses 使用 and closes the page.
/// </summary>
internal sealed class 背包使用能力 : 机器人能力
{
    private int _阶段;

    public 背包使用能力(基础属性类型 属性, string 活动名称)
    {
        this.属性 = 属性;
        this.活动名称 = 活动名称;
    }

    public 基础属性类型 属性 { get; }

    public override string 活动名称 { get; }

    protected override int 最长帧数 => 20;

    public override bool 能否开始(机器人上下文 c) => 最好的(c) is not null;

    /// <summary>How many carried items raise the attribute, for a policy that stocks up at a shop.</summary>
    public int 带着的数量(机器人上下文 c)
    {
        int n = 0;
        foreach (var slot in c.玩家.玩家背包.背包槽List)
        {
            if (slot.能否使用() && slot.获取当前物品() is 消耗品 item && item.基础属性Dict.GetValueOrDefault(属性) > 0f) n += slot.物品数量;
        }
        return n;
    }

    protected override void 开始时(机器人上下文 c)
    {
        _阶段 = 0;
        c.停下();
        c.按键(Key.B);
    }

    protected override 能力状态 每帧(机器人上下文 c)
    {
        var 页面 = Ui组件管理器.Instance?.ui组件Dict.GetValueOrDefault(Ui组件类型.背包ui组件) as 背包ui组件;
        bool 打开 = c.已打开(Ui组件类型.背包ui组件);
        switch (_阶段)
        {
            case 0:
                if (!打开 || 页面 is null) return 能力状态.进行中;
                var 物品 = 最好的(c);
                var 槽ui = 页面.背包槽uiList.Find(u => 物品 is not null && ReferenceEquals(u.槽, 物品));
                if (槽ui is null || !机器人上下文.点击(槽ui.背包槽Btn) || !机器人上下文.点击(页面.使用Btn))
                {
                    c.点击("关闭Btn");
                    return 能力状态.失败;
                }
                _阶段 = 1;
                return 能力状态.进行中;
            default:
                if (打开)
                {
                    c.点击("关闭Btn");
                    return 能力状态.进行中;
                }
                return 能力状态.完成;
        }
    }

    protected override void 关闭页面(机器人上下文 c) => c.点击("关闭Btn");

    private 物品部分.背包槽? 最好的(机器人上下文 c)
    {
        物品部分.背包槽? best = null;
        float most = 0f;
        foreach (var slot in c.玩家.玩家背包.背包槽List)
        {
            if (!slot.能否使用() || slot.获取当前物品() is not 消耗品 item) continue;
            float gain = item.基础属性Dict.GetValueOrDefault(属性);
            if (gain > most)
            {
                most = gain;
                best = slot;
            }
        }
        return best;
    }
}
