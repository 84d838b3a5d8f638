using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;

namespace UI组件.小组件;

/// <summary>
/// A card in a list the player chooses from (a suite, a treatment, a stop, a find): a button with a frame
/// around it that lights up while it is the chosen one. The owner fills the card with its own labels.
/// </summary>
public sealed class 选择卡片
{
    public static readonly Color 卡片色 = new(48, 44, 62, 255);

    public UiImage 选择标记 = null!;

    public UiButton 选择Btn = null!;

    public static 选择卡片 建立(UiNode parent, string name, float x, float y, float w, float h)
    {
        var card = new 选择卡片();
        card.选择标记 = 界面构建.面板(parent, name + "标记", x - 6f, y - 6f, w + 12f, h + 12f, 界面构建.主按钮色, 20f);
        card.选择标记.ActiveSelf = false;
        card.选择Btn = 界面构建.按钮(parent, name, "", x, y, w, h, primary: false);
        card.选择Btn.Color = 卡片色;
        return card;
    }

    /// <summary>A label inside the card, placed from the card's top-left corner.</summary>
    public UiLabel 文字(string name, float size, float x, float y, float w, float h, Color? color = null,
        HorizontalAlignment align = HorizontalAlignment.Left) =>
        界面构建.文字(选择Btn, name, "", size, x, y, w, h, color, align, VerticalAlignment.Middle);

    public void 显示标记(bool 显示) => 选择标记.ActiveSelf = 显示;

    /// <summary>Shows or hides the whole card; a hidden card also drops its mark.</summary>
    public void 显示(bool 显示)
    {
        选择Btn.ActiveSelf = 显示;
        if (!显示) 选择标记.ActiveSelf = false;
    }
}
