using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using Utility;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;
using 词条部分;

namespace UI组件.页面;

/// <summary>
/// The level-up offer: three perks of one track, of which the player takes one. A reroll draws a new offer,
/// and the offer can be traded for two rerolls instead. The page has no way out without a choice, so a
/// skill point is never spent on nothing.
/// </summary>
public sealed class 选择词条ui组件 : 可移动ui组件
{
    public const int 卡片数 = 3;
    public const string 刷新格式 = "刷新（{0}）";

    private const float 宽 = 1560f;
    // Tall enough for the content, short enough to sit below the attribute panel once moved clear of the HUD.
    private const float 高 = 830f;

    /// <summary>Takes all three after a rewarded advert.</summary>
    public UiButton 获取全部 = null!;

    public UiButton 转换Btn = null!;

    public UiButton 刷新Btn = null!;

    public UiLabel 刷新次数文本 = null!;

    public UiLabel 标题文本 = null!;

    public readonly List<词条ui> 词条uiList = new(卡片数);

    /// <summary>The advert's reward: close, then take the whole offer.</summary>
    public Action 获取全部功能 = static () => { };

    private 玩家? _玩家;

    public static 选择词条ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<选择词条ui组件>(scene, Ui组件类型.选择词条ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "选择词条面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        标题文本 = 界面构建.文字(面板, "选择词条标题", "", 52, 0, 30, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.文字(面板, "选择词条说明", "升级了！选一个词条，它会一直跟着你", 30, 0, 104, 宽, 44, 界面构建.次要文字色, HorizontalAlignment.Center);
        const float 卡宽 = 460f, 卡高 = 500f, 间隔 = 40f;
        float 左 = (宽 - 卡片数 * 卡宽 - (卡片数 - 1) * 间隔) / 2f;
        for (int k = 0; k < 卡片数; k++)
        {
            词条uiList.Add(词条ui.建立(面板, k, 左 + k * (卡宽 + 间隔), 170f, 卡宽, 卡高));
        }
        float y = 高 - 140f;
        刷新Btn = 界面构建.按钮(面板, "刷新Btn", "", 左, y, 320, 96, primary: false);
        刷新次数文本 = 刷新Btn.Label!;
        转换Btn = 界面构建.按钮(面板, "转换Btn", "换成2次刷新", 左 + 360f, y, 360, 96, primary: false);
        获取全部 = 界面构建.按钮(面板, "获取全部", "全都要（看广告）", 宽 - 左 - 420f, y, 420, 96);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        for (int k = 0; k < 词条uiList.Count; k++)
        {
            int i = k;
            词条uiList[k].初始化(() => p.技能系统.获取词条效果(i), 播放选择音效, 安全隐藏);
        }
        获取全部功能 = () =>
        {
            安全隐藏();
            p.技能系统.获取全部效果();
        };
        广告测试.广告按钮.接上(获取全部);
        转换Btn.OnClick.Add(p.技能系统.转换为刷新次数);
        转换Btn.OnClick.Add(安全隐藏);
        刷新Btn.OnClick.Add(p.技能系统.刷新词条);
        刷新Btn.OnClick.Add(加载词条);
        p.技能系统.刷新次数.Subscribe(刷新按钮检测, callNow: true, until: SceneObject);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        广告测试.广告按钮.显示时(获取全部, 获取全部功能);
        转换Btn.Interactable = true;
        var t = p.技能系统.当前升级等级类型;
        标题文本.Text = 颜色.获取颜色等级(t) + "等级提升";
        加载词条();
    }

    public override void 组件隐藏前()
    {
        foreach (var card in 词条uiList)
        {
            card.禁用();
        }
    }

    /// <summary>Card k shows perk k of the offer on the table.</summary>
    public void 加载词条()
    {
        if (_玩家 is null) return;
        var offer = _玩家.技能系统.当前词条数据List;
        for (int k = 0; k < 词条uiList.Count; k++)
        {
            if (k < offer.Count) 词条uiList[k].加载词条ui(offer[k]);
            else 词条uiList[k].清空();
        }
    }

    private static void 播放选择音效() => 音效管理器.Instance?.播放(音效类型.选择);

    private void 刷新按钮检测(int n)
    {
        刷新次数文本.Text = string.Format(刷新格式, n);
        刷新Btn.Interactable = n > 0;
    }
}
