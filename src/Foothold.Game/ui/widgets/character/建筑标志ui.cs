using Foothold.Engine.Core;
using Foothold.Engine.UI;

namespace UI组件.小组件;

/// <summary>A building on the city map: a pin with its name; tapping it tells where it lies from the character.</summary>
public sealed class 建筑标志ui
{
    public const float 宽 = 200f;

    private static readonly Color 标志色 = new(72, 96, 112, 255);

    public UiButton 按钮 = null!;
    public UiLabel 名称文本 = null!;
    public UiNode 根 = null!;

    /// <summary>Markers alternate between two rows so that neighbours a few steps apart do not cover each other.</summary>
    public static 建筑标志ui 建立(UiNode parent, int 序号)
    {
        var ui = new 建筑标志ui();
        float y = 序号 % 2 == 0 ? 30f : 150f;
        ui.根 = 界面构建.节点(parent, "建筑标志" + 序号, 0, y, 宽, 110f);
        // The pin runs from the marker's edge to the middle of the street (the map's street band lies between
        // the two rows), never on across it towards the other row.
        var 针 = new UiImage("针") { Color = 标志色 };
        针.Place(宽 / 2f - 3f, 序号 % 2 == 0 ? 90f : -15f, 6f, 15f);
        ui.根.Add(针);
        ui.按钮 = 界面构建.按钮(ui.根, "按钮", "", 0, 0, 宽, 90f, primary: false, fontSize: 26f);
        ui.按钮.Color = 标志色;
        ui.名称文本 = ui.按钮.Label!;
        return ui;
    }

    public void 初始化(Action<string> action, string 建筑名称)
    {
        名称文本.Text = 建筑名称;
        按钮.OnClick.Add(() => action(建筑名称));
    }
}
