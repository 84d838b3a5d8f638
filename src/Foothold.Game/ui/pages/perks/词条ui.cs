using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;

namespace 词条部分;

/// <summary>One perk card of the level-up offer: its name, its flavour and what it does; tapping it takes it.</summary>
public sealed class 词条ui
{
    private static readonly Color 卡片色 = new(48, 44, 62, 255);

    public UiButton 选择Btn = null!;
    public UiLabel 词条名称 = null!;
    public UiLabel 词条说明 = null!;
    public UiLabel 词条描述 = null!;

    public static 词条ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 词条ui();
        ui.选择Btn = 界面构建.按钮(parent, "词条选择Btn" + 索引, "", x, y, w, h, primary: false);
        ui.选择Btn.Color = 卡片色;
        ui.选择Btn.CornerRadius = 28f;
        ui.词条名称 = 界面构建.文字(ui.选择Btn, "词条名称" + 索引, "", 48, 24, 30, w - 48, 64, 界面构建.标题色, HorizontalAlignment.Center);
        ui.词条说明 = 界面构建.文字(ui.选择Btn, "词条说明" + 索引, "", 28, 32, 110, w - 64, 110, 界面构建.次要文字色, HorizontalAlignment.Center);
        ui.词条描述 = 界面构建.文字(ui.选择Btn, "词条描述" + 索引, "", 32, 32, 230, w - 64, h - 260, 界面构建.正文色, HorizontalAlignment.Center);
        return ui;
    }

    /// <summary>Every action runs, in order, each time the card is tapped.</summary>
    public void 初始化(params Action[] actions)
    {
        foreach (var action in actions)
        {
            选择Btn.OnClick.Add(action);
        }
    }

    public void 加载词条ui(词条数据 词条)
    {
        词条名称.Text = 词条.词条名称;
        词条说明.Text = 词条.词条说明;
        词条描述.Text = 词条.词条描述.TrimEnd('\n');
        选择Btn.ActiveSelf = true;
        启用();
    }

    /// <summary>A card with nothing to offer (the table holds fewer perks of this track) is not shown.</summary>
    public void 清空()
    {
        禁用();
        选择Btn.ActiveSelf = false;
    }

    public void 禁用() => 选择Btn.Interactable = false;

    public void 启用() => 选择Btn.Interactable = true;
}
