using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The recycling point's page: what this point pays per piece, what the character adds to it, and what the
/// load on hand would fetch; selling turns the whole load into money.
/// </summary>
public sealed class 回收站ui组件 : 可移动ui组件
{
    public const string 无废品 = "请收集些废品后再来吧";
    public const string 卖出后 = "一堆废品换来的零钱叮当作响";
    public const string 预计格式 = "您收集了{0}个废品,预计可以卖出{1}￥";

    private const float 宽 = 1000f;
    private const float 高 = 640f;

    public UiButton 卖出btn = null!;

    /// <summary>Double price after a rewarded advert; this build shows no adverts, so it stays disabled.</summary>
    public UiButton 双倍卖出btn = null!;

    public UiLabel 回收站单价文本 = null!;

    public UiLabel 玩家单价文本 = null!;

    public UiLabel 预计卖出文本 = null!;

    /// <summary>The double sale, run once an advert has been watched.</summary>
    public Action 双倍卖出功能 = static () => { };

    private 玩家? _玩家;

    public static 回收站ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<回收站ui组件>(scene, Ui组件类型.回收站ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "回收站面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "回收站", 52, 0, 30, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.图片(面板, "废品图标", "ui/scrap", 宽 / 2f - 48f, 110, 96, 96);
        回收站单价文本 = 界面构建.文字(面板, "回收站单价文本", "", 38, 60, 230, 宽 / 2f - 80, 110, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        玩家单价文本 = 界面构建.文字(面板, "玩家单价文本", "", 38, 宽 / 2f + 20, 230, 宽 / 2f - 80, 110, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        预计卖出文本 = 界面构建.文字(面板, "预计卖出文本", "", 36, 60, 360, 宽 - 120, 90, 界面构建.次要文字色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        卖出btn = 界面构建.按钮(面板, "卖出btn", "卖出", 70, 高 - 150f, 260, 96);
        双倍卖出btn = 界面构建.按钮(面板, "双倍卖出btn", "双倍卖出", 370, 高 - 150f, 260, 96);
        关闭Btn = 界面构建.按钮(面板, "关闭Btn", "离开", 670, 高 - 150f, 260, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        卖出btn.OnClick.Add(卖出);
        双倍卖出功能 = 双倍卖出;
        广告测试.广告按钮.接上(双倍卖出btn);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        广告测试.广告按钮.显示时(双倍卖出btn, 双倍卖出功能);
        var station = 回收站管理器.Instance?.当前回收站;
        回收站单价文本.Text = station?.生成回收站单价文本() ?? "";
        玩家单价文本.Text = p.废品系统.生成玩家单价文本();
        预计卖出文本.Text = 预计卖出(p, station?.当前废品单价 ?? 0f);
        按废品启用卖出(p);
    }

    // With nothing to sell neither button may look pressable: a plain press would do nothing, and the double
    // sale would spend an advert on an empty load.
    private void 按废品启用卖出(玩家 p)
    {
        bool 有废品 = p.废品系统.废品数量 > 0;
        卖出btn.Interactable = 有废品;
        if (!有废品) 双倍卖出btn.Interactable = false;
    }

    /// <summary>The expected-proceeds line for the load on hand, or the nudge to go and collect some.</summary>
    public static string 预计卖出(玩家 p, float 单价)
    {
        var 废品 = p.废品系统;
        int n = 废品.废品数量;
        if (n <= 0)
        {
            return 无废品;
        }
        return string.Format(预计格式, n, 数字文本处理.保留1位小数((单价 + 废品.当前废品单价修正) * n));
    }

    private void 卖出()
    {
        if (_玩家 is not { } p || p.废品系统.废品数量 == 0)
        {
            return;
        }
        售卖(p, 1f);
    }

    private void 双倍卖出()
    {
        if (_玩家 is { } p)
        {
            售卖(p, 2f);
        }
    }

    private void 售卖(玩家 p, float 倍率)
    {
        音效管理器.Instance?.播放(音效类型.收钱);
        p.废品系统.售卖废品(回收站管理器.Instance?.当前回收站?.当前废品单价 ?? 0f, 倍率);
        预计卖出文本.Text = 卖出后;
        按废品启用卖出(p);
    }
}
