using Foothold.Engine.Input;
using Foothold.Sim.机器人;
using UI组件.页面;
using 管理器.UI部分;
using 管理器.建筑部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Walks to the nearest restaurant, opens its page with E, picks the first dish on offer and presses 吃!; the
/// meal runs behind the fade, then 离开. A restaurant that will not serve now (hours, money, sold out) is left
/// alone for two hours.
/// </summary>
internal sealed class 餐厅进食能力 : 走去交互能力<普通餐厅>
{
    private const int 拒绝后等待分钟 = 120;
    private const int 菜品数 = 6;

    private List<普通餐厅>? _餐厅List;
    private int _阶段;
    private int _等开吃;

    public override string 活动名称 => "餐厅吃饭";

    protected override int 最长帧数 => 1500;

    protected override IEnumerable<普通餐厅> 候选(机器人上下文 c) => _餐厅List ??= c.Host.Scene.FindAll<普通餐厅>();

    protected override bool 在范围内(机器人上下文 c, 普通餐厅 目标) => c.检测.当前目标 == 目标;

    protected override void 交互(机器人上下文 c, 普通餐厅 目标)
    {
        _阶段 = 0;
        _等开吃 = 0;
        c.按键(Key.E);
    }

    protected override 能力状态 交互后(机器人上下文 c)
    {
        bool 打开 = c.已打开(Ui组件类型.普通吃饭餐厅ui组件);
        switch (_阶段)
        {
            case 0:
                if (!打开) return 不接待(c);
                bool 选了 = false;
                for (int i = 0; i < 菜品数 && !选了; i++) 选了 = c.点击("菜品" + i);
                if (!选了 || !c.点击("吃东西Btn")) return 离开(c, 成功: false);
                _阶段 = 1;
                return 能力状态.进行中;
            case 1:
                // The meal starts its fade at once when it is served; no fade means no money or no time.
                if (黑场过渡.是否过渡中) _阶段 = 2;
                else if (++_等开吃 > 3) return 离开(c, 成功: false);
                return 能力状态.进行中;
            case 2:
                if (黑场过渡.是否过渡中 || c.玩家.是否交互中 && !打开) return 能力状态.进行中;
                return 离开(c, 成功: true);
            default:
                return 打开 ? 关页面(c) : (_阶段 == 3 ? 能力状态.完成 : 能力状态.失败);
        }
    }

    private 能力状态 离开(机器人上下文 c, bool 成功)
    {
        if (!成功 && 目标 is not null) 暂不去(目标, 拒绝后等待分钟);
        _阶段 = 成功 ? 3 : 4;
        return 关页面(c);
    }

    private 能力状态 关页面(机器人上下文 c)
    {
        c.点击("餐厅关闭Btn");
        return 能力状态.进行中;
    }

    private 能力状态 不接待(机器人上下文 c)
    {
        if (目标 is not null) 暂不去(目标, 拒绝后等待分钟);
        return 能力状态.失败;
    }
}
