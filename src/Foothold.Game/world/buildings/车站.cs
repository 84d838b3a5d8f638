using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>A bus stop; its number is its place in the station manager's list, counted from the west end of the street.</summary>
public sealed class 车站 : 建筑物
{
    public int 站号;

    public 车站() => ui组件类型 = Ui组件类型.车站ui组件;

    public override void 开始交互(玩家 玩家)
    {
        车站管理器.Instance?.加载车站(站号);
        Ui组件管理器.Instance?.显示(Ui组件类型.车站ui组件, 玩家);
    }
}
