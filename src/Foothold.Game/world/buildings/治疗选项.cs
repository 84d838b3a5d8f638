using UI组件.页面;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>One treatment of the clinic: the ailment it cures (a long buff of the same name), its price and its time.</summary>
public sealed class 治疗选项
{
    public string 治疗名称;
    public float 治疗花费;
    public float 治疗用时;

    public 治疗选项(string 治疗名称, float 治疗花费, float 治疗用时)
    {
        this.治疗名称 = 治疗名称;
        this.治疗花费 = 治疗花费;
        this.治疗用时 = 治疗用时;
    }

    /// <summary>The character has the ailment this treatment cures.</summary>
    public bool 是否患有(玩家 玩家)
    {
        foreach (var buff in 玩家.持久Buff系统.持久BuffList)
        {
            if (buff.buff名称 == 治疗名称) return true;
        }
        return false;
    }

    /// <summary>Cures the ailment, then the treatment's time passes behind the black screen and the clock runs on.</summary>
    public void 治疗(玩家 玩家)
    {
        if (系统管理器.Instance is { } 系统) 系统.当前行动 = 行动类型.治疗中;
        玩家.持久Buff系统.移除Buff(治疗名称);
        黑场过渡.Instance?.新的时间过渡且过渡后恢复时间((int)治疗用时);
    }
}
