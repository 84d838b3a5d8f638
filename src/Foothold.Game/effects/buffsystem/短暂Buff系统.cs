using Buff部分.短暂部分;
using Foothold.Engine.Reactive;
using 提示部分;
using 管理器;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// The character's short buffs, counted down every ten in-game minutes; all of them end with the day and
/// none is saved.
/// </summary>
public sealed class 短暂Buff系统
{
    public 短暂Buff系统(玩家 玩家)
    {
        this.玩家 = 玩家;
        时间管理器.Instance?.每10分钟一次触发.Add(时间检测);
    }

    public 玩家 玩家 { get; }

    /// <summary>Live buffs in the order gained.</summary>
    public List<短暂Buff数据> 短暂BuffList { get; } = [];

    /// <summary>Raised with each newly gained buff, for the HUD.</summary>
    public CallbackList<短暂Buff数据> 添加Buff时 { get; } = new();

    /// <summary>Gaining a live buff again adds its duration; its effects are not applied twice.</summary>
    public void 添加Buff(string buff名称)
    {
        for (var i = 0; i < 短暂BuffList.Count; i++)
        {
            if (短暂BuffList[i].buff名称 == buff名称)
            {
                短暂BuffList[i].时间叠加();
                return;
            }
        }
        var definition = Buff管理器.Instance!.短暂Buff(buff名称);
        if (definition is null)
        {
            return;
        }
        var buff = definition.生成Buff();
        消息通道.添加消息(buff名称 + "!");
        短暂BuffList.Add(buff);
        buff.获取Buff效果(玩家);
        添加Buff时.Invoke(buff);
    }

    public void 移除Buff(string buff名称)
    {
        for (var i = 短暂BuffList.Count - 1; i >= 0; i--)
        {
            var buff = 短暂BuffList[i];
            if (buff.buff名称 == buff名称)
            {
                buff.移除Buff效果(玩家);
                短暂BuffList.RemoveAt(i);
            }
        }
    }

    /// <summary>Every ten minutes: a buff whose time is up ends with a notice.</summary>
    public void 时间检测()
    {
        for (var i = 短暂BuffList.Count - 1; i >= 0; i--)
        {
            var buff = 短暂BuffList[i];
            if (buff.持续时间检测(玩家))
            {
                消息通道.添加消息(buff.buff名称 + "结束!");
                短暂BuffList.RemoveAt(i);
            }
        }
    }

    /// <summary>The new day ends them all, silently.</summary>
    public void 移除所有Buff()
    {
        for (var i = 短暂BuffList.Count - 1; i >= 0; i--)
        {
            短暂BuffList[i].移除Buff效果(玩家);
        }
        短暂BuffList.Clear();
    }
}
