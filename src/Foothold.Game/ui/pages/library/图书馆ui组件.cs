/*
 * Builds the library page once, then refreshes it at each showing. The labels start empty and get
 * their text just before the page appears, from the player's library system and its opening hours.
 * That same step stores the player whom the reading button later acts on, and the reading itself
 * is left to the player's action system.
 */
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器.UI部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace UI组件.页面;

/// <summary>The library's page: its hours, what forty minutes of reading will cost and the intelligence experience it brings.</summary>
public sealed class 图书馆ui组件 : 可移动ui组件
{
    public const string 收益格式 = "消耗{0}分钟,获得{1}点{2}经验";

    private const float 宽 = 1000f;
    private const float 高 = 640f;

    public UiLabel 时间描述文本 = null!;

    public UiLabel 预计消耗文本 = null!;

    public UiLabel 收益文本 = null!;

    public UiButton 读书Btn = null!;

    private 玩家? _玩家;

    public static 图书馆ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<图书馆ui组件>(scene, Ui组件类型.图书馆ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        // Centres the panel on a 1920 by 1080 layout: x = (1920 - 1000) / 2 = 460, y = (1080 -
        // 640) / 2 = 220.
        var 面板 = 界面构建.面板(根, "图书馆面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "图书馆标题", "图书馆", 52, 0, 22, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        时间描述文本 = 界面构建.文字(面板, "图书馆时间描述文本", "", 32, 60, 95, 宽 - 120, 100, 界面构建.正文色, HorizontalAlignment.Center);
        预计消耗文本 = 界面构建.文字(面板, "图书馆预计消耗文本", "", 34, 60, 230, 宽 - 120, 110, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        收益文本 = 界面构建.文字(面板, "收益文本", "", 36, 60, 355, 宽 - 120, 70, 界面构建.标题色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        读书Btn = 界面构建.按钮(面板, "读书Btn", "读书", 宽 / 2f - 300f, 高 - 150f, 260, 96);
        关闭Btn = 界面构建.按钮(面板, "图书馆关闭Btn", "离开", 宽 / 2f + 40f, 高 - 150f, 260, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        读书Btn.OnClick.Add(读书);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 图书馆 = p.图书馆系统;
        // One check feeds both the button and the hours text, so the two agree; it is taken at
        // showing, not while the page stays open.
        bool 开放 = 图书馆.地点开放时间.时间检测();
        读书Btn.Interactable = 开放;
        时间描述文本.Text = 图书馆.地点开放时间.生成时间描述(开放);
        预计消耗文本.Text = "预计消耗\n" + 图书馆.获取预计消耗描述();
        收益文本.Text = string.Format(收益格式, 图书馆系统.读书用时, 图书馆系统.智力经验, 颜色.获取颜色等级(等级类型.智力));
    }

    /// <summary>
    /// Does nothing until a first showing has set the player.
    /// </summary>
    private void 读书() => _玩家?.行为系统.图书馆读书();
}
