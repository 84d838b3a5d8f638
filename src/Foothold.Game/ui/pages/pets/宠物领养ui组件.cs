using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The adoption spot's page: the dog waiting there, what it does for the character's mood, and the button
/// that takes it home. Adopting never waits on an advert; when one is ready it plays after the adoption, as
/// the player's thanks, and its reward only adopts again, which changes nothing.
/// </summary>
public sealed class 宠物领养ui组件 : 可移动ui组件
{
    public const string 介绍 = "一只没人要的小土狗，总在这附近转悠。带上它，流浪的日子就没那么难熬了。";
    public const string 广告说明 = "领养后会播放一段广告，感谢支持";

    private const float 宽 = 1000f;
    private const float 高 = 680f;

    public UiButton 领养按钮 = null!;

    public UiLabel 效果文本 = null!;

    public UiLabel 广告说明文本 = null!;

    /// <summary>The advert's reward: adopting again, which does nothing once the dog is home.</summary>
    public Action? 领养功能;

    public static 宠物领养ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<宠物领养ui组件>(scene, Ui组件类型.宠物领养ui组件);

    /// <summary>The effect line, in the HUD's own icons.</summary>
    public static string 效果描述() =>
        $"<sprite=2>上限 +{宠物管理器.心情最大值增加:0}\n<sprite=2>流失 {宠物管理器.心情流失速度变化:0.0}/10分钟";

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "宠物领养面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "宠物领养", 52, 0, 30, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.图片(面板, "宠物形象", "pet/idle_0", 70, 140, 320, 240);
        界面构建.文字(面板, "介绍文本", 介绍, 30, 430, 140, 宽 - 490, 170, 界面构建.正文色);
        效果文本 = 界面构建.文字(面板, "效果文本", 效果描述(), 34, 430, 330, 宽 - 490, 110, 界面构建.标题色);
        广告说明文本 = 界面构建.文字(面板, "广告说明文本", "", 26, 60, 高 - 200f, 宽 - 120, 40, 界面构建.次要文字色, HorizontalAlignment.Center);
        领养按钮 = 界面构建.按钮(面板, "领养按钮", "领养", 140, 高 - 150f, 320, 96);
        关闭Btn = 界面构建.按钮(面板, "领养关闭Btn", "离开", 540, 高 - 150f, 320, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        领养功能 = () => 宠物管理器.Instance?.领养宠物(p, false);
        领养按钮.OnClick.Add(() =>
        {
            宠物管理器.Instance?.领养宠物(p, false);
            安全隐藏();
        });
        广告测试.广告按钮.接上(领养按钮);
    }

    public override void 组件显示前(玩家 p)
    {
        广告测试.广告按钮.显示时(领养按钮, 领养功能);
        bool 有广告 = 领养按钮.Interactable;
        // Switching adverts off must not keep the dog from its home.
        领养按钮.Interactable = !(宠物管理器.Instance?.是否领养宠物 ?? true);
        广告说明文本.Text = 有广告 && 领养按钮.Interactable ? 广告说明 : "";
    }
}
