using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器.UI部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace UI组件.页面.工作;

/// <summary>
/// The workplace's page: when the job is open, what it asks and pays, how long it takes and what it will cost
/// the character, the shares of pay by result and the score scale. The work button starts the shift; outside
/// the hours or when too dirty the button is off and the page says why.
/// </summary>
public sealed class 工作ui组件 : 可移动ui组件
{
    private const float 宽 = 1160f;
    private const float 高 = 790f;

    // Below the building's name hint at the top of the screen, which stays up while the character stands here.
    private const float 顶 = 236f;

    public UiLabel 工作地点文本 = null!;
    public UiImage 工作地点背景 = null!;
    public UiLabel 时间文本 = null!;
    public UiLabel 卫生要求文本 = null!;
    public UiLabel 底薪文本 = null!;
    public UiLabel 工作时长文本 = null!;
    public UiLabel 侧重属性文本 = null!;
    public UiLabel 饱食度消耗文本 = null!;
    public UiLabel 卫生消耗文本 = null!;
    public UiLabel 精神消耗文本 = null!;
    public UiLabel 糟糕收益文本 = null!;
    public UiLabel 一般收益文本 = null!;
    public UiLabel 完美收益文本 = null!;
    public UiLabel 基础评分文本 = null!;
    public UiLabel 评分文本 = null!;
    public UiLabel 拒绝文本 = null!;
    public UiGroup 按钮组 = null!;
    public UiButton 工作Btn = null!;

    private 玩家? _玩家;

    public static 工作ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<工作ui组件>(scene, Ui组件类型.工作ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "工作面板", (1920f - 宽) / 2f, 顶, 宽, 高);
        工作地点背景 = 面板.Add(new UiImage("工作地点背景") { Color = new Color(74, 58, 44, 255), CornerRadius = 20f });
        工作地点背景.Place(宽 / 2f - 150f, 22, 300, 80);
        工作地点文本 = 界面构建.文字(面板, "工作地点文本", "", 48, 0, 30, 宽, 66, 界面构建.标题色, HorizontalAlignment.Center);
        
        时间文本 = 界面构建.文字(面板, "时间文本", "", 34, 60, 124, 360, 170, 界面构建.正文色, HorizontalAlignment.Left);
        float 格宽 = 220f, 格X = 440f;
        卫生要求文本 = 信息格(面板, "卫生要求文本", 格X, 124, 格宽);
        底薪文本 = 信息格(面板, "底薪文本", 格X + 格宽 + 10, 124, 格宽);
        工作时长文本 = 信息格(面板, "工作时长文本", 格X + 2 * (格宽 + 10), 124, 格宽);

        侧重属性文本 = 界面构建.文字(面板, "侧重属性文本", "", 34, 60, 290, 宽 - 120, 50, 界面构建.正文色);
        界面构建.文字(面板, "消耗标题", "预计消耗", 30, 60, 350, 200, 44, 界面构建.次要文字色);
        饱食度消耗文本 = 界面构建.文字(面板, "饱食度消耗文本", "", 34, 240, 346, 280, 50, 界面构建.正文色);
        卫生消耗文本 = 界面构建.文字(面板, "卫生消耗文本", "", 34, 530, 346, 220, 50, 界面构建.正文色);
        精神消耗文本 = 界面构建.文字(面板, "精神消耗文本", "", 34, 760, 346, 340, 50, 界面构建.正文色);
        界面构建.文字(面板, "收益标题", "收益比例", 30, 60, 410, 200, 44, 界面构建.次要文字色);
        糟糕收益文本 = 界面构建.文字(面板, "糟糕收益文本", "", 34, 240, 406, 280, 50, 界面构建.正文色);
        一般收益文本 = 界面构建.文字(面板, "一般收益文本", "", 34, 530, 406, 220, 50, 界面构建.正文色);
        完美收益文本 = 界面构建.文字(面板, "完美收益文本", "", 34, 760, 406, 340, 50, 界面构建.正文色);
        基础评分文本 = 界面构建.文字(面板, "基础评分文本", "", 34, 60, 472, 宽 - 120, 50, 界面构建.正文色, HorizontalAlignment.Center);
        评分文本 = 界面构建.文字(面板, "评分文本", "", 34, 60, 522, 宽 - 120, 50, 界面构建.正文色, HorizontalAlignment.Center);
        拒绝文本 = 界面构建.文字(面板, "拒绝文本", "", 32, 60, 576, 宽 - 120, 50, new Color(255, 120, 100), HorizontalAlignment.Center);

