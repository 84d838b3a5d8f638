using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The page after a dig: says what the bin held and, when it held something, offers to eat or take it.
/// Leaving without pressing forfeits the find.
/// </summary>
public sealed class 垃圾箱ui组件 : 可移动ui组件
{
    public const string 开头 = "你在垃圾箱中翻了一会儿，";

    private const float 宽 = 960f;
    private const float 高 = 520f;

    /// <summary>Caption of the action button: "吃掉" for leftovers, else "带走".</summary>
    public UiLabel 行为描述 = null!;

    public UiLabel 垃圾箱描述 = null!;

    public UiButton 操作Btn = null!;

    private 玩家? _玩家;

    public static 垃圾箱ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<垃圾箱ui组件>(scene, Ui组件类型.垃圾箱ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "垃圾箱面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "垃圾箱", 52, 0, 36, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        垃圾箱描述 = 界面构建.文字(面板, "垃圾箱描述", "", 38, 70, 140, 宽 - 140, 200, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        操作Btn = 界面构建.按钮(面板, "操作Btn", "带走", 宽 / 2f - 300f, 高 - 150f, 260, 96);
        行为描述 = 操作Btn.Label!;
        关闭Btn = 界面构建.按钮(面板, "关闭Btn", "离开", 宽 / 2f + 40f, 高 - 150f, 260, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        操作Btn.OnClick.Add(领取);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 结果 = p.垃圾箱系统.垃圾箱结果类型;
        var 描述 = 垃圾箱管理器.Instance?.获取垃圾箱结果描述(结果) ?? "";
        bool 有发现 = 结果 != 垃圾箱结果类型.无发现;
        操作Btn.ActiveSelf = 有发现;
        行为描述.Text = 结果 == 垃圾箱结果类型.发现剩饭 ? "吃掉" : "带走";
        垃圾箱描述.Text = 有发现 ? 开头 + 描述 : 描述;
    }

    private void 领取()
    {
        _玩家?.垃圾箱系统.获取垃圾箱奖励();
        安全隐藏();
    }
}
