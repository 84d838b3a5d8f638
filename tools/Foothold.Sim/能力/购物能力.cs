using Foothold.Sim.机器人;
using UI组件.小组件;
using UI组件.页面;
using 物品部分;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.属性部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Buys one piece at the nearest shop or stall that has something for <see cref="属性"/> in stock: E, the card
/// that gives the most of it for the money (among those it can pay), 购买, 离开. The piece goes to the
/// backpack; using it is the backpack ability's.
/// </summary>
internal sealed class 购物能力 : 建筑页面能力<售卖建筑>
{
    private readonly List<售卖建筑> _有货的 = [];
    private bool _是商店;

    public 购物能力(基础属性类型 属性, string 活动名称)
    {
        this.属性 = 属性;
        this.活动名称 = 活动名称;
    }

    public 基础属性类型 属性 { get; }

    public override string 活动名称 { get; }

    protected override Ui组件类型 页面 => _是商店 ? Ui组件类型.商店ui组件 : Ui组件类型.小贩ui组件;

    protected override string 关闭按钮 => _是商店 ? "商店关闭Btn" : "商贩关闭Btn";

    protected override IEnumerable<售卖建筑> 候选(机器人上下文 c)
    {
        _有货的.Clear();
        float 钱 = c.玩家.货币系统.货币数量.Value;
        foreach (var s in (IEnumerable<售卖建筑>?)商店管理器.Instance?.商店List ?? [])
        {
            if (有要的(s, 钱)) _有货的.Add(s);
        }
        foreach (var s in (IEnumerable<售卖建筑>?)商贩管理器.Instance?.商贩List ?? [])
        {
            if (有要的(s, 钱)) _有货的.Add(s);
        }
        return _有货的;
    }

    protected override void 交互(机器人上下文 c, 售卖建筑 目标)
    {
        _是商店 = 目标 is 商店;
        base.交互(c, 目标);
    }

    protected override bool 操作页面(机器人上下文 c, 售卖建筑 目标)
    {
        if (Ui组件管理器.Instance?.ui组件Dict.GetValueOrDefault(页面) is not 售卖ui组件 page) return false;
        float 钱 = c.玩家.货币系统.货币数量.Value;
        售卖槽ui? best = null;
        float 最划算 = 0f;
        foreach (var card in page.售卖槽uiList)
        {
            if (card.当前槽 is not { 是否为空: false } slot || slot.售卖价格 > 钱) continue;
            float 每元 = 给的(slot) / MathF.Max(slot.售卖价格, 0.01f);
            if (每元 > 最划算)
            {
                最划算 = 每元;
                best = card;
            }
        }
        if (best is null || !机器人上下文.点击(best.槽Btn)) return false;
        float 之前 = 钱;
        return 机器人上下文.点击(page.购买Btn) && c.玩家.货币系统.货币数量.Value < 之前;
    }

    private float 给的(售卖槽 slot) =>
        slot.获取当前物品() is 消耗品 item ? item.基础属性Dict.GetValueOrDefault(属性) : 0f;

    // The page prices the stock when it opens; from the street the list price is the guide.
    private bool 有要的(售卖建筑 s, float 钱)
    {
        foreach (var slot in s.售卖槽List)
        {
            if (!slot.是否为空 && 给的(slot) > 0f && (slot.当前物品?.物品价格 ?? float.MaxValue) <= 钱) return true;
        }
        return false;
    }
}
