using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using UI组件.小组件.声音部分;
using 主菜单部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;

namespace UI组件.页面;

/// <summary>
/// Settings and pause in one: the music and sound volumes (kept in the preferences when the page closes),
/// carrying on, and going back to the main menu after saying what would be lost.
/// </summary>
public sealed class 设置ui组件 : 可移动ui组件
{
    public const string 返回确认说明 = "回到主菜单后，从今天早上到现在的进度不会保存。\n之后可以从今天早上继续。";

    private const float 宽 = 1000f;
    private const float 高 = 760f;

    public UiSlider 音乐滑块 = null!;
    public UiSlider 音效滑块 = null!;
    public UiButton 继续Btn = null!;
    public UiButton 广告开关Btn = null!;
    /// <summary>An advert watched for nothing in return, to support the game.</summary>
    public UiButton 支持广告Btn = null!;
    public UiButton 返回按钮 = null!;
    public UiNode 确认面板 = null!;
    public UiButton 确认返回Btn = null!;
    public UiButton 取消返回Btn = null!;

    public static 设置ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<设置ui组件>(scene, Ui组件类型.设置ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "设置面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "设置", 52, 0, 28, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.文字(面板, "音乐文字", "音乐音量", 36, 90, 150, 240, 60, 界面构建.正文色, valign: VerticalAlignment.Middle);
        音乐滑块 = 滑块(面板, "音乐滑块", 150);
        界面构建.文字(面板, "音效文字", "音效音量", 36, 90, 250, 240, 60, 界面构建.正文色, valign: VerticalAlignment.Middle);
        音效滑块 = 滑块(面板, "音效滑块", 250);
        广告开关Btn = 界面构建.按钮(面板, "广告开关Btn", "", 90, 345, 380, 76, primary: false, fontSize: 30f);
        支持广告Btn = 界面构建.按钮(面板, "支持广告Btn", "看一段公益广告支持我们", 宽 - 90f - 420f, 345, 420, 76, primary: false, fontSize: 28f);
        继续Btn = 界面构建.按钮(面板, "继续Btn", "继续游戏", 宽 / 2f - 330f, 460, 300, 90, fontSize: 36f);
        返回按钮 = 界面构建.按钮(面板, "返回按钮", "返回主菜单", 宽 / 2f + 30f, 460, 300, 90, primary: false, fontSize: 36f);
        关闭Btn = 继续Btn;

        确认面板 = 界面构建.节点(面板, "确认面板", 60, 570, 宽 - 120f, 200);
        界面构建.文字(确认面板, "确认说明", 返回确认说明, 28, 0, 0, 宽 - 120f, 90, 界面构建.正文色, HorizontalAlignment.Center);
        确认返回Btn = 界面构建.按钮(确认面板, "确认返回Btn", "确定返回", (宽 - 120f) / 2f - 290f, 100, 260, 76, fontSize: 32f);
        取消返回Btn = 界面构建.按钮(确认面板, "取消返回Btn", "再想想", (宽 - 120f) / 2f + 30f, 100, 260, 76, primary: false, fontSize: 32f);
        确认面板.ActiveSelf = false;
    }

    /// <summary>The sliders save their volumes when this page's object turns off, that is when the page closes.</summary>
    public override void 初始化()
    {
        base.初始化();
        返回按钮.OnClick.Add(() => 确认面板.ActiveSelf = true);
        取消返回Btn.OnClick.Add(() => 确认面板.ActiveSelf = false);
        确认返回Btn.OnClick.Add(返回主菜单);
        广告开关Btn.OnClick.Add(() =>
        {
            广告测试.广告设置.是否开启 = !广告测试.广告设置.是否开启;
            刷新广告();
        });
        支持广告Btn.OnClick.Add(() => 广告测试.广告管理器.Instance?.支持功能());
        var 音乐 = Scene.FindFirst<背景音乐>(includeInactive: true);
        添加音量(声音管理组件.音乐音量键, 音乐滑块, 音乐?.音频源);
        添加音量(声音管理组件.音效音量键, 音效滑块, 音效管理器.Instance?.音效源);
    }

    public override void 组件显示前()
    {
        确认面板.ActiveSelf = false;
        刷新广告();
    }

    private void 刷新广告()
    {
        广告开关Btn.Label!.Text = 广告测试.广告设置.是否开启 ? "广告：开（可看广告换奖励）" : "广告：关";
        支持广告Btn.Interactable = 广告测试.广告按钮.有广告;
    }

    private void 返回主菜单()
    {
        加载.是否返回主菜单 = true;
        Engine.LoadScene(主页面.当前主菜单场景名称);
    }

    private void 添加音量(string key, UiSlider slider, Foothold.Engine.Services.IAudioSource? source)
    {
        var 组件 = SceneObject.AddComponent<声音管理组件>();
        组件.key = key;
        组件.slider = slider;
        组件.audioSource = source;
        // The page is already showing when this runs, so the saved volume is read now.
        slider.Value = 音量偏好.读取(key, 声音管理组件.默认音量);
    }

    private static UiSlider 滑块(UiNode parent, string name, float y)
    {
        var slider = new UiSlider(name) { Min = 0f, Max = 1f, BlocksPointer = true };
        slider.Place(360, y + 10f, 520, 40);
        parent.Add(slider);
        return slider;
    }
}
