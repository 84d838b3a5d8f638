using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.页面.其他;
using UI组件.小组件;
using Utility;
using 测试部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// Every perk the character has taken, one tab per level track, with what a perk does when it is tapped and
/// the rerolls in hand. Two advert buttons (a skill point, four rerolls) wait for the adverts and stay
/// disabled until then.
/// </summary>
public sealed class 技能信息ui组件 : 可移动ui组件
{
    public const string 刷新次数格式 = "刷新次数:{0}";
    public const int 广告刷新次数 = 4;

    private const float 宽 = 1500f;
    // Tall enough for the content, short enough to sit below the attribute panel once moved clear of the HUD.
    private const float 高 = 830f;

    public readonly Dictionary<等级类型, 技能信息ui栏> 技能信息ui栏Dict = new();

    public readonly List<等级类型选择开关> 显隐开关List = [];

    public UiLabel 技能名称文本 = null!;

    public UiLabel 技能描述文本 = null!;

    public UiLabel 刷新次数文本 = null!;

    public UiButton 技能点提升按钮 = null!;

    public UiButton 刷新提升按钮 = null!;

    public UiGroup 广告按钮组 = null!;

    /// <summary>The track chosen with the tabs.</summary>
    public 等级类型 当前等级类型 = 等级类型.体格;

    /// <summary>The advert rewards: a skill point on the chosen track, and four rerolls.</summary>
    public Action 技能点提升功能 = static () => { };
    public Action 刷新提升功能 = static () => { };

    private 玩家? _玩家;

    public static 技能信息ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<技能信息ui组件>(scene, Ui组件类型.技能信息ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "技能信息面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "技能信息标题", "我的词条", 52, 0, 26, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        const float 左 = 50f, 栏宽 = 856f;
        int i = 0;
        foreach (var t in Enum.GetValues<等级类型>())
        {
            var 栏 = 技能信息ui栏.建立(面板, t, 左, 220f, 栏宽, 470f);
            技能信息ui栏Dict[t] = 栏;
            var 开关 = 等级类型选择开关.建立(面板, t, 栏.作用体, 左 + i * 214f, 116f, 200f, 76f);
            显隐开关List.Add(开关);
            i++;
        }
        var 详情 = 界面构建.面板(面板, "技能详情", 940f, 116f, 510f, 574f, new Foothold.Engine.Core.Color(40, 36, 52, 255), 20f);
        技能名称文本 = 界面构建.文字(详情, "技能名称文本", "", 44, 24, 24, 462, 64, 界面构建.标题色);
        技能描述文本 = 界面构建.文字(详情, "技能描述文本", "", 32, 24, 100, 462, 450, 界面构建.正文色);
        float y = 高 - 130f;
        刷新次数文本 = 界面构建.文字(面板, "刷新次数文本", "", 36, 左, y, 300, 96, 界面构建.正文色, valign: VerticalAlignment.Middle);
        广告按钮组 = 面板.Add(new UiGroup("广告按钮组"));
        广告按钮组.Place(320f, y, 760f, 96f);
        技能点提升按钮 = 界面构建.按钮(广告按钮组, "技能点提升按钮", "技能点+1（看广告）", 0, 0, 370, 96, fontSize: 34f);
        刷新提升按钮 = 界面构建.按钮(广告按钮组, "刷新提升按钮", "刷新+4（看广告）", 390, 0, 370, 96, fontSize: 34f);
        关闭Btn = 界面构建.按钮(面板, "技能信息关闭Btn", "关闭", 宽 - 300f, y, 250, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        foreach (var 开关 in 显隐开关List)
        {
            开关.打开时 = 切换等级类型;
        }
        foreach (var 栏 in 技能信息ui栏Dict.Values)
        {
            栏.选择时 = 更新文本;
        }
        p.技能系统.获得技能时.Add(更新);
        技能点提升功能 = () => p.等级系统.等级数据Dict[当前等级类型].增加技能点(1);
        刷新提升功能 = () => p.技能系统.刷新次数.Value += 广告刷新次数;
        // Each advert button switches itself off once pressed; showing the page again offers both afresh.
        // The reward is stored at the press, since the two buttons share one page.
        广告测试.广告按钮.接上(技能点提升按钮, 按下时奖励: () => 技能点提升功能);
        广告测试.广告按钮.接上(刷新提升按钮, 按下时奖励: () => 刷新提升功能);
        foreach (var pair in p.技能系统.词条Dict)
        {
            技能信息ui栏Dict[pair.Key].加载技能(pair.Value);
        }
        p.技能系统.刷新次数.Subscribe(更新刷新次数文本, callNow: true, until: SceneObject);
        显隐开关List[0].设置(true);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        广告按钮组.Interactable = 广告测试.广告按钮.有广告;
        技能点提升按钮.Interactable = true;
        刷新提升按钮.Interactable = true;
        选择第一个();
    }

    public void 更新(等级类型 t, string 技能名称) => 技能信息ui栏Dict[t].添加新技能(技能名称);

    public void 更新文本(string 技能名称)
    {
        技能名称文本.Text = 技能名称;
        var 词条 = 词条管理器.Instance?.获取词条(技能名称);
        技能描述文本.Text = 词条 is null ? "" : (词条.词条说明.Length > 0 ? 颜色.颜色修正(词条.词条说明) + "\n" : "") + 词条.词条描述;
    }

    private void 切换等级类型(等级类型 t)
    {
        当前等级类型 = t;
        foreach (var 开关 in 显隐开关List)
        {
            if (开关.等级类型 != t && 开关.开关) 开关.设置(false);
        }
        选择第一个();
    }

    // The details always belong to the tab on show: its first perk, or a word on how to get one.
    private void 选择第一个()
    {
        if (!技能信息ui栏Dict.TryGetValue(当前等级类型, out var 栏)) return;
        var rows = 栏.技能信息uiList;
        if (rows.Count > 0 && rows[0].技能数量 > 0)
        {
            更新文本(rows[0].技能名称);
            return;
        }
        技能名称文本.Text = "";
        技能描述文本.Text = 颜色.颜色修正("还没有" + 当前等级类型 + "词条。" + 当前等级类型 + "升级后，点右上角" + 当前等级类型 + "的“+”挑一个");
    }

    private void 更新刷新次数文本(int n) => 刷新次数文本.Text = string.Format(刷新次数格式, n);
}
