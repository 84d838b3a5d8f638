/*
 * Lets the player change sound, hints, adverts, window and keys, and leave for the main menu. Each
 * toggle writes straight to the setting it stands for and then calls 刷新, which rereads them all,
 * so the labels hold no state of their own. Volumes work differently: 添加音量 ties each slider to a
 * 声音管理组件 added to the page's object. The key panel lies over the page and is closed whenever the
 * page is about to show or hide.
 */
using System.Globalization;
using Foothold.Engine.Input;
using Foothold.Engine.Services;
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
/// Settings and pause in one. On the left what a player hears and is offered (volumes, first-run hints,
/// adverts), on the right the window and the keys; below, carrying on, and going back to the main menu after
/// saying what would be lost.
/// </summary>
public sealed class 设置ui组件 : 可移动ui组件
{
    private const float 宽 = 1500f;
    private const float 高 = 740f;
    /// <summary>
    /// Left of the right-hand column: row buttons there start 240 further on, at 1020, and end at
    /// 1420 inside the 1500 wide panel, while the left column ends at 700.
    /// </summary>
    private const float 右栏 = 780f;

    public UiSlider 音乐滑块 = null!;
    public UiSlider 音效滑块 = null!;
    public UiButton 新手提示Btn = null!;
    public UiButton 广告开关Btn = null!;
    /// <summary>An advert watched for nothing in return, to support the game.</summary>
    public UiButton 支持广告Btn = null!;
    public UiButton 全屏Btn = null!;
    public UiButton 窗口大小Btn = null!;
    public UiButton 界面大小Btn = null!;
    public UiButton 按键设置Btn = null!;
    public 按键设置面板 按键面板 = null!;
    public UiButton 继续Btn = null!;
    public UiButton 返回按钮 = null!;

    public static 设置ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<设置ui组件>(scene, Ui组件类型.设置ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "设置面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "设置", 52, 0, 24, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);

        行文字(面板, "音乐文字", "音乐音量", 60, 120);
        音乐滑块 = 滑块(面板, "音乐滑块", 120);
        行文字(面板, "音效文字", "音效音量", 60, 210);
        音效滑块 = 滑块(面板, "音效滑块", 210);
        行文字(面板, "新手提示文字", "新手提示", 60, 300);
        新手提示Btn = 行按钮(面板, "新手提示Btn", 300, 300);
        行文字(面板, "广告文字", "看广告换奖励", 60, 390);
        广告开关Btn = 行按钮(面板, "广告开关Btn", 300, 390);
        支持广告Btn = 界面构建.按钮(面板, "支持广告Btn", "看一段公益广告支持我们", 60, 480, 640, 72, primary: false, fontSize: 28f);

        行文字(面板, "全屏文字", "全屏", 右栏, 120);
        全屏Btn = 行按钮(面板, "全屏Btn", 右栏 + 240f, 120);
        行文字(面板, "窗口大小文字", "窗口大小", 右栏, 210);
        窗口大小Btn = 行按钮(面板, "窗口大小Btn", 右栏 + 240f, 210);
        行文字(面板, "界面大小文字", "界面大小", 右栏, 300);
        界面大小Btn = 行按钮(面板, "界面大小Btn", 右栏 + 240f, 300);
        按键设置Btn = 界面构建.按钮(面板, "按键设置Btn", "按键设置", 右栏, 390, 640, 72, primary: false, fontSize: 32f);

        继续Btn = 界面构建.按钮(面板, "继续Btn", "继续游戏", 宽 / 2f - 330f, 590, 300, 90, fontSize: 36f);
        返回按钮 = 界面构建.按钮(面板, "返回按钮", "返回主菜单", 宽 / 2f + 30f, 590, 300, 90, primary: false, fontSize: 36f);
        // Carrying on is simply closing the page, so the base's close button is this one and no
        // handler is added to it here.
        关闭Btn = 继续Btn;

        // Built last and at the panel's full size, so it covers the other controls when open.
        按键面板 = 按键设置面板.建立(面板, 宽, 高);
    }

