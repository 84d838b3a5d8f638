using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using 管理器.建筑部分;

namespace UI组件.小组件;

/// <summary>One thing in a parked car on the car page: a padlock until the car is open, then the thing itself to take.</summary>
public sealed class 汽车物品槽ui
{
    public const string 未解锁形象路径 = "ui/lock";

    private static readonly Color 卡片色 = new(48, 44, 62, 255);

    public string 未解锁形象 = 未解锁形象路径;
    public UiImage 形象ui = null!;
    public UiButton 拿走Btn = null!;
    public UiLabel 名称文本 = null!;
    public int 索引;

    public static 汽车物品槽ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 汽车物品槽ui { 索引 = 索引 };
        ui.拿走Btn = 界面构建.按钮(parent, "汽车物品槽" + 索引, "", x, y, w, h, primary: false);
        ui.拿走Btn.Color = 卡片色;
        ui.拿走Btn.CornerRadius = 20f;
        ui.形象ui = 界面构建.图片(ui.拿走Btn, "汽车物品形象" + 索引, 未解锁形象路径, (w - 120f) / 2f, 24f, 120f, 120f);
        ui.名称文本 = 界面构建.文字(ui.拿走Btn, "汽车物品名称" + 索引, "", 30, 8, 160f, w - 16, 44, 界面构建.正文色, HorizontalAlignment.Center);
        return ui;
    }

    /// <summary>Locked: the padlock, nothing to take. Open and empty: nothing. Otherwise the thing, ready to take.</summary>
    public void 更新(bool 是否解锁, 汽车物品槽 slot)
    {
        if (!是否解锁)
        {
            拿走Btn.Interactable = false;
            形象ui.Sprite = 未解锁形象;
            形象ui.ActiveSelf = true;
            名称文本.Text = "锁着";
            名称文本.Color = 界面构建.次要文字色;
            return;
        }
        if (slot.是否为空)
        {
            拿走Btn.Interactable = false;
            形象ui.ActiveSelf = false;
            名称文本.Text = "已拿走";
            名称文本.Color = 界面构建.次要文字色;
            return;
        }
        形象ui.Sprite = slot.获取物品图标();
        形象ui.ActiveSelf = true;
        名称文本.Text = slot.获取物品名称();
        名称文本.Color = 界面构建.正文色;
        拿走Btn.Interactable = true;
    }
}
