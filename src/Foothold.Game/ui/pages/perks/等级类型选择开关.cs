using Foothold.Engine.UI;
using UI组件.小组件;
using 角色部分.玩家部分;

namespace 测试部分;

/// <summary>
/// A tab of the skills page: switched on, it shows its track's column. The page keeps exactly one switch on.
/// </summary>
public sealed class 等级类型选择开关
{
    public 等级类型 等级类型;
    public UiNode 作用体 = null!;
    public UiButton 按钮 = null!;
    public bool 开关 { get; private set; }

    /// <summary>Called with the switch's track when it is turned on.</summary>
    public Action<等级类型>? 打开时;

    public static 等级类型选择开关 建立(UiNode parent, 等级类型 t, UiNode 作用体, float x, float y, float w, float h)
    {
        var ui = new 等级类型选择开关 { 等级类型 = t, 作用体 = 作用体 };
        ui.按钮 = 界面构建.按钮(parent, t + "开关", t.ToString(), x, y, w, h, primary: false, fontSize: 36f);
        ui.按钮.OnClick.Add(() => ui.设置(true));
        ui.设置(false);
        return ui;
    }

    public void 设置(bool on)
    {
        开关 = on;
        作用体.ActiveSelf = on;
        按钮.Color = on ? 界面构建.主按钮色 : 界面构建.次按钮色;
        if (按钮.Label is { } label) label.Color = on ? 界面构建.按钮文字色 : 界面构建.正文色;
        if (on) 打开时?.Invoke(等级类型);
    }
}
