using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using UI组件.小组件.诊所部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The clinic's page: its hours and six treatments. The treat button waits until a treatment is chosen, and
/// stays off for an ailment the character does not have, so nobody pays to be cured of nothing.
/// </summary>
public sealed class 诊所ui组件 : 可移动ui组件
{
    public const int 选项数 = 6;
    public const string 选择提示 = "哪里不舒服？选一项吧";
    public const string 没有此病 = "你没有这个毛病，不用治";
    public const string 钱不够 = "<color=red>钱不够看病</color>";

    private const float 宽 = 1240f;
    private const float 高 = 650f;

    public UiButton 治疗Btn = null!;

    /// <summary>The treatments and the treat button together: off while the clinic is closed.</summary>
    public UiGroup 按钮组 = null!;

    public UiLabel 时间文本 = null!;

    public UiLabel 治疗时间文本 = null!;

    public UiLabel 提示文本 = null!;

    public readonly List<治疗选项ui> 治疗选项uiList = new(选项数);

    public 治疗选项ui? 当前治疗选项ui;

    private 玩家? _玩家;

    public static 诊所ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<诊所ui组件>(scene, Ui组件类型.诊所ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "诊所面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "诊所标题", "诊所", 52, 0, 22, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        时间文本 = 界面构建.文字(面板, "诊所时间文本", "", 30, 60, 92, 宽 - 120, 90, 界面构建.正文色, HorizontalAlignment.Center);
        按钮组 = 面板.Add(new UiGroup("诊所按钮组"));
        按钮组.Place(0, 0, 宽, 高);
        const float 卡宽 = 340f, 卡高 = 116f, 间隔 = 24f;
        float 左 = (宽 - 3 * 卡宽 - 2 * 间隔) / 2f;
        for (int i = 0; i < 选项数; i++)
        {
            治疗选项uiList.Add(治疗选项ui.建立(按钮组, i, 左 + i % 3 * (卡宽 + 间隔), 190 + i / 3 * (卡高 + 间隔), 卡宽, 卡高));
        }
        提示文本 = 界面构建.文字(面板, "诊所提示文本", "", 32, 60, 462, 宽 - 120, 50, 界面构建.次要文字色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        治疗Btn = 界面构建.按钮(按钮组, "治疗Btn", "治疗", 宽 / 2f - 340f, 高 - 126f, 300, 96);
        治疗时间文本 = 治疗Btn.Label!;
        关闭Btn = 界面构建.按钮(面板, "诊所关闭Btn", "离开", 宽 / 2f + 40f, 高 - 126f, 300, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        var 选项List = 诊所管理器.Instance?.治疗选项List ?? [];
        for (int k = 0; k < 选项List.Count && k < 治疗选项uiList.Count; k++)
        {
            治疗选项uiList[k].初始化(k, 选项List[k], 选择当前槽);
        }
        治疗Btn.OnClick.Add(治疗);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        bool 开放 = 诊所管理器.Instance?.地点开放时间集.时间检测() ?? false;
        按钮组.Interactable = 开放;
        时间文本.Text = 诊所管理器.Instance?.地点开放时间集.生成时间描述(开放) ?? "";
        刷新治疗按钮();
    }

    public override void 组件隐藏前()
    {
        当前治疗选项ui?.取消选择();
        当前治疗选项ui = null;
        诊所管理器.Instance?.清除当前治疗选项();
    }

    public void 选择当前槽(int 索引)
    {
        if (诊所管理器.Instance is not { } 管理) return;
        if (当前治疗选项ui is null || 当前治疗选项ui.索引 != 索引)
        {
            当前治疗选项ui?.取消选择();
            当前治疗选项ui = 治疗选项uiList[索引];
            当前治疗选项ui.选择该槽();
            管理.加载当前治疗选项(索引);
        }
        刷新治疗按钮();
    }

    private void 刷新治疗按钮()
    {
        var 选项 = 诊所管理器.Instance?.当前治疗选项;
        if (选项 is null || _玩家 is null)
        {
            治疗时间文本.Text = "治疗";
            治疗Btn.Interactable = false;
            提示文本.Text = 选择提示;
            return;
        }
        治疗时间文本.Text = string.Format("治疗({0}分钟)", 选项.治疗用时);
        bool 患有 = 选项.是否患有(_玩家);
        治疗Btn.Interactable = 患有;
        提示文本.Text = 患有 ? "" : 没有此病;
    }

    private void 治疗()
    {
        // The button is on only for a chosen ailment the character has while the clinic is open, so a refusal is the money.
        if (_玩家 is { } p && 诊所管理器.Instance is { } 管理 && !管理.治疗(p)) 提示文本.Text = 钱不够;
    }
}
