/*
 * Offers a wash and shows its cost and gain from the player's current attributes. 组件显示前 stores the
 * player and calls 更新ui, which works out texts and button afresh on each call; a click goes
 * through 清洗 to the player's 行为系统, which carries out the wash.
 */
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>A public toilet's page: washing costs a little time and makes the character clean at once. The page stays open meanwhile.</summary>
public sealed class 厕所ui组件 : 可移动ui组件
{
    public const string 欢迎 = "厕所是我家\n爱护靠大家";
    public const string 禁止 = "猜猜谁不能进入厕所?";
    public const string 描述格式 = "花费{0}分钟，恢复{1}点卫生";

    private const float 宽 = 960f;
    private const float 高 = 560f;

    public UiButton 清洗Btn = null!;

    public UiLabel 开放时间文本 = null!;

    public UiLabel 描述 = null!;

    private 玩家? _玩家;

    public static 厕所ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<厕所ui组件>(scene, Ui组件类型.厕所ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "厕所面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "厕所标题", "公共厕所", 52, 0, 30, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        开放时间文本 = 界面构建.文字(面板, "开放时间文本", "", 40, 60, 120, 宽 - 120, 130, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        描述 = 界面构建.文字(面板, "厕所描述", "", 36, 60, 270, 宽 - 120, 80, 界面构建.次要文字色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        清洗Btn = 界面构建.按钮(面板, "清洗Btn", "洗漱", 宽 / 2f - 300f, 高 - 150f, 260, 96);
        关闭Btn = 界面构建.按钮(面板, "厕所关闭Btn", "离开", 宽 / 2f + 40f, 高 - 150f, 260, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        清洗Btn.OnClick.Add(清洗);
    }

    public override void 组件显示前(玩家 p)
    {
        // Must come before 更新ui, which returns without drawing anything while no player is stored.
        _玩家 = p;
        更新ui();
    }

    /// <summary>Refused once the day is over, as well as to a character barred from public toilets.</summary>
    public override void 更新ui()
    {
        if (_玩家 is not { } p) return;
        bool 可用 = p.状态类型Dict[状态类型.使用公共厕所];
        开放时间文本.Text = 可用 ? 欢迎 : 禁止;
        // Without a 时间管理器 the pattern fails and the button is disabled. The day's end affects only
        // the button: a permitted character still reads the welcome text then.
        清洗Btn.Interactable = 可用 && 时间管理器.Instance is { } 时间 && !时间.今天是否结束();
        // The casts drop the fraction, so 12.7 minutes is shown as 12.
        描述.Text = string.Format(描述格式, (int)p.额外属性值(额外属性类型.厕所清洗时间), (int)p.额外属性值(额外属性类型.厕所卫生恢复));
    }

    private void 清洗() => _玩家?.行为系统.厕所清洗();
}
