using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using 管理器.餐厅部分;

namespace UI组件.小组件.餐厅部分;

/// <summary>One dish on the restaurant page: its picture, name and price, or that it is gone for today.</summary>
public sealed class 菜品ui
{
    public const string 卖光啦 = "卖光啦！";
    public const string 明天再来吧 = "明天再来吧！";

    private static readonly Color 卡片色 = new(48, 44, 62, 255);
    private static readonly Color 买不起色 = new(232, 96, 84);

    public int 索引;
    public UiButton 选择Btn = null!;
    public UiImage 选择标记 = null!;
    public UiImage 菜品图标 = null!;
    public UiLabel 菜品名称文本 = null!;
    public UiLabel 菜品价格文本 = null!;

    public static 菜品ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 菜品ui { 索引 = 索引 };
        ui.选择标记 = 界面构建.面板(parent, "菜品选择标记" + 索引, x - 6f, y - 6f, w + 12f, h + 12f, 界面构建.主按钮色, 22f);
        ui.选择标记.ActiveSelf = false;
        ui.选择Btn = 界面构建.按钮(parent, "菜品" + 索引, "", x, y, w, h, primary: false);
        ui.选择Btn.Color = 卡片色;
        ui.选择Btn.CornerRadius = 20f;
        ui.菜品图标 = 界面构建.图片(ui.选择Btn, "菜品图标" + 索引, "", (w - 90f) / 2f, 12f, 90f, 90f);
        ui.菜品名称文本 = 界面构建.文字(ui.选择Btn, "菜品名称文本" + 索引, "", 30, 8, 108f, w - 16, 40, 界面构建.正文色, HorizontalAlignment.Center);
        ui.菜品价格文本 = 界面构建.文字(ui.选择Btn, "菜品价格文本" + 索引, "", 28, 8, 146f, w - 16, 36, 界面构建.标题色, HorizontalAlignment.Center);
        return ui;
    }

    public void 初始化(int i, Action<int> action)
    {
        索引 = i;
        选择Btn.OnClick.Add(() => action(索引));
    }

    /// <summary>A place without a dish (a short table) is not shown; a dish gone for today cannot be chosen.</summary>
    public void 更新(菜品槽 slot)
    {
        if (slot.餐厅菜品 is not { } dish)
        {
            选择Btn.ActiveSelf = false;
            选择标记.ActiveSelf = false;
            return;
        }
        选择Btn.ActiveSelf = true;
        菜品图标.Sprite = dish.菜品图标;
        菜品名称文本.Text = slot.是否售空 ? 卖光啦 : dish.菜品名称;
        菜品价格文本.Text = slot.是否售空 ? 明天再来吧 : 数字文本处理.非百分比数字(dish.价格) + "￥";
        菜品图标.Opacity = slot.是否售空 ? 0.35f : 1f;
        选择Btn.Interactable = !slot.是否售空;
    }

    /// <summary>A dish the character cannot pay for shows its price in red.</summary>
    public void 标价(菜品槽 slot, float 现有金钱) =>
        菜品价格文本.Color = slot is { 是否售空: false, 餐厅菜品: { } d } && d.价格 > 现有金钱 ? 买不起色 : 界面构建.标题色;

    public void 选择() => 选择标记.ActiveSelf = true;

    public void 取消选择() => 选择标记.ActiveSelf = false;
}
