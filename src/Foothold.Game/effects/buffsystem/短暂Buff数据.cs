using 额外效果部分;
using 角色部分.玩家部分;

namespace Buff部分.短暂部分;

/// <summary>
/// A buff counted in in-game minutes: as a definition it is a row of the short-buff table, as a live instance
/// it counts down every ten minutes. The effect objects are the definition's, shared by every instance.
/// </summary>
public sealed class 短暂Buff数据
{
    /// <summary>The character page shows the description of a clicked buff through this hook.</summary>
    public static Action<短暂Buff数据>? 显示描述时;

    public 短暂Buff数据(string buff名称, int 持续时间, List<效果> 效果List)
    {
        this.buff名称 = buff名称;
        this.持续时间 = 持续时间;
        this.效果List = 效果List;
        描述 = Buff效果.描述(效果List);
    }

    private 短暂Buff数据(短暂Buff数据 definition)
    {
        buff名称 = definition.buff名称;
        持续时间 = definition.持续时间;
        剩余时间 = definition.持续时间;
        效果List = definition.效果List;
        描述 = definition.描述;
    }

    public string buff名称 { get; }

    public int 持续时间 { get; }

    public int 剩余时间 { get; set; }

    public List<效果> 效果List { get; }

    public string 描述 { get; }

    /// <summary>Called once when the instance ends; the HUD hides the buff's widget here.</summary>
    public Action? 移除buff时 { get; set; }

    public 短暂Buff数据 生成Buff() => new(this);

    public void 获取Buff效果(玩家 玩家) => Buff效果.获取(效果List, 玩家);

    public void 移除Buff效果(玩家 玩家)
    {
        Buff效果.移除(效果List, 玩家);
        var callback = 移除buff时;
        移除buff时 = null;
        callback?.Invoke();
    }

    /// <summary>One ten-minute tick; true when the buff has run out and its effects are gone.</summary>
    public bool 持续时间检测(玩家 玩家)
    {
        剩余时间 -= 10;
        if (剩余时间 > 0)
        {
            return false;
        }
        移除Buff效果(玩家);
        return true;
    }

    /// <summary>Gaining the buff again adds its whole duration; there is no cap.</summary>
    public void 时间叠加() => 剩余时间 += 持续时间;

    public void 显示描述() => 显示描述时?.Invoke(this);
}
