using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using UI组件.小组件.宾馆部分;
using 管理器.UI部分;
using 角色部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The hotel's page: its suites with tonight's prices (effects may have changed them), what a quiet night in
/// the chosen suite brings, and checking in, which pays and ends the day early.
/// </summary>
public sealed class 宾馆ui组件 : 可移动ui组件
{
    public const int 最多套房 = 4;
    public const string 选择提示 = "选一间房吧";
    public const string 钱不够 = "<color=red>钱不够住这间</color>";

    private const float 宽 = 1240f;
    private const float 高 = 650f;

    public UiButton 入住Btn = null!;

    public UiLabel 套房描述文本 = null!;

    public UiLabel 提示文本 = null!;

    public readonly List<宾馆套房ui> 宾馆套房uiList = new(最多套房);

    /// <summary>The chosen suite; kept when the page closes, so the choice is still there next time.</summary>
    public string 当前套餐名称 = "";

    private 玩家? _玩家;

    public static 宾馆ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<宾馆ui组件>(scene, Ui组件类型.宾馆ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "宾馆面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "宾馆标题", "宾馆", 52, 0, 22, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        const float 卡宽 = 260f, 卡高 = 130f, 间隔 = 30f;
        float 左 = (宽 - 最多套房 * 卡宽 - (最多套房 - 1) * 间隔) / 2f;
        for (int i = 0; i < 最多套房; i++)
        {
            var ui = 宾馆套房ui.建立(面板, i, 左 + i * (卡宽 + 间隔), 110, 卡宽, 卡高);
            ui.卡片.显示(false);
            宾馆套房uiList.Add(ui);
        }
        套房描述文本 = 界面构建.文字(面板, "套房描述文本", "", 32, 80, 258, 宽 - 160, 200, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        提示文本 = 界面构建.文字(面板, "宾馆提示文本", "", 32, 80, 462, 宽 - 160, 50, 界面构建.次要文字色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        入住Btn = 界面构建.按钮(面板, "入住Btn", "入住", 宽 / 2f - 300f, 高 - 126f, 260, 96);
        关闭Btn = 界面构建.按钮(面板, "宾馆关闭Btn", "离开", 宽 / 2f + 40f, 高 - 126f, 260, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        int i = 0;
        foreach (var 名称 in p.过夜系统.过夜Dict[过夜地点类型.宾馆].Keys)
        {
            if (i >= 宾馆套房uiList.Count) break;
            宾馆套房uiList[i++].初始化(名称, 选择当前套餐);
        }
        入住Btn.OnClick.Add(入住);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 价格 = p.过夜系统.宾馆价格Dict;
        foreach (var ui in 宾馆套房uiList)
        {
            if (ui.套房名称.Length == 0) continue;
            ui.更新价格(价格.GetValueOrDefault(ui.套房名称));
            ui.卡片.显示标记(ui.套房名称 == 当前套餐名称);
        }
        刷新();
    }

    public void 选择当前套餐(string 套房名称)
    {
        当前套餐名称 = 套房名称;
        foreach (var ui in 宾馆套房uiList)
        {
            ui.卡片.显示标记(ui.套房名称 == 套房名称);
        }
        刷新();
    }

    /// <summary>The chosen suite's quiet night with the hotel's own night reward; check-in waits for a choice.</summary>
    public string 套房描述()
    {
        if (_玩家 is null || 当前套餐名称.Length == 0) return 选择提示;
        var 过夜 = _玩家.过夜系统;
        var lines = new List<string>();
        if (过夜.过夜Dict[过夜地点类型.宾馆].TryGetValue(当前套餐名称, out var 套房)
            && 套房.夜晚事件结果Dict.TryGetValue(夜晚二级事件标签.无事发生.ToString(), out var 平静))
        {
            var text = 平静.生成全部描述();
            if (text.Length > 0) lines.Add(text);
        }
        var 地点 = 过夜奖励描述.范围描述(过夜.地点Dict[过夜地点类型.宾馆]);
        if (地点.Length > 0) lines.Add(地点);
        return lines.Count > 0 ? "一夜安睡可得\n" + string.Join("\n", lines) : "";
    }

    private void 刷新()
    {
        套房描述文本.Text = 套房描述();
        入住Btn.Interactable = 当前套餐名称.Length > 0;
        提示文本.Text = "";
    }

    /// <summary>A suite the character cannot afford leaves the page open with a word why.</summary>
    private void 入住()
    {
        if (_玩家 is not { } p || 当前套餐名称.Length == 0) return;
        int 价格 = (int)p.过夜系统.宾馆价格Dict.GetValueOrDefault(当前套餐名称);
        if (!p.货币系统.价格检测(价格))
        {
            提示文本.Text = 钱不够;
            return;
        }
        p.过夜系统.宾馆过夜(当前套餐名称);
    }
}
