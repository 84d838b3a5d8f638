/*
 * Supplies a shop's shelf count, save key and page; interacting makes it the manager's current
 * shop before that page is shown.
 */
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>A shop: one piece on each shelf.</summary>
public sealed class 商店 : 售卖建筑
{
    public const string 存档格式 = "商店数据{0}";

    public 商店()
    {
        ui组件类型 = Ui组件类型.商店ui组件;
        槽位数量 = 6;
    }

    protected override string 存档键格式 => 存档格式;

    protected override bool 是否随机数量 => false;

    public override void 开始交互(玩家 玩家)
    {
        商店管理器.Instance?.加载当前商店(this);
        Ui组件管理器.Instance?.显示(Ui组件类型.商店ui组件, 玩家);
    }
}