    /// <summary>The sliders save their volumes when this page's object turns off, that is when the page closes.</summary>
    public override void 初始化()
    {
        base.初始化();
        返回按钮.OnClick.Add(返回主菜单);
        新手提示Btn.OnClick.Add(() =>
        {
            新手提示偏好.设置开启(!新手提示偏好.是否开启);
            刷新();
        });
        广告开关Btn.OnClick.Add(() =>
        {
            广告测试.广告设置.是否开启 = !广告测试.广告设置.是否开启;
            刷新();
        });
        支持广告Btn.OnClick.Add(() => 广告测试.广告管理器.Instance?.支持功能());
        var 主机 = Engine.Services.HostSettings;
        全屏Btn.OnClick.Add(() =>
        {
            主机.Fullscreen = !主机.Fullscreen;
            // Also updates the window size button, which is usable only outside fullscreen.
            刷新();
        });
        窗口大小Btn.OnClick.Add(() =>
        {
            // Steps through the sizes and wraps: with three of them, index 2 goes to (2 + 1) % 3 =
            // 0.
            主机.WindowSizeIndex = (主机.WindowSizeIndex + 1) % 主机.WindowSizes.Count;
            刷新();
        });
        界面大小Btn.OnClick.Add(() =>
        {
            主机.UiScaleIndex = (主机.UiScaleIndex + 1) % 主机.UiScales.Count;
            // The stored index alone does not resize what is on screen; this applies the new scale
            // to the current scene.
            界面层级.应用界面大小(Scene);
            刷新();
        });
        按键设置Btn.OnClick.Add(() => 按键面板.打开(主机));
        // Music whose object is switched off is found too; with none in the scene, the component
        // gets a null source.
        var 音乐 = Scene.FindFirst<背景音乐>(includeInactive: true);
        添加音量(声音管理组件.音乐音量键, 音乐滑块, 音乐?.音频源);
        添加音量(声音管理组件.音效音量键, 音效滑块, 音效管理器.Instance?.音效源);
    }

    public override void 组件显示前()
    {
        // The page opens on its main controls, with no key capture pending.
        按键面板.关上();
        刷新();
    }

    /// <summary>
    /// Closing the panel here also cancels a capture the player left unfinished.
    /// </summary>
    public override void 组件隐藏前() => 按键面板.关上();

    private void 刷新()
    {
        新手提示Btn.Label!.Text = 新手提示偏好.是否开启 ? "开启" : "关闭";
        广告开关Btn.Label!.Text = 广告测试.广告设置.是否开启 ? "开启" : "关闭";
        支持广告Btn.Interactable = 广告测试.广告按钮.有广告;
        var 主机 = Engine.Services.HostSettings;
        全屏Btn.Label!.Text = 主机.Fullscreen ? "开启" : "关闭";
        // An index outside the list shows the nearest entry, so -1 reads as 0. The list must not
        // be empty: Math.Clamp throws when its upper bound is -1.
        var (w, h) = 主机.WindowSizes[Math.Clamp(主机.WindowSizeIndex, 0, 主机.WindowSizes.Count - 1)];
        窗口大小Btn.Label!.Text = string.Format(CultureInfo.InvariantCulture, "{0}×{1}", w, h);
        // With a single size there is nothing to step to, so the button is off then as well.
        窗口大小Btn.Interactable = !主机.Fullscreen && 主机.WindowSizes.Count > 1;
        float scale = 主机.UiScales[Math.Clamp(主机.UiScaleIndex, 0, 主机.UiScales.Count - 1)];
        // A scale of 1.25 is shown as 125%.
        界面大小Btn.Label!.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Round(scale * 100f));
    }

    /// <summary>The street asks before leaving and says what would be lost; this page closes under the question.</summary>
    private void 返回主菜单()
    {
        // With this button in the scene, the question decides whether to leave; only without it
        // does the method load the menu directly.
        if (Scene.FindFirst<额外组件.返回主菜单按键>() is { } 按键)
        {
            安全隐藏();
            按键.询问();
            return;
        }
        // Set before the load, so it is already true for code that the new scene runs.
        加载.是否返回主菜单 = true;
        Engine.LoadScene(主页面.当前主菜单场景名称);
    }

    private void 添加音量(string key, UiSlider slider, IAudioSource? source)
    {
        var 组件 = SceneObject.AddComponent<声音管理组件>();
        // These fields are assigned after AddComponent returns, so code the component runs while
        // being added cannot see them yet.
        组件.key = key;
        组件.slider = slider;
        组件.audioSource = source;
        // The page is already showing when this runs, so the saved volume is read now.
        slider.Value = 音量偏好.读取(key, 声音管理组件.默认音量);
    }

    private static void 行文字(UiNode parent, string name, string text, float x, float y) =>
        界面构建.文字(parent, name, text, 34, x, y, 240, 60, 界面构建.正文色, valign: VerticalAlignment.Middle);

    /// <summary>
    /// Made with an empty label, which 刷新 fills in before the page shows.
    /// </summary>
    private static UiButton 行按钮(UiNode parent, string name, float x, float y) =>
        界面构建.按钮(parent, name, "", x, y, 400, 64, primary: false, fontSize: 30f);

    private static UiSlider 滑块(UiNode parent, string name, float y)
    {
        var slider = new UiSlider(name) { Min = 0f, Max = 1f, BlocksPointer = true };
        // The offset of 10 centres the slider, 40 high, on the 60 high text of its row.
        slider.Place(300, y + 10f, 400, 40);
        parent.Add(slider);
        return slider;
    }
}
