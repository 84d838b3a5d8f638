/*
 * Presents one treatment as a card that 建立 lays out and 初始化 fills and connects. A click only
 * passes 索引 to the callback; the mark changes when the owner calls 选择该槽 or 取消选择.
 */
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using 管理器.建筑部分;

namespace UI组件.小组件.诊所部分;

/// <summary>One treatment on the clinic page: the ailment in red and its price; choosing it marks it.</summary>
public sealed class 治疗选项ui
{
    public 选择卡片 卡片 = null!;
    public UiLabel 治疗选项文本 = null!;
    public UiLabel 治疗价格文本 = null!;
    public int 索引;

    public UiButton 治疗Btn => 卡片.选择Btn;

    public static 治疗选项ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 治疗选项ui { 索引 = 索引, 卡片 = 选择卡片.建立(parent, "治疗选项" + 索引, x, y, w, h) };
        ui.治疗选项文本 = ui.卡片.文字("治疗选项文本" + 索引, 34, 0, 10, w, 50, 界面构建.正文色, HorizontalAlignment.Center);
        ui.治疗价格文本 = ui.卡片.文字("治疗价格文本" + 索引, 30, 0, h - 58, w, 46, 界面构建.标题色, HorizontalAlignment.Center);
        // Stays hidden until 初始化 runs, so a slot that gets no treatment never appears.
        ui.卡片.显示(false);
        return ui;
    }

    public void 初始化(int i, 治疗选项 选项, Action<int> action)
    {
        索引 = i;
        治疗选项文本.Text = "治疗<color=red>" + 选项.治疗名称 + "</color>";
        治疗价格文本.Text = "花费:" + 数字文本处理.价格处理(选项.治疗花费);
        // The handler reads the field 索引 when clicked, not the argument i.
        治疗Btn.OnClick.Add(() => action(索引));
        卡片.显示(true);
    }

    public void 选择该槽() => 卡片.显示标记(true);

    public void 取消选择() => 卡片.显示标记(false);
}
