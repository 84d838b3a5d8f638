using Foothold.Engine.Text;
using Foothold.Engine.UI;
using 角色部分;

namespace UI组件.小组件;

/// <summary>One of the four heaps on the transfer station page: what was found there, chosen by a tap.</summary>
public sealed class 垃圾槽ui
{
    public const string 未知 = "未知";
    public const string 空空如也 = "空空如也";

    public 选择卡片 卡片 = null!;
    public UiLabel 描述文本 = null!;
    public 垃圾箱结果类型 当前结果;

    public UiButton 选择Btn => 卡片.选择Btn;

    public static 垃圾槽ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 垃圾槽ui { 卡片 = 选择卡片.建立(parent, "垃圾槽" + 索引, x, y, w, h) };
        ui.描述文本 = ui.卡片.文字("垃圾槽描述" + 索引, 28, 14, 10, w - 28, h - 20, 界面构建.正文色, HorizontalAlignment.Center);
        ui.描述文本.Text = 未知;
        return ui;
    }

    public void 初始化(Action<int> action, int i) => 选择Btn.OnClick.Add(() => action(i));

    public void 重置()
    {
        当前结果 = 垃圾箱结果类型.无发现;
        描述文本.Text = 未知;
        选择Btn.Interactable = true;
    }

    /// <summary>A heap with nothing worth taking is greyed, so the player sees at once which ones to pick.</summary>
    public void 显示结果(垃圾箱结果类型 结果, string 描述)
    {
        当前结果 = 结果;
        描述文本.Text = 描述;
        选择Btn.Interactable = 结果 != 垃圾箱结果类型.无发现;
    }
}
