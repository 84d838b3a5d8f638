using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using UI组件.小组件.车站部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// A bus stop's page: the stop the player is at, every other stop with the time and fare of the ride, and
/// boarding, which waits until a destination has been chosen at this stop.
/// </summary>
public sealed class 车站ui组件 : 可移动ui组件
{
    public const string 没有公交车 = "今天不会有公交车来了!";
    public const string 选择提示 = "目标站";
    public const string 钱不够 = "<color=red>钱不够买车票</color>";

    private const float 宽 = 1400f;
    private const float 高 = 650f;
    private const float 卡宽 = 240f;
    private const float 卡高 = 150f;

    public UiButton 乘车Btn = null!;

    public UiLabel 当前站点 = null!;

    public UiLabel 目标站点 = null!;

    public UiLabel 提示文本 = null!;

    public readonly List<站点ui> 站点uiList = [];

    public 站点ui? 当前站点ui;

    private UiImage _面板 = null!;
    private 玩家? _玩家;

    public static 车站ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<车站ui组件>(scene, Ui组件类型.车站ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        _面板 = 界面构建.面板(根, "车站面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(_面板, "车站标题", "公交车站", 52, 0, 22, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        当前站点 = 界面构建.文字(_面板, "当前站点", "", 38, 60, 100, 宽 - 120, 60, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        目标站点 = 界面构建.文字(_面板, "目标站点", "", 38, 60, 362, 宽 - 120, 60, 界面构建.标题色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        提示文本 = 界面构建.文字(_面板, "车站提示文本", "", 32, 60, 425, 宽 - 120, 50, 界面构建.次要文字色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        乘车Btn = 界面构建.按钮(_面板, "乘车Btn", "上车", 宽 / 2f - 300f, 高 - 126f, 260, 96);
        关闭Btn = 界面构建.按钮(_面板, "车站关闭Btn", "离开", 宽 / 2f + 40f, 高 - 126f, 260, 96, primary: false);
    }

    /// <summary>One card per stop of the line, laid out in the line's order once the stops are known.</summary>
    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        var stops = 车站管理器.Instance?.车站List ?? [];
        float 间隔 = 20f;
        float 左 = (宽 - stops.Count * 卡宽 - (stops.Count - 1) * 间隔) / 2f;
        for (int k = 0; k < stops.Count; k++)
        {
            var ui = 站点ui.建立(_面板, k, 左 + k * (卡宽 + 间隔), 185, 卡宽, 卡高);
            ui.初始化(k, stops[k], 选择目标站点);
            站点uiList.Add(ui);
        }
        乘车Btn.OnClick.Add(乘车);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 管理 = 车站管理器.Instance;
        bool 有车 = p.行为系统.是否有公交车();
        当前站点.Text = 有车 && 管理 is not null ? "当前站:" + 管理.当前车站名称() : 没有公交车;
        目标站点.Text = 选择提示;
        提示文本.Text = "";
        float 每站价格 = p.状态类型Dict[状态类型.免费公交] ? 0f : 管理?.每站金钱花费 ?? 0f;
        foreach (var ui in 站点uiList)
        {
            ui.更新(管理?.每站时间花费 ?? 0, 每站价格, 管理?.当前站号 ?? 0);
        }
        刷新乘车按钮();
    }

    public override void 更新ui()
    {
        if (车站管理器.Instance is { } 管理) 目标站点.Text = "目标站:" + 管理.目标车站名称();
        提示文本.Text = "";
        刷新乘车按钮();
    }

    public override void 组件隐藏前()
    {
        当前站点ui?.取消选择();
        当前站点ui = null;
    }

    /// <summary>True when <paramref name="索引"/> is already the destination; otherwise it becomes the chosen card.</summary>
    public bool 选择目标站点(int 索引)
    {
        if (当前站点ui is not null && 当前站点ui.索引 == 索引) return true;
        当前站点ui?.取消选择();
        当前站点ui = 站点uiList[索引];
        return false;
    }

    private void 刷新乘车按钮() =>
        乘车Btn.Interactable = _玩家 is { } p && p.行为系统.是否有公交车() && 车站管理器.Instance is { 是否已选择目标: true };

    private void 乘车()
    {
        if (_玩家 is { } p && !p.行为系统.乘车()) 提示文本.Text = 钱不够;
    }
}
