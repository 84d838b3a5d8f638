/*
 * Mirrors one 背包槽 as a button with icon and count. 建立 makes the widgets, then 初始化 binds them to a
 * slot: content changes run 更新ui, and taps go to the slot's 选择背包槽. A tap does not touch the frame
 * here; the caller switches it through 显示标记.
 */
using System.Globalization;
using Foothold.Engine.Core;
using Foothold.Engine.UI;
using 物品部分;

namespace UI组件.小组件;

/// <summary>One backpack slot on the backpack page: the item's icon and count, a frame when selected.</summary>
public sealed class 背包槽ui
{
    public const float 边长 = 150f;

    private static readonly Color 槽色 = new(52, 48, 66, 255);

    public UiNode 根 = null!;
    public UiImage 选择标记 = null!;
    public int 索引;
    public UiButton 背包槽Btn = null!;
    public UiImage 物品形象 = null!;
    public UiLabel 物品数量 = null!;

    public 背包槽? 槽 { get; private set; }

    /// <summary>Called after the slot's contents change, so the page can lay its widgets out again.</summary>
    public Action? 变化时;

    public static 背包槽ui 建立(UiNode parent, int 索引)
    {
        var ui = new 背包槽ui { 索引 = 索引 };
        ui.根 = 界面构建.节点(parent, "背包槽" + 索引, 0, 0, 边长, 边长);
        // Added before the button and 4 units larger on each side (158 against 150), so it shows
        // as a rim around it.
        ui.选择标记 = 界面构建.面板(ui.根, "选择标记", -4f, -4f, 边长 + 8f, 边长 + 8f, 界面构建.主按钮色, 20f);
        ui.选择标记.ActiveSelf = false;
        ui.背包槽Btn = 界面构建.按钮(ui.根, "背包槽Btn", "", 0, 0, 边长, 边长, primary: false);
        ui.背包槽Btn.Color = 槽色;
        ui.物品形象 = 界面构建.图片(ui.背包槽Btn, "物品形象", "", 20f, 14f, 边长 - 40f, 边长 - 40f);
        // The icon covers much of the button, so it must let presses through to it.
        ui.物品形象.BlocksPointer = false;
        ui.物品数量 = 界面构建.文字(ui.背包槽Btn, "物品数量", "", 28, 8f, 边长 - 44f, 边长 - 20f, 40f, 界面构建.正文色, Foothold.Engine.Text.HorizontalAlignment.Right);
        return ui;
    }

    public void 初始化(背包槽 slot)
    {
        槽 = slot;
        slot.槽内变化时.Add(更新ui);
        背包槽Btn.OnClick.Add(slot.选择背包槽);
        更新ui(slot);
    }

    public void 更新ui(物品槽 slot)
    {
        if (slot.是否为空)
        {
            // Hiding the root takes the selection frame with it; the old icon and count stay set
            // until the slot is filled again.
            根.ActiveSelf = false;
        }
        else
        {
            物品数量.Text = string.Format(CultureInfo.InvariantCulture, "{0}", slot.物品数量);
            // A count of zero hides only the number, not the icon.
            物品数量.ActiveSelf = slot.物品数量 > 0;
            物品形象.Sprite = slot.获取物品图标();
            根.ActiveSelf = true;
        }
        // Runs for emptied slots too, and once during 初始化 if already set by then.
        变化时?.Invoke();
    }

    public void 显示标记(bool 显示) => 选择标记.ActiveSelf = 显示;
}
