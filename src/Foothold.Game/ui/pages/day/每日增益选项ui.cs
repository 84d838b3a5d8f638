/*
 * Offers one boon as a clickable card with a highlight behind it. 建立 lays out the controls once,
 * and 加载 can refill them with another boon. A click hands 当前索引 to 选择时 and leaves the highlight
 * alone; the owner switches it through 显示标记.
 */
using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;

namespace UI组件.页面.其他;

/// <summary>One boon on offer: a card that shows its name and what it does, and marks itself when chosen.</summary>
public sealed class 每日增益选项ui
{
    private static readonly Color 卡片色 = new(48, 44, 62, 255);

    public UiImage 选择标记 = null!;
    public UiButton 选择Btn = null!;
    public UiLabel 名称文本 = null!;

    /// <summary>The boon's effects, as the boon table's effect column describes them.</summary>
    public UiLabel 描述文本 = null!;
    public int 当前索引;
    public string 增益名称 = "";

    public Action<int>? 选择时;

    public static 每日增益选项ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 每日增益选项ui { 当前索引 = 索引 };
        // The mark reaches 6 beyond the card on each side, so a 360-wide card gets a 372-wide mark
        // that shows as a rim.
        ui.选择标记 = 界面构建.面板(parent, "选择标记" + 索引, x - 6f, y - 6f, w + 12f, h + 12f, 界面构建.主按钮色, 22f);
        ui.选择标记.ActiveSelf = false;
        ui.选择Btn = 界面构建.按钮(parent, "每日增益选项" + 索引, "", x, y, w, h, primary: false);
        ui.选择Btn.Color = 卡片色;
        ui.名称文本 = ui.选择Btn.Label!;
        ui.名称文本.FontSize = 38;
        ui.名称文本.VerticalAlignment = Foothold.Engine.Text.VerticalAlignment.Top;
        ui.名称文本.Place(0, 18, w, 50);
        ui.描述文本 = 界面构建.文字(ui.选择Btn, "每日增益描述" + 索引, "", 26, 16, 74, w - 32, h - 84, 界面构建.次要文字色, HorizontalAlignment.Center);
        ui.选择Btn.OnClick.Add(ui.选择);
        return ui;
    }

    public void 加载(string 名称, string 描述 = "")
    {
        增益名称 = 名称;
        名称文本.Text = 名称;
        描述文本.Text = 描述;
        // An empty name hides the button. The mark is its sibling, not its child, so it needs 显示标记
        // to go away.
        选择Btn.ActiveSelf = 名称.Length > 0;
    }

    public void 显示标记(bool 显示) => 选择标记.ActiveSelf = 显示;

    private void 选择() => 选择时?.Invoke(当前索引);
}
