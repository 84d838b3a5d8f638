using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using Utility;
using 主菜单部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分;
using 角色部分.系统部分;
using 角色部分.玩家部分;

namespace UI组件;

/// <summary>
/// The end of a won run: how long it took, what the character did on the way, the way the run went, and the
/// talent points it earned. Its one button goes back to the main menu; the run is over for good.
/// </summary>
public sealed class 通关结局ui组件 : 可移动ui组件
{
    public const string 生存天数格式 = "您用了{0}天加入这座城市！";
    public const string 废品总数格式 = "获取废品:{0}个";
    public const string 总收入格式 = "总收入:{0}￥";
    public const string 翻找垃圾桶格式 = "翻找垃圾箱:{0}";
    public const string 工作次数格式 = "{0}:{1}次";
    public const string 乞讨结果格式 = "乞讨被{0}:{1}次";
    public const string 过夜次数格式 = "在{0}过夜:{1}次";
    public const string 其他格式 = "购物:{0}次\n偷窃得手:{1}次\n下馆子:{2}次\n撬开汽车:{3}次";
    public const string 天赋点数格式 = "获得天赋点数 {0}，回到主菜单即可在“天赋”里分配";

    private const float 宽 = 1720f;
    private const float 高 = 1000f;
    private const float 行高 = 46f;

    public UiButton 返回主菜单按钮 = null!;

    public UiLabel 生存天数文本 = null!;

    public UiLabel 天赋点数文本 = null!;

    public UiLabel 废品总数文本 = null!;

    public UiLabel 总收入文本 = null!;

    public UiLabel 翻找垃圾桶次数文本 = null!;

    public Dictionary<工作类型, UiLabel> 工作次数文本Dict = new();

    public Dictionary<乞讨结果类型, UiLabel> 乞讨结果次数文本Dict = new();

    public Dictionary<过夜地点类型, UiLabel> 过夜次数文本Dict = new();

    /// <summary>Shopping, theft, meals out and cars: what the street offered besides the counts above.</summary>
    public UiLabel 其他次数文本 = null!;

    private 历史图表面板 _图表 = null!;

    public static 通关结局ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<通关结局ui组件>(scene, Ui组件类型.通关结局ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 遮罩 = 根.Add(new UiImage("全屏遮罩") { Color = new Color(8, 6, 14, 200), BlocksPointer = true });
        遮罩.Stretch();
        var 面板 = 界面构建.面板(根, "结局面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        生存天数文本 = 界面构建.文字(面板, "结局生存天数文本", "", 60, 0, 30, 宽, 80, 界面构建.标题色, HorizontalAlignment.Center);
        天赋点数文本 = 界面构建.文字(面板, "结局天赋点数文本", "", 32, 0, 116, 宽, 44, 界面构建.正文色, HorizontalAlignment.Center);
        float y = 190f;
        废品总数文本 = 行(面板, "结局废品总数文本", 60, ref y);
        总收入文本 = 行(面板, "结局总收入文本", 60, ref y);
        翻找垃圾桶次数文本 = 行(面板, "结局翻找垃圾桶次数文本", 60, ref y);
        y += 16f;
        foreach (var t in Enum.GetValues<过夜地点类型>()) 过夜次数文本Dict[t] = 行(面板, "结局过夜次数文本" + t, 60, ref y);
        y += 16f;
        foreach (var t in Enum.GetValues<乞讨结果类型>()) 乞讨结果次数文本Dict[t] = 行(面板, "结局乞讨结果次数文本" + t, 60, ref y);
        y = 190f;
        界面构建.文字(面板, "工作标题", "打过的零工", 30, 420, y, 340, 40, 界面构建.次要文字色);
        y += 行高;
        foreach (var t in Enum.GetValues<工作类型>()) 工作次数文本Dict[t] = 行(面板, "结局工作次数文本" + t, 420, ref y);
        y += 16f;
        其他次数文本 = 界面构建.文字(面板, "结局其他次数文本", "", 32, 420, y, 340, 行高 * 4, 界面构建.正文色);
        _图表 = 历史图表面板.建立(面板, 800, 190, 宽 - 860, 600);
        返回主菜单按钮 = 界面构建.按钮(面板, "返回主菜单按钮", "返回主菜单", 宽 / 2f - 200f, 高 - 140f, 400, 96);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        返回主菜单按钮.OnClick.Add(返回主菜单);
    }

    public override void 组件显示前(玩家 p)
    {
        // The building's name plate sits above the pages; the run's last page stands alone.
        global::管理器.UI部分.建筑物名称提示.Instance?.隐藏();
        var 成就 = p.成就系统;
        int 今天 = 时间管理器.Instance?.当前天数() ?? 1;
        生存天数文本.Text = string.Format(生存天数格式, 今天);
        天赋点数文本.Text = string.Format(天赋点数格式, p.缴纳系统.获得天赋点数);
        废品总数文本.Text = string.Format(废品总数格式, 成就.废品总数);
        总收入文本.Text = string.Format(总收入格式, 数字文本处理.保留1位小数(成就.总收入));
        翻找垃圾桶次数文本.Text = string.Format(翻找垃圾桶格式, 成就.翻找垃圾桶次数);
        foreach (var pair in 成就.工作次数Dict)
        {
            if (工作次数文本Dict.TryGetValue(pair.Key, out var label)) label.Text = string.Format(工作次数格式, pair.Key, pair.Value);
        }
        foreach (var pair in 成就.乞讨结果次数Dict)
        {
            if (乞讨结果次数文本Dict.TryGetValue(pair.Key, out var label)) label.Text = string.Format(乞讨结果格式, pair.Key, pair.Value);
        }
        foreach (var pair in 成就.过夜次数Dict)
        {
            if (过夜次数文本Dict.TryGetValue(pair.Key, out var label)) label.Text = string.Format(过夜次数格式, pair.Key, pair.Value);
        }
        其他次数文本.Text = string.Format(其他格式, 成就.购买次数, 成就.偷窃次数, 成就.吃饭次数, 成就.撬车次数);
        _图表.设置(成就.生成历史(今天, p));
    }

    // A won run cannot be continued: the flag is cleared again in case anything saved since.
    private void 返回主菜单()
    {
        存档.当前.能否保存 = -1;
        加载.是否返回主菜单 = true;
        Engine.LoadScene(主页面.当前主菜单场景名称);
    }

    private static UiLabel 行(UiNode 面板, string name, float x, ref float y)
    {
        var label = 界面构建.文字(面板, name, "", 32, x, y, 340, 行高, 界面构建.正文色);
        y += 行高;
        return label;
    }
}
