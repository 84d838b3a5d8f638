using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面.工作;

/// <summary>
/// After a shift: the three events with their scores and pay, the whole pay, the score worked out step by
/// step, the result and its share. Closing the page pays the share of the whole pay.
/// </summary>
public sealed class 结果ui组件 : 可移动ui组件
{
    public const int 奖励行数 = 8;

    private const float 宽 = 1560f;
    private const float 高 = 820f;

    // Below the building's name hint at the top of the screen.
    private const float 顶 = 228f;

    /// <summary>Pays once more after a rewarded advert; this build shows no adverts, so it stays disabled.</summary>
    public UiButton 双倍收益按钮 = null!;

    public UiLabel 评分文本 = null!;
    public UiLabel 评分过程文本 = null!;
    public UiLabel 收益比例文本 = null!;
    public readonly List<工作事件ui> 工作事件uiList = new(3);
    public readonly List<UiLabel> 奖励描述List = new(奖励行数);

    /// <summary>The advert's reward: the work pay once more.</summary>
    public Action 双倍收益功能 = static () => { };

    private 玩家? _玩家;
    private bool _待领取;

    public static 结果ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<结果ui组件>(scene, Ui组件类型.结果ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "结果面板", (1920f - 宽) / 2f, 顶, 宽, 高);
        界面构建.文字(面板, "结果标题", "工作结束", 46, 0, 20, 宽, 60, 界面构建.标题色, HorizontalAlignment.Center);
        float 格宽 = (宽 - 120f - 40f) / 3f;
        for (int i = 0; i < 3; i++)
        {
            工作事件uiList.Add(new 工作事件ui(面板, "工作事件ui" + i, 60 + i * (格宽 + 20f), 90, 格宽, 270));
        }
        界面构建.文字(面板, "合计标题", "合计", 32, 60, 378, 120, 44, 界面构建.次要文字色);
        for (int i = 0; i < 奖励行数; i++)
        {
            float x = 180 + (i % 4) * ((宽 - 240f) / 4f);
            float y = 376 + (i / 4) * 44;
            var label = 界面构建.文字(面板, "工作奖励描述" + i, "", 32, x, y, (宽 - 240f) / 4f, 44, 界面构建.正文色, HorizontalAlignment.Center);
            label.ActiveSelf = false;
            奖励描述List.Add(label);
        }
        评分文本 = 界面构建.文字(面板, "结果评分文本", "", 34, 60, 474, 宽 - 120, 48, 界面构建.正文色, HorizontalAlignment.Center);
        评分过程文本 = 界面构建.文字(面板, "评分过程文本", "", 34, 60, 522, 宽 - 120, 48, 界面构建.正文色, HorizontalAlignment.Center);
        收益比例文本 = 界面构建.文字(面板, "收益比例文本", "", 42, 60, 572, 宽 - 120, 58, 界面构建.标题色, HorizontalAlignment.Center);
        双倍收益按钮 = 界面构建.按钮(面板, "双倍收益按钮", "双倍收益", 宽 / 2f - 330f, 高 - 126f, 300, 96, primary: false);
        关闭Btn = 界面构建.按钮(面板, "结果关闭Btn", "收下", 宽 / 2f + 30f, 高 - 126f, 300, 96);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        双倍收益功能 = () => _玩家?.工作系统.获取工作奖励();
        广告测试.广告按钮.接上(双倍收益按钮);
    }

    /// <summary>However the page is closed, the shift is paid, once per showing.</summary>
    public override void 组件隐藏前()
    {
        if (!_待领取) return;
        _待领取 = false;
        _玩家?.工作系统.获取工作奖励();
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        广告测试.广告按钮.显示时(双倍收益按钮, 双倍收益功能);
        var 系统 = p.工作系统;
        系统.加载工作奖励();
        _待领取 = true;
        系统.生成通用奖励(0);
        工作事件uiList[0].更新(系统.当前奖励数值);
        系统.生成通用奖励(1);
        工作事件uiList[1].更新(系统.当前奖励数值);
        系统.生成独特奖励();
        工作事件uiList[2].更新(系统.当前奖励数值);
        行列表.显示(奖励描述List, 玩家.当前奖励.生成奖励描述());
        评分文本.Text = 系统.生成评分描述();
        评分过程文本.Text = 系统.获取评分描述();
        收益比例文本.Text = 颜色.结果颜色(系统.当前结果) + "收益:" + 数字文本处理.百分比数字(系统.最终收益比例);
    }

}
