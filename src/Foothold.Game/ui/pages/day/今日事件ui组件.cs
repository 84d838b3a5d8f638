using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>The city's news for the coming day: the policy it brings. Its button starts the new day.</summary>
public sealed class 今日事件ui组件 : 可移动ui组件
{
    private const float 宽 = 1000f;
    private const float 高 = 700f;

    public UiLabel 政策名称文本 = null!;

    public UiLabel 每日政策描述文本 = null!;

    public UiLabel 效果描述文本 = null!;

    public UiButton 新一天按钮 = null!;

    private 玩家? _玩家;

    public static 今日事件ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<今日事件ui组件>(scene, Ui组件类型.今日事件ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "今日事件面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "今日新闻", 44, 0, 30, 宽, 60, 界面构建.次要文字色, HorizontalAlignment.Center);
        政策名称文本 = 界面构建.文字(面板, "政策名称文本", "", 56, 0, 100, 宽, 76, 界面构建.标题色, HorizontalAlignment.Center);
        每日政策描述文本 = 界面构建.文字(面板, "每日政策描述文本", "", 36, 80, 200, 宽 - 160, 180, 界面构建.正文色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        效果描述文本 = 界面构建.文字(面板, "效果描述文本", "", 34, 80, 400, 宽 - 160, 140, 界面构建.次要文字色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        新一天按钮 = 界面构建.按钮(面板, "新一天按钮", "新的一天", 宽 / 2f - 170f, 高 - 130f, 340, 96);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        新一天按钮.OnClick.Add(开始新一天);
    }

    /// <summary>Drawing the policy here is what decides tomorrow's: the new day takes the one shown.</summary>
    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        var b = Buff管理器.Instance?.生成政策Buff();
        政策名称文本.Text = b?.buff名称 ?? 玩家.平常的一天;
        每日政策描述文本.Text = b?.事件描述 ?? "";
        效果描述文本.Text = 效果文字(b?.描述);
    }

    public const string 无政策 = "今天没有新的政策，一切照旧。";

    /// <summary>A day without a policy says so in a sentence rather than a lone "无".</summary>
    public static string 效果文字(string? 描述) =>
        string.IsNullOrWhiteSpace(描述) || 描述 == Buff部分.持久部分.每日政策Buff.无效果描述 ? 无政策 : "今日影响：" + 描述;

    private void 开始新一天()
    {
        安全隐藏();
        _玩家?.过夜系统.新一天();
    }
}
