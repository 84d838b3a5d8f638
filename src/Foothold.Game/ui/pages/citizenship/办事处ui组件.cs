/*
 * Shows the residence fee page and takes the daily payment through the player's 缴纳系统. 建立界面 creates
 * the controls, 初始化 connects the pay button, and 组件显示前 stores the player that 更新ui and 缴费 work on;
 * until then both do nothing. 刷新 rewrites the changing texts, the boxes and the button's state
 * from that system, so the page keeps no count of its own.
 */
using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器.UI部分;
using 角色部分.系统部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The office's page: its hours, how many days running the fee has been paid, what the clerk says today, and
/// the pay button, live only while the office is open.
/// </summary>
public sealed class 办事处ui组件 : 可移动ui组件
{
    public const string 标题 = "居民办事处";
    public const string 说明格式 = "每天缴纳居住费{0}￥，连续{1}天即可成为这座城市的公民。";
    public const string 钱不够格式 = "您的钱不够，居住费需要{0}￥。";

    private const float 宽 = 1000f;
    private const float 高 = 700f;

    private static readonly Color 已缴色 = new(236, 168, 72);
    private static readonly Color 未缴色 = new(70, 64, 82);

    public UiLabel 时间文本 = null!;

    public UiLabel 反应文本 = null!;

    public UiLabel 缴纳次数文本 = null!;

    public UiLabel 说明文本 = null!;

    public UiButton 缴费Btn = null!;

    /// <summary>One box per day of the streak, lit for the days paid.</summary>
    public List<UiImage> 进度格List = [];

    private 玩家? _玩家;

    public static 办事处ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<办事处ui组件>(scene, Ui组件类型.办事处ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "办事处面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", 标题, 52, 0, 30, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        时间文本 = 界面构建.文字(面板, "办事处时间文本", "", 32, 60, 120, 360, 100, 界面构建.正文色);
        说明文本 = 界面构建.文字(面板, "办事处说明文本", "", 30, 440, 120, 宽 - 500, 100, 界面构建.次要文字色);
        缴纳次数文本 = 界面构建.文字(面板, "办事处缴纳次数文本", "", 40, 0, 250, 宽, 60, 界面构建.标题色, HorizontalAlignment.Center);
        // Each 70-wide box sits in a 90-wide slot with 10 free on either side. The first starts at
        // 500 - 315 + 10 = 195 and the last ends at 805, which centres the row of seven in the
        // panel.
        for (int i = 0; i < 7; i++)
        {
            var 格 = 面板.Add(new UiImage("进度格" + (i + 1)) { Color = 未缴色, CornerRadius = 10f });
            格.Place(宽 / 2f - 7 * 90f / 2f + i * 90f + 10f, 330, 70, 40);
            进度格List.Add(格);
        }
        反应文本 = 界面构建.文字(面板, "办事处反应文本", "", 36, 60, 400, 宽 - 120, 100, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        缴费Btn = 界面构建.按钮(面板, "缴费Btn", "缴费", 170, 高 - 150f, 300, 96);
        关闭Btn = 界面构建.按钮(面板, "办事处关闭Btn", "离开", 530, 高 - 150f, 300, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        缴费Btn.OnClick.Add(缴费);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        // The name plate sits above the pages, just where this page's title is.
        global::管理器.UI部分.建筑物名称提示.Instance?.隐藏();
        刷新(p.缴纳系统);
    }

    public override void 更新ui()
    {
        if (_玩家 is { } p) 刷新(p.缴纳系统);
    }

    private void 刷新(缴纳系统 缴纳)
    {
        bool 开放 = 缴纳.地点开放时间集.时间检测();
        缴费Btn.Interactable = 开放;
        缴费Btn.SetText($"缴费({缴纳.缴纳费用}￥)", 40f);
        时间文本.Text = 缴纳.地点开放时间集.生成时间描述(开放);
        说明文本.Text = string.Format(说明格式, 缴纳.缴纳费用, 缴纳.所需缴纳次数);
        缴纳次数文本.Text = 缴纳.生成缴纳次数文本();
        反应文本.Text = 缴纳.生成缴费反应文本();
        // Once the identity is held the day count no longer matters, and the whole required row is
        // lit.
        int 已缴 = 缴纳.是否已获取身份 ? 缴纳.所需缴纳次数 : 缴纳.缴纳天数;
        for (int i = 0; i < 进度格List.Count; i++)
        {
            // With 5 payments required and 2 days paid, boxes 0 and 1 are lit, 2 to 4 are unlit,
            // and 5 and 6 are hidden. A requirement above seven still shows seven boxes.
            进度格List[i].ActiveSelf = i < 缴纳.所需缴纳次数;
            进度格List[i].Color = i < 已缴 ? 已缴色 : 未缴色;
        }
    }

    private void 缴费()
    {
        if (_玩家 is not { } p) return;
        var 缴纳 = p.缴纳系统;
        bool 已付 = 缴纳.缴纳();
        if (缴纳.是否已获取身份) return;
        刷新(缴纳);
        // Lack of money is inferred by elimination: the payment failed, today's fee is still
        // unpaid and the office is open. The message must follow 刷新, which overwrites the same
        // label.
        if (!已付 && !缴纳.今天是否已缴纳 && 缴纳.地点开放时间集.时间检测())
        {
            反应文本.Text = string.Format(钱不够格式, 缴纳.缴纳费用);
        }
    }
}
