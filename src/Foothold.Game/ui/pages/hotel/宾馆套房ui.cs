using Foothold.Engine.Text;
using Foothold.Engine.UI;

namespace UI组件.小组件.宾馆部分;

/// <summary>One suite on the hotel page: its name and tonight's price; choosing it marks it.</summary>
public sealed class 宾馆套房ui
{
    public 选择卡片 卡片 = null!;
    public UiLabel 套房名称文本 = null!;
    public UiLabel 套房价格文本 = null!;
    public string 套房名称 = "";

    private Action<string>? _选择;

    public UiButton 选择Btn => 卡片.选择Btn;

    public static 宾馆套房ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 宾馆套房ui { 卡片 = 选择卡片.建立(parent, "宾馆套房" + 索引, x, y, w, h) };
        ui.套房名称文本 = ui.卡片.文字("套房名称" + 索引, 36, 0, 12, w, 56, 界面构建.正文色, HorizontalAlignment.Center);
        ui.套房价格文本 = ui.卡片.文字("套房价格" + 索引, 32, 0, h - 64, w, 50, 界面构建.标题色, HorizontalAlignment.Center);
        ui.选择Btn.OnClick.Add(() => ui._选择?.Invoke(ui.套房名称));
        return ui;
    }

    public void 初始化(string 名称, Action<string> action)
    {
        套房名称 = 名称;
        套房名称文本.Text = 名称;
        _选择 = action;
        卡片.显示(true);
    }

    /// <summary>The price a night costs: whole money, as it is charged.</summary>
    public void 更新价格(float 价格) => 套房价格文本.Text = "花费:" + Utility.数字文本处理.非百分比数字处理(MathF.Truncate(价格)) + "￥";
}
