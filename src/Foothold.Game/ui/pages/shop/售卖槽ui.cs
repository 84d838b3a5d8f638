using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using 管理器.建筑部分;

namespace UI组件.小组件;

/// <summary>
/// One shelf on a shop or stall page: a card with the item's picture, name, price and what is left. It shows the
/// building's own shelf, never a copy, so a purchase is seen as soon as the card is redrawn.
/// </summary>
public sealed class 售卖槽ui
{
    public const string 已拥有 = "已拥有!";
    public const string 已售空 = "已售空!";
    public const string 剩余格式 = "剩余:{0}";

    private static readonly Color 卡片色 = new(48, 44, 62, 255);
    private static readonly Color 买不起色 = new(232, 96, 84);

    public UiButton 槽Btn = null!;
    public UiImage 选择标记 = null!;
    public UiImage 物品形象 = null!;
    public UiLabel 物品名字 = null!;
    public UiLabel 物品价格 = null!;
    public UiLabel 物品数量 = null!;
    public int 索引;
    public 售卖槽? 当前槽;

    /// <summary>The card and its marker, under <paramref name="parent"/> at (x, y), named after <paramref name="前缀"/> and the index.</summary>
    public static 售卖槽ui 建立(UiNode parent, string 前缀, int 索引, float x, float y, float w, float h)
    {
        var ui = new 售卖槽ui { 索引 = 索引 };
        ui.选择标记 = 界面构建.面板(parent, 前缀 + "选择标记" + 索引, x - 6f, y - 6f, w + 12f, h + 12f, 界面构建.主按钮色, 22f);
        ui.选择标记.ActiveSelf = false;
        ui.槽Btn = 界面构建.按钮(parent, 前缀 + "售卖槽" + 索引, "", x, y, w, h, primary: false);
        ui.槽Btn.Color = 卡片色;
        ui.槽Btn.CornerRadius = 20f;
        float 图 = MathF.Min(80f, w - 40f);
        ui.物品形象 = 界面构建.图片(ui.槽Btn, 前缀 + "物品形象" + 索引, "", (w - 图) / 2f, 10f, 图, 图);
        ui.物品名字 = 界面构建.文字(ui.槽Btn, 前缀 + "物品名字" + 索引, "", 28, 8, 图 + 14f, w - 16, 34, 界面构建.正文色, HorizontalAlignment.Center);
        ui.物品价格 = 界面构建.文字(ui.槽Btn, 前缀 + "物品价格" + 索引, "", 28, 8, 图 + 46f, w - 16, 34, 界面构建.标题色, HorizontalAlignment.Center);
        ui.物品数量 = 界面构建.文字(ui.槽Btn, 前缀 + "物品数量" + 索引, "", 24, 8, 图 + 79f, w - 16, 30, 界面构建.次要文字色, HorizontalAlignment.Center);
        return ui;
    }

    /// <summary>Moves the card (and its marker) so its top-left corner is at (x, y).</summary>
    public void 移到(float x, float y)
    {
        var size = 槽Btn.SizeDelta;
        槽Btn.Place(x, y, size.X, size.Y);
        // The marker is a bordered panel laid 6 px round the card, its border 3 px beyond that.
        选择标记.Place(x - 9f, y - 9f, size.X + 18f, size.Y + 18f);
    }

    /// <summary>The card calls <paramref name="action"/> with its index when clicked.</summary>
    public void 初始化(int i, Action<int> action)
    {
        索引 = i;
        槽Btn.OnClick.Add(() => action(索引));
    }

    /// <summary>Shown only for a shelf the building has.</summary>
    public void 显示(bool 显示)
    {
        槽Btn.ActiveSelf = 显示;
        if (!显示) 选择标记.ActiveSelf = false;
    }

    /// <summary>Redraws from the shelf; <paramref name="是否重复"/> marks a tool the character already carries.</summary>
    public void 更新ui(bool 是否重复)
    {
        var slot = 当前槽;
        bool 有货 = slot is { 是否为空: false };
        物品形象.ActiveSelf = 有货;
        槽Btn.Interactable = 有货;
        if (有货)
        {
            物品形象.Sprite = slot!.获取物品图标();
        }
        物品名字.Text = slot?.获取物品名称() ?? "";
        物品名字.Color = 有货 ? 界面构建.正文色 : 界面构建.次要文字色;
        if (是否重复 && slot is not null)
        {
            物品价格.Text = 数字文本处理.价格处理(slot.售卖价格);
            物品数量.Text = 已拥有;
            return;
        }
        物品价格.Text = 有货 ? 数字文本处理.价格处理(slot!.售卖价格) : "";
        物品数量.Text = 有货 ? string.Format(剩余格式, slot!.物品数量) : 已售空;
    }

    /// <summary>A price the character cannot pay shows in red, so a silent refusal at the till is no surprise.</summary>
    public void 标价(float 现有金钱) =>
        物品价格.Color = 当前槽 is { 是否为空: false } slot && slot.售卖价格 > 现有金钱 ? 买不起色 : 界面构建.标题色;

    public void 选择() => 选择标记.ActiveSelf = true;

    public void 取消选择() => 选择标记.ActiveSelf = false;
}
