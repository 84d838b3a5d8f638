using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>A street stall: few shelves, each with a random heap of one thing.</summary>
public sealed class 商贩 : 售卖建筑
{
    public const string 存档格式 = "商贩数据{0}";

    public 商贩()
    {
        ui组件类型 = Ui组件类型.小贩ui组件;
        槽位数量 = 2;
        最大物品数量 = 3;
    }

    protected override string 存档键格式 => 存档格式;

    protected override bool 是否随机数量 => true;

    public override void 开始交互(玩家 玩家)
    {
        商贩管理器.Instance?.加载当前商贩(this);
        Ui组件管理器.Instance?.显示(Ui组件类型.小贩ui组件, 玩家);
    }
}
