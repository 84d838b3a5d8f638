using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.页面.其他;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>Each morning the player may pick one boon of the day out of six; each card says what its boon does.</summary>
public sealed class 每日增益ui组件 : 可移动ui组件
{
    public const int 选项数 = 6;

    private const float 宽 = 1240f;
    private const float 高 = 760f;

    public UiButton 获取增益Btn = null!;

    public readonly List<每日增益选项ui> 每日增益选项uiList = new(选项数);

    public 每日增益选项ui? 当前ui;

    /// <summary>What is chosen: the boon's name and its story, or how to choose while nothing is.</summary>
    public UiLabel 已选文本 = null!;

    public const string 未选提示 = "点一张卡片选中它，再按“看广告领取”：看完广告就归你";

    /// <summary>With adverts switched off the boon is simply taken: it is the morning's choice, not a bonus on top.</summary>
    public const string 无广告未选提示 = "点一张卡片选中它，再按“领取”";

    public const string 看广告领取 = "看广告领取";
    public const string 直接领取 = "领取";

    private 玩家? _玩家;

    public static 每日增益ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<每日增益ui组件>(scene, Ui组件类型.每日增益ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "每日增益面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "今日增益", 52, 0, 30, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.文字(面板, "说明", "选一个陪你度过今天", 32, 0, 104, 宽, 46, 界面构建.次要文字色, HorizontalAlignment.Center);
        const float 选项宽 = 360f, 选项高 = 180f, 间隔 = 30f;
        float 左 = (宽 - 3 * 选项宽 - 2 * 间隔) / 2f;
        for (int i = 0; i < 选项数; i++)
        {
            float x = 左 + i % 3 * (选项宽 + 间隔);
            float y = 180f + i / 3 * (选项高 + 间隔);
            每日增益选项uiList.Add(每日增益选项ui.建立(面板, i, x, y, 选项宽, 选项高));
        }
        已选文本 = 界面构建.文字(面板, "已选文本", 未选提示, 30, 40, 578, 宽 - 80, 46, 界面构建.正文色, HorizontalAlignment.Center);
        获取增益Btn = 界面构建.按钮(面板, "获取增益Btn", 看广告领取, 宽 / 2f - 320f, 高 - 130f, 300, 96, fontSize: 36f);
        关闭Btn = 界面构建.按钮(面板, "每日增益关闭Btn", "不需要", 宽 / 2f + 20f, 高 - 130f, 300, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        foreach (var 选项 in 每日增益选项uiList)
        {
            选项.选择时 = 更新;
        }
        获取增益Btn.OnClick.Add(领取);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 管理 = Buff管理器.Instance;
        var names = 管理?.随机每日Buff名称() ?? [];
        for (int i = 0; i < 每日增益选项uiList.Count; i++)
        {
            string name = i < names.Count ? names[i] : "";
            每日增益选项uiList[i].加载(name, 效果描述(管理, name));
        }
        已选文本.Text = 广告关闭 ? 无广告未选提示 : 未选提示;
        获取增益Btn.Label!.Text = 广告关闭 ? 直接领取 : 看广告领取;
        广告测试.广告按钮.显示时(获取增益Btn, 获取增益, 总是存入: true);
        获取增益Btn.Interactable = false;
    }

    public override void 组件隐藏前()
    {
        当前ui?.显示标记(false);
        当前ui = null;
    }

    public void 更新(int i)
    {
        当前ui?.显示标记(false);
        当前ui = 每日增益选项uiList[i];
        当前ui.显示标记(true);
        获取增益Btn.Interactable = 广告关闭 || 广告测试.广告按钮.有广告;
        var 故事 = Buff管理器.Instance?.每日buffDict.GetValueOrDefault(当前ui.增益名称)?.获取buff时描述;
        已选文本.Text = "已选：" + 当前ui.增益名称 + (string.IsNullOrEmpty(故事) ? "" : "　" + 故事);
    }

    private static string 效果描述(Buff管理器? 管理, string name) =>
        name.Length > 0 && 管理 != null && 管理.每日buffDict.TryGetValue(name, out var buff) ? buff.描述 : "";

    private static bool 广告关闭 => !广告测试.广告设置.是否开启;

    // The boon of the day is an advert's reward: the chosen one is added when the advert has been watched.
    // A player who switched adverts off takes it at once instead.
    private void 领取()
    {
        if (广告关闭)
        {
            获取增益();
            return;
        }
        获取增益Btn.Interactable = false;
        广告测试.广告管理器.当前广告效果 = 获取增益;
        广告测试.广告管理器.Instance?.显示广告();
    }

    /// <summary>The advert's reward. Without a chosen option nothing is added and the page stays open.</summary>
    public void 获取增益()
    {
        if (当前ui is null || _玩家 is null) return;
        _玩家.持久Buff系统.添加每日Buff(当前ui.增益名称);
        安全隐藏();
    }
}
