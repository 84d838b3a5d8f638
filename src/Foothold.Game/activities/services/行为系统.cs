using System.Collections;
using System.Numerics;
using Foothold.Engine.Routines;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// The character's everyday services, each started from a building's page and paid for in game time behind
/// the black screen: riding the bus, washing in a toilet, searching the transfer station, reading. Each
/// returns whether it went ahead; a refused action changes nothing.
/// </summary>
public sealed partial class 行为系统
{
    public readonly 玩家 玩家;

    public 行为系统(玩家 玩家) => this.玩家 = 玩家;

    /// <summary>Buses run for the character today and the day is not over.</summary>
    public bool 是否有公交车() =>
        玩家.状态类型Dict[状态类型.使用公交车] && 时间管理器.Instance is { } 时间 && !时间.今天是否结束();

    /// <summary>
    /// Rides to the destination chosen at this stop. A free ride pays nothing; otherwise the fare must be at
    /// hand. The character gets off at the destination once the screen is black.
    /// </summary>
    public bool 乘车()
    {
        if (车站管理器.Instance is not { 是否已选择目标: true } 车站 || !是否有公交车())
        {
            return false;
        }
        bool 免费 = 玩家.状态类型Dict[状态类型.免费公交];
        float 车费 = 车站.当前金钱花费;
        if (!免费 && !玩家.货币系统.价格检测(车费))
        {
            return false;
        }
        Ui组件管理器.Instance?.隐藏(Ui组件类型.车站ui组件);
        if (!免费 && 车费 > 0f)
        {
            玩家.货币系统.支付货币(车费);
        }
        音效管理器.Instance?.播放(音效类型.公交车);
        设置行动(行动类型.乘车中);
        var 终点 = 车站.当前车站位置();
        if (黑场过渡.Instance is { } 过渡)
        {
            过渡.新的时间过渡且过渡后恢复时间(车站.当前时间花费);
            玩家.StartRoutine(黑屏后下车(终点.X));
        }
        else
        {
            下车(终点.X);
        }
        return true;
    }

    /// <summary>Washes at once; the washing time then passes behind the black screen with the page still open.</summary>
    public bool 厕所清洗()
    {
        if (时间管理器.Instance is not { } 时间 || 时间.今天是否结束() || !玩家.状态类型Dict[状态类型.使用公共厕所])
        {
            return false;
        }
        设置行动(行动类型.清洗中);
        音效管理器.Instance?.播放(音效类型.厕所);
        黑场过渡.Instance?.新的时间过渡((int)玩家.额外属性值(额外属性类型.厕所清洗时间), true, () => Ui组件管理器.Instance?.更新(Ui组件类型.厕所ui组件));
        玩家.修改基础属性(基础属性类型.卫生, 玩家.额外属性值(额外属性类型.厕所卫生恢复));
        return true;
    }

    /// <summary>Turns over the transfer station's heaps: the page closes, the search's time passes, four finds wait.</summary>
    public bool 垃圾中转站翻找()
    {
        var 中转站 = 玩家.垃圾中转站系统;
        int 用时 = 中转站.翻找时间;
        if (!中转站.地点开放时间.时间检测(用时))
        {
            return false;
        }
        Ui组件管理器.Instance?.隐藏(Ui组件类型.垃圾中转站ui组件);
        设置行动(行动类型.翻找垃圾中);
        // The black screen runs the fast-forward itself; asking the clock for a second one would stretch the search.
        黑场过渡.Instance?.新的时间过渡且过渡后恢复时间(用时);
        中转站.生成中转站结果();
        return true;
    }

    /// <summary>Reads for forty minutes; the page closes and the clock runs on once the book is put down.</summary>
    public bool 图书馆读书()
    {
        var 图书馆 = 玩家.图书馆系统;
        if (!图书馆.地点开放时间.时间检测())
        {
            return false;
        }
        Ui组件管理器.Instance?.隐藏(Ui组件类型.图书馆ui组件);
        设置行动(行动类型.读书中);
        图书馆.开始读书();
        if (黑场过渡.Instance is { } 过渡)
        {
            // No page is left open to resume the clock, so the fast-forward does not end paused.
            过渡.新的时间过渡(图书馆系统.读书用时, false, 图书馆.结束读书);
        }
        else
        {
            图书馆.结束读书();
        }
        return true;
    }

    private static void 设置行动(行动类型 行动)
    {
        if (系统管理器.Instance is { } 系统) 系统.当前行动 = 行动;
    }

    private IEnumerator 黑屏后下车(float x)
    {
        yield return new WaitForSecondsRealtime(黑场过渡.渐变时间);
        下车(x);
    }

    private void 下车(float x)
    {
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
        宠物管理器.Instance?.传送至玩家位置(宠物部分.宠物.身旁(玩家.Transform.WorldPosition));
    }
}
