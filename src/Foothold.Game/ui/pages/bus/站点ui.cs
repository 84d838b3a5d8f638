using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using 管理器;
using 管理器.建筑部分;

namespace UI组件.小组件.车站部分;

/// <summary>One stop on the bus page: its name, and the time and fare of riding there from the stop the player is at.</summary>
public sealed class 站点ui
{
    public 选择卡片 卡片 = null!;
    public UiLabel 站点名称 = null!;
    public UiLabel 时间花费 = null!;
    public UiLabel 金钱花费 = null!;
    public int 站号;
    public int 索引;

    /// <summary>The page's check: true when this stop is already the destination.</summary>
    private Func<int, bool>? _选择方法;

    public UiButton 选择Btn => 卡片.选择Btn;

    public static 站点ui 建立(UiNode parent, int 索引, float x, float y, float w, float h)
    {
        var ui = new 站点ui { 索引 = 索引, 卡片 = 选择卡片.建立(parent, "站点" + 索引, x, y, w, h) };
        ui.站点名称 = ui.卡片.文字("站点名称" + 索引, 34, 0, 8, w, 50, 界面构建.正文色, HorizontalAlignment.Center);
        ui.时间花费 = ui.卡片.文字("时间花费" + 索引, 28, 0, 60, w, 40, 界面构建.次要文字色, HorizontalAlignment.Center);
        ui.金钱花费 = ui.卡片.文字("金钱花费" + 索引, 28, 0, 100, w, 40, 界面构建.标题色, HorizontalAlignment.Center);
        ui.选择Btn.OnClick.Add(ui.确认目标站点);
        return ui;
    }

    public void 初始化(int i, 车站 stop, Func<int, bool> func)
    {
        索引 = i;
        站号 = stop.站号;
        站点名称.Text = stop.建筑物名称;
        _选择方法 = func;
    }

    public const string 所在站 = "你在这里";

    /// <summary>
    /// The stop the player stands at keeps its place on the line, marked and not offered (a gap in the row
    /// read as a missing stop); every other shows what riding there costs.
    /// </summary>
    public void 更新(int 时间, float 价格, int 当前站号)
    {
        卡片.显示(true);
        bool 是所在站 = 站号 == 当前站号;
        选择Btn.Interactable = !是所在站;
        if (是所在站)
        {
            卡片.显示标记(false);
            时间花费.Text = 所在站;
            金钱花费.Text = "";
            return;
        }
        int d = Math.Abs(当前站号 - 站号);
        时间花费.Text = string.Format("用时：{0}分钟", (float)(d * 时间));
        金钱花费.Text = "花费：" + 数字文本处理.非百分比数字处理(d * 价格) + "￥";
    }

    /// <summary>Chosen a second time in a row, nothing changes.</summary>
    public void 确认目标站点()
    {
        if (_选择方法 is null || _选择方法(索引)) return;
        卡片.显示标记(true);
        车站管理器.Instance?.确认目标站点(站号);
        管理器.UI部分.Ui组件管理器.Instance?.更新当前组件();
    }

    public void 取消选择() => 卡片.显示标记(false);
}
