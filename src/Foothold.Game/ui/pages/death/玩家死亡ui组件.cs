using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 主菜单部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The end of a run in death: what ended it, the way the run went, a revive for watching an advert, and the
/// way back to the main menu, which gives the run up.
/// </summary>
public sealed class 玩家死亡ui组件 : 可移动ui组件
{
    public const string 标题 = "你倒下了";
    public const string 无广告提示 = "现在没有可以观看的广告";
    public const string 复活说明 = "看完一段广告即可复活，三项属性至少恢复到30";

    private const float 宽 = 1300f;
    private const float 高 = 900f;

    public UiButton 复活Btn = null!;

    public UiButton 返回主页面Btn = null!;

    public UiLabel 描述结束 = null!;

    public UiLabel 复活提示文本 = null!;

    /// <summary>What the advert's reward does: the character gets up again and the page closes.</summary>
    public Action 复活功能 = static () => { };

    private 历史图表面板 _图表 = null!;
    private 玩家? _玩家;

    public static 玩家死亡ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<玩家死亡ui组件>(scene, Ui组件类型.玩家死亡ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 遮罩 = 根.Add(new UiImage("全屏遮罩") { Color = new Color(8, 6, 14, 200), BlocksPointer = true });
        遮罩.Stretch();
        var 面板 = 界面构建.面板(根, "死亡面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "死亡标题", 标题, 60, 0, 30, 宽, 80, new Color(236, 112, 110), HorizontalAlignment.Center);
        描述结束 = 界面构建.文字(面板, "描述结束", "", 34, 80, 120, 宽 - 160, 100, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        _图表 = 历史图表面板.建立(面板, 100, 240, 宽 - 200, 420);
        复活提示文本 = 界面构建.文字(面板, "复活提示文本", "", 26, 0, 680, 宽, 40, 界面构建.次要文字色, HorizontalAlignment.Center);
        复活Btn = 界面构建.按钮(面板, "复活Btn", "看广告复活", 宽 / 2f - 380f, 高 - 150f, 340, 96);
        返回主页面Btn = 界面构建.按钮(面板, "返回主页面Btn", "返回主菜单", 宽 / 2f + 40f, 高 - 150f, 340, 96, primary: false);
    }

    // The page has no close button: the only ways out are the revive and the main menu.
    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        复活功能 = 复活;
        广告测试.广告按钮.接上(复活Btn);
        返回主页面Btn.OnClick.Add(返回主菜单);
    }

    public override void 组件显示前(玩家 p)
    {
        // The building's name plate sits above the pages; the run's last page stands alone.
        global::管理器.UI部分.建筑物名称提示.Instance?.隐藏();
        _玩家 = p;
        广告测试.广告按钮.显示时(复活Btn, 复活功能, 总是存入: true);
        复活提示文本.Text = 复活Btn.Interactable ? 复活说明 : 无广告提示;
        描述结束.Text = 系统管理器.Instance?.获取结束描述() ?? "";
        int 今天 = 时间管理器.Instance?.当前天数() ?? 1;
        _图表.设置(p.成就系统.生成历史(今天, p));
    }

    private void 复活()
    {
        if (_玩家 is not { } p || !玩家.是否死亡) return;
        p.复活();
        安全隐藏();
    }

    private void 返回主菜单()
    {
        加载.是否返回主菜单 = true;
        Engine.LoadScene(主页面.当前主菜单场景名称);
    }
}
