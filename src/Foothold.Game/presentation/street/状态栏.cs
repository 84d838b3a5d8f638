/*
 * Each LateUpdate reads the clock and the player's attributes, compares them with the numbers last
 * written, and sets the label's text only on a difference.
 */
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 角色部分.玩家部分;
using 角色部分.属性部分;
using 管理器;

namespace 额外组件;

/// <summary>One line with the day, the time and the three basic attributes; rebuilt only when a shown number changes.</summary>
public sealed class 状态栏 : Component
{
    public UiLabel? 状态文字;

    private 玩家? _玩家;
    /// <summary>
    /// No clock reads hour -1, so the first update that passes the readiness check writes the
    /// label.
    /// </summary>
    private int _天 = -1, _时 = -1, _分 = -1, _饱 = -1, _卫 = -1, _心 = -1;

    protected override void LateUpdate()
    {
        var 时间 = 时间管理器.Instance;
        // The search repeats each frame until a player is found, then the cached one is reused.
        var 玩家对象 = _玩家 ??= Scene.FindFirst<玩家>();
        if (状态文字 == null || 时间 == null || 玩家对象 == null || 玩家对象.基础属性Dict.Count < 3) return;
        // Rounding up shows 0.2 as 1, so 0 appears only at zero or below; changes within one whole
        // number cause no rebuild.
        int 饱 = (int)MathF.Ceiling(玩家对象.基础属性Dict[基础属性类型.饱食度].当前值.Value);
        int 卫 = (int)MathF.Ceiling(玩家对象.基础属性Dict[基础属性类型.卫生].当前值.Value);
        int 心 = (int)MathF.Ceiling(玩家对象.基础属性Dict[基础属性类型.心情].当前值.Value);
        if (时间.天数 == _天 && 时间.当前小时 == _时 && 时间.当前分钟 == _分 && 饱 == _饱 && 卫 == _卫 && 心 == _心) return;
        (_天, _时, _分, _饱, _卫, _心) = (时间.天数, 时间.当前小时, 时间.当前分钟, 饱, 卫, 心);
        状态文字.Text = $"第{_天}天  {_时:00}:{_分:00}    <sprite=0>{饱}   <sprite=1>{卫}   <sprite=2>{心}";
    }
}