        按钮组 = 面板.Add(new UiGroup("按钮组"));
        按钮组.Place(0, 高 - 130f, 宽, 110);
        工作Btn = 界面构建.按钮(按钮组, "工作Btn", "工作", 宽 / 2f - 330f, 0, 300, 96);
        关闭Btn = 界面构建.按钮(面板, "工作关闭Btn", "离开", 宽 / 2f + 30f, 高 - 130f, 300, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        工作Btn.OnClick.Add(开始工作);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 系统 = p.工作系统;
        if (系统.当前工作数据 is not { } q) return;

        工作地点文本.Text = 系统.当前工作.ToString();
        // The page is laid out before it is shown, so the name's width is taken from its characters.
        float 字宽 = 工作地点文本.Text.Length * 工作地点文本.FontSize;
        if (字宽 != 0f) 工作地点背景.SizeDelta = new System.Numerics.Vector2(字宽 + 40f, 工作地点背景.SizeDelta.Y);
        工作地点背景.AnchoredPosition = new System.Numerics.Vector2((宽 - 工作地点背景.SizeDelta.X) / 2f, 工作地点背景.AnchoredPosition.Y);

        int a = 系统.获取工作属性(工作属性类型.工时);
        bool 开放 = 系统.是否开放();
        按钮组.Interactable = 系统.能否开始工作();
        拒绝文本.Text = 系统.拒绝原因();
        时间文本.Text = q.开放时间.生成时间描述(开放);
        卫生要求文本.Text = string.Format("要求\n卫生>{0}", 系统.获取工作属性(工作属性类型.卫生要求));
        底薪文本.Text = "底薪\n" + 数字文本处理.价格处理(q.奖励.金钱.最大值);
        工作时长文本.Text = string.Format("工作时长\n{0}分钟", a);
        侧重属性文本.Text = "侧重属性：" + q.生成等级描述();

        糟糕收益文本.Text = 收益(系统, 工作结果类型.糟糕);
        一般收益文本.Text = 收益(系统, 工作结果类型.一般);
        完美收益文本.Text = 收益(系统, 工作结果类型.完美);

        int m = a / 10;
        float h = p.额外属性值(额外属性类型.饱食度流失速度, q.消耗Dict[额外属性类型.饱食度流失速度]) * m;
        饱食度消耗文本.Text = 颜色.属性差值评分(当前(p, 基础属性类型.饱食度) - h) + "<sprite=0>" + 数字文本处理.反向符号数字处理(h);
        float w = p.额外属性值(额外属性类型.卫生流失速度, q.消耗Dict[额外属性类型.卫生流失速度]) * m;
        卫生消耗文本.Text = "<sprite=1>" + 数字文本处理.反向符号数字处理(w);
        float x = p.额外属性值(额外属性类型.心情流失速度, q.消耗Dict[额外属性类型.心情流失速度]) * m;
        精神消耗文本.Text = 颜色.属性差值评分(当前(p, 基础属性类型.心情) - x) + "<sprite=2>" + 数字文本处理.反向符号数字处理(x);

        基础评分文本.Text = string.Format("基础评分({0})", 系统.获取工作属性(工作属性类型.基础评分));
        评分文本.Text = 系统.生成评分描述();
    }

    private static UiLabel 信息格(UiNode parent, string name, float x, float y, float w)
    {
        界面构建.面板(parent, name + "底", x, y, w, 140, new Color(44, 40, 56, 255), 16f);
        return 界面构建.文字(parent, name, "", 34, x, y, w, 140, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
    }

    private static string 收益(角色部分.系统部分.工作系统 系统, 工作结果类型 r) =>
        颜色.结果颜色(r) + ":" + 数字文本处理.百分比数字(系统.获取工作收益(r));

    private static float 当前(玩家 p, 基础属性类型 t) => p.基础属性Dict[t].当前值.Value;

    private void 开始工作()
    {
        if (_玩家 is { } p && !p.工作系统.开始工作())
        {
            // Refused: show the reason afresh, the hour or the hygiene may have changed since the page opened.
            组件显示前(p);
        }
    }
}
