using 提示部分;
using 管理器.UI部分;
using 角色部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>A workplace of the street: it offers its one job and opens the work page.</summary>
public sealed class 工作地点 : 建筑物
{
    public 工作类型 工作类型;

    public 工作地点() => ui组件类型 = Ui组件类型.工作ui组件;

    public override void 开始交互(玩家 玩家)
    {
        if (!玩家.工作系统.切换工作(工作类型))
        {
            消息通道.添加消息(角色部分.系统部分.工作系统.不招人);
            return;
        }
        Ui组件管理器.Instance?.显示(Ui组件类型.工作ui组件, 玩家);
    }
}
