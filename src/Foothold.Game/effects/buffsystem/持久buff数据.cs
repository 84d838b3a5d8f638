using 额外效果部分;
using 角色部分.玩家部分;

namespace Buff部分.持久部分;

/// <summary>
/// A buff counted in days and kept in the save. A definition (a table row) makes live instances with
/// <see cref="生成Buff"/>; every instance shares the definition's effect objects and description.
/// </summary>
public class 持久buff数据
{
    /// <summary>The character page shows the description of a clicked buff through this hook.</summary>
    public static Action<持久buff数据>? 显示描述时;

    public 持久buff数据(string buff名称, int 持续天数, string 获取buff时描述, List<效果> 效果List)
    {
        this.buff名称 = buff名称;
        this.持续天数 = 持续天数;
        this.获取buff时描述 = 获取buff时描述;
        this.效果List = 效果List;
        描述 = Buff效果.描述(效果List);
    }

    /// <summary>A live copy: the gain message stays with the definition.</summary>
    protected 持久buff数据(持久buff数据 definition, int 消散日期)
    {
        buff名称 = definition.buff名称;
        持续天数 = definition.持续天数;
        获取buff时描述 = "";
        效果List = definition.效果List;
        描述 = definition.描述;
        this.消散日期 = 消散日期;
    }

    public string buff名称 { get; }

    public int 持续天数 { get; }

    /// <summary>The day on whose morning the buff ends (live instances).</summary>
    public int 消散日期 { get; set; }

    public string 获取buff时描述 { get; }

    public string 描述 { get; protected init; }

    public List<效果> 效果List { get; }

    /// <summary>Called once when the instance ends; the HUD hides the buff's widget here.</summary>
    public Action? 移除buff时 { get; set; }

    /// <summary>The morning test; true when the buff has ended and removed its effects.</summary>
    public virtual bool 持续时间检测(玩家 玩家, int 当前天数) => false;

    /// <summary>A live instance made from this definition; the base kind makes none.</summary>
    public virtual 持久buff数据? 生成Buff(int 日期, bool 是否为加载) => null;

    /// <summary>Gained again while live: the full duration counts from today.</summary>
    public void 天数重置() => 消散日期 = 管理器.时间管理器.Instance!.当前天数() + 持续天数;

    public void 获取Buff效果(玩家 玩家) => Buff效果.获取(效果List, 玩家);

    public void 从保存中获取Buff效果(玩家 玩家) => Buff效果.从保存中获取(效果List, 玩家);

    public void 移除Buff效果(玩家 玩家)
    {
        Buff效果.移除(效果List, 玩家);
        var callback = 移除buff时;
        移除buff时 = null;
        callback?.Invoke();
    }

    public void 显示描述() => 显示描述时?.Invoke(this);

    /// <summary>The end day of a new instance: counted from today, or the saved day when restoring.</summary>
    protected int 结束日(int 日期, bool 是否为加载) => 是否为加载 ? 日期 : 日期 + 持续天数;
}
