using Foothold.Engine.Logging;
using 角色部分.事件部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;
using 角色部分.详细数据部分.事件部分.结果部分;

namespace 额外效果部分.工作效果部分.基类;

/// <summary>
/// Finds what a work effect changes. A name that is not in the work tables is an error of the content: it is
/// reported and the effect changes nothing, so a typo in a perk cannot stop the game.
/// </summary>
internal static class 工作效果目标
{
    public static 工作系统? 系统(玩家 玩家, string 种类)
    {
        if (玩家.工作系统 is { } system) return system;
        Log.Error($"效果“{种类}”生效时角色还没有工作系统");
        return null;
    }

    public static 工作事件构成数据? 通用事件(玩家 玩家, string 事件名称, string 种类)
    {
        if (系统(玩家, 种类) is not { } system) return null;
        if (system.通用事件Dict.TryGetValue(事件名称, out var e)) return e;
        Log.Error($"配置错误！效果“{种类}”指向的通用工作事件“{事件名称}”不存在");
        return null;
    }

    public static 工作事件结果数据? 通用结果(玩家 玩家, string 事件名称, string 事件结果, string 种类) =>
        通用事件(玩家, 事件名称, 种类) is { } e ? 结果(e, 事件名称, 事件结果, 种类) : null;

    public static 工作事件结果数据? 结果(工作事件构成数据 e, string 事件名称, string 事件结果, string 种类)
    {
        if (e.工作事件结果Dict.TryGetValue(事件结果, out var r)) return r;
        Log.Error($"配置错误！效果“{种类}”指向的工作事件“{事件名称}”没有结果“{事件结果}”");
        return null;
    }
}
