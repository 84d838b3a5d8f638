/*
 * Shows one shelter's state as it stood when the page was opened. 建立界面 creates the widgets, 初始化
 * connects the stay button, and 组件显示前 stores the player and fills in texts and button from 收容所管理器
 * and that player. A click then reaches 过夜, which relies on the button state set at that moment
 * and hands the stay to the player's 过夜系统.
 */
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// A shelter's page: whether it takes the character in now, today's feature and what it will do in the
/// morning, and what a night here pays. Staying the night ends the day early.
/// </summary>
public sealed class 收容所ui组件 : 可移动ui组件
{
    public const string 禁止入住 = "<color=red>已被禁止入住!</color>";

    private const float 宽 = 1100f;
    private const float 高 = 640f;

    public UiLabel 标题 = null!;

    public UiLabel 时间描述 = null!;

    public UiLabel 特性名称1 = null!;

    public UiLabel 特性描述 = null!;

    /// <summary>The place reward of a shelter night, as effects have left it.</summary>
    public UiLabel 过夜奖励文本 = null!;

    public UiButton 过夜Btn = null!;

    private 玩家? _玩家;

    public static 收容所ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<收容所ui组件>(scene, Ui组件类型.收容所ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "收容所面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        标题 = 界面构建.文字(面板, "收容所标题", "收容所", 52, 0, 22, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        时间描述 = 界面构建.文字(面板, "收容所时间描述", "", 32, 60, 92, 宽 - 120, 120, 界面构建.正文色, HorizontalAlignment.Center);
        特性名称1 = 界面构建.文字(面板, "特性名称1", "", 38, 60, 220, 宽 / 2f - 90, 110, 界面构建.标题色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        特性描述 = 界面构建.文字(面板, "特性描述", "", 34, 60, 340, 宽 / 2f - 90, 120, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        界面构建.文字(面板, "收容所过夜奖励标题", "过夜收获", 38, 宽 / 2f + 30, 220, 宽 / 2f - 90, 50, 界面构建.标题色, HorizontalAlignment.Center);
        过夜奖励文本 = 界面构建.文字(面板, "收容所过夜奖励", "", 34, 宽 / 2f + 30, 280, 宽 / 2f - 90, 180, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        // Both buttons keep 40 from the centre line: with a width of 1100 they span 250 to 510 and
        // 590 to 850.
        过夜Btn = 界面构建.按钮(面板, "过夜Btn", "住一晚", 宽 / 2f - 300f, 高 - 130f, 260, 96);
        关闭Btn = 界面构建.按钮(面板, "收容所关闭Btn", "离开", 宽 / 2f + 40f, 高 - 130f, 260, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        过夜Btn.OnClick.Add(过夜);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 管理 = 收容所管理器.Instance;
        var shelter = 管理?.当前收容所;
        标题.Text = shelter?.建筑物名称 ?? "收容所";
        // The ban is tested before the hours, so a barred character reads 禁止入住 even while the
        // shelter is open. With no current shelter the hours count as closed and the button stays
        // disabled.
        if (p.状态类型Dict[状态类型.入住收容所])
        {
            bool 开放 = shelter?.开放时间.时间检测() ?? false;
            过夜Btn.Interactable = 开放;
            时间描述.Text = shelter?.开放时间.生成时间描述(开放) ?? "";
        }
        else
        {
            过夜Btn.Interactable = false;
            时间描述.Text = 禁止入住;
        }
        特性名称1.Text = "今日特性\n" + (shelter?.特性名称 ?? "");
        特性描述.Text = 管理?.获取当前收容所效果描述() ?? "";
        过夜奖励文本.Text = 过夜奖励描述.范围描述(p.过夜系统.地点Dict[过夜地点类型.收容所]);
    }

    private void 过夜()
    {
        // Interactable holds the verdict of 组件显示前 on ban and hours, so a stay it refused is
        // refused here too.
        if (_玩家 is null || !过夜Btn.Interactable) return;
        _玩家.过夜系统.收容所过夜();
    }
}
