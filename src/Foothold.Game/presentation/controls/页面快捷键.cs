using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// Keys for the character's pages: B (or the gamepad's Y) the backpack, C the character sheet, M the map. A key closes its own
/// page again; while another page is open the keys do nothing, so pages never stack up by accident.
/// </summary>
public sealed class 页面快捷键 : Component
{
    private static readonly (Key 键, Ui组件类型 页面)[] 按键 =
    [
        (Key.B, Ui组件类型.背包ui组件),
        (Key.GamepadY, Ui组件类型.背包ui组件),
        (Key.C, Ui组件类型.人物信息ui组件),
        (Key.M, Ui组件类型.地图ui组件),
    ];

    protected override void Update()
    {
        var input = Engine.Input;
        foreach (var (键, 页面) in 按键)
        {
            if (input.WasPressed(键)) 切换(页面);
        }
    }

    private void 切换(Ui组件类型 页面)
    {
        if (Ui组件管理器.Instance is not { } 管理 || Scene.FindFirst<玩家>() is not { } p || 玩家.是否死亡) return;
        if (管理.是否已显示(页面))
        {
            管理.隐藏(页面);
            return;
        }
        if (Ui组件管理器.当前页面数量.Value > 0) return;
        管理.显示(页面, p);
    }
}
