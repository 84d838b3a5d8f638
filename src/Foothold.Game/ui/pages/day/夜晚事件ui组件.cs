using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>The morning after: what happened in the night and what it will pay. Closing it leads to the day's news.</summary>
public sealed class 夜晚事件ui组件 : 可移动ui组件
{
    public const int 奖励行数 = 6;

    private const float 宽 = 1000f;
    private const float 高 = 760f;

    /// <summary>The night's event, as the page's title.</summary>
    public UiLabel 结果 = null!;

    /// <summary>How it turned out, on the line under the title.</summary>
    public UiLabel 结局 = null!;

    public UiLabel 结果描述 = null!;

    public readonly List<UiLabel> 奖励描述List = new(奖励行数);

    private 玩家? _玩家;

    public static 夜晚事件ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<夜晚事件ui组件>(scene, Ui组件类型.夜晚事件ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "夜晚面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "昨夜", 44, 0, 30, 宽, 60, 界面构建.次要文字色, HorizontalAlignment.Center);
        结果 = 界面构建.文字(面板, "结果", "", 52, 0, 90, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        结局 = 界面构建.文字(面板, "结局", "", 34, 0, 160, 宽, 48, 界面构建.次要文字色, HorizontalAlignment.Center);
        结果描述 = 界面构建.文字(面板, "结果描述", "", 38, 80, 212, 宽 - 160, 130, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        for (int i = 0; i < 奖励行数; i++)
        {
            var label = 界面构建.文字(面板, "奖励描述" + i, "", 34, 0, 356 + i * 46, 宽, 46, 界面构建.正文色, HorizontalAlignment.Center);
            label.ActiveSelf = false;
            奖励描述List.Add(label);
        }
        关闭Btn = 界面构建.按钮(面板, "夜晚关闭Btn", "起床", 宽 / 2f - 150f, 高 - 130f, 300, 96);
    }

    /// <summary>Closing leads on to the today's-event page instead of back to the street.</summary>
    public override void 初始化(玩家 p)
    {
        是否第一次显示 = false;
        关闭Btn!.OnClick.Add(打开今日事件);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var 过夜 = p.过夜系统;
        结果.Text = 过夜.一级标签;
        结局.Text = 结局文字(过夜.二级标签);
        结果描述.Text = 过夜.当前夜晚事件结果?.事件描述 ?? "";
        var lines = 玩家.当前奖励.生成奖励描述();
        int n = 0;
        for (; n < lines.Count && n < 奖励描述List.Count; n++)
        {
            奖励描述List[n].Text = lines[n];
            奖励描述List[n].ActiveSelf = true;
        }
        // A shelter night tells what the shelter's feature will do in the morning on the next free line.
        if (过夜.当前过夜地点 == 过夜地点类型.收容所 && n < 奖励描述List.Count)
        {
            奖励描述List[n].Text = 收容所管理器.Instance?.获取当前收容所效果描述() ?? "";
            奖励描述List[n].ActiveSelf = true;
            n++;
        }
        for (; n < 奖励描述List.Count && 奖励描述List[n].ActiveSelf; n++)
        {
            奖励描述List[n].ActiveSelf = false;
        }
    }

    /// <summary>The outcome's name as a line a player reads: "无事发生" needs no framing, others say what came of it.</summary>
    public static string 结局文字(string 二级标签) =>
        string.IsNullOrEmpty(二级标签) ? "" : 二级标签 == "无事发生" ? "—— 无事发生 ——" : "结果：" + 二级标签;

    private void 打开今日事件()
    {
        if (_玩家 is null) return;
        var 管理 = Ui组件管理器.Instance;
        管理?.显示(Ui组件类型.今日事件ui组件, _玩家);
        管理?.隐藏(Ui组件类型.夜晚事件ui组件);
    }
}
