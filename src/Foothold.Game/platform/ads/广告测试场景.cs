/*
 * Builds a developer scene for trying rewarded adverts and runs its panel. 注册 hands the builder to
 * the scene manager; 建立 ensures the advert manager exists, lays out the controls and passes them
 * to the panel component. Both play buttons store the reward in the manager's static field before
 * asking for an advert, and the reward callback updates the labels.
 */
using Foothold.Engine.Core;
using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;

namespace 广告测试;

/// <summary>
/// The developer scene "广告测试": check whether an advert is ready, play one, and see the reward arrive.
/// </summary>
public static class 广告测试场景
{
    public const string 场景名称 = "广告测试";

    public static void 注册(SceneManager scenes) => scenes.Register(场景名称, 建立);

    private static void 建立(Scene scene)
    {
        scene.Engine.ClearColor = new Color(24, 22, 34);
        广告管理器.确保存在(scene);
        var root = new UiNode("广告测试") { IsFocusScope = true };
        root.Stretch();
        界面构建.文字(root, "标题", "激励广告测试", 56, 0, 120, 1920, 80, 界面构建.标题色, HorizontalAlignment.Center);
        var 检测 = 界面构建.按钮(root, "状态检测按钮", "检测广告", 560, 320, 360, 96);
        var 广告 = 界面构建.按钮(root, "广告按钮", "看广告", 1000, 320, 360, 96);
        var 强制 = 界面构建.按钮(root, "强制广告按钮", "强制播放", 560, 460, 360, 96, primary: false);
        var 文本 = 界面构建.文字(root, "播放完毕文本", "播放完毕，奖励到账！", 44, 0, 640, 1920, 70, 界面构建.正文色, HorizontalAlignment.Center);
        文本.ActiveSelf = false;
        var 奖励文本 = 界面构建.文字(root, "奖励文本", "", 36, 0, 740, 1920, 60, 界面构建.次要文字色, HorizontalAlignment.Center);
        界面构建.绑定(scene, "广告测试界面", root);
        // The component's fields stay null until this initializer fills them, and Start uses them
        // without a check.
        scene.Create("激励广告测试").AddComponent(new 激励广告测试 { 状态检测按钮 = 检测, 广告按钮 = 广告, 强制广告按钮 = 强制, 播放完毕文本 = 文本, 奖励文本 = 奖励文本 });
    }
}

/// <summary>The test panel: the advert button is usable exactly when an advert is ready; a watched one shows its text.</summary>
public sealed class 激励广告测试 : Component
{
    public UiButton 状态检测按钮 = null!;
    public UiButton 广告按钮 = null!;
    public UiButton 强制广告按钮 = null!;
    public UiLabel 播放完毕文本 = null!;
    public UiLabel 奖励文本 = null!;

    private int _次数;

    protected override void Start()
    {
        状态检测按钮.OnClick.Add(检测能否加载广告);
        广告按钮.OnClick.Add(支持功能);
        // Shares the advert button's handler but is not tied to readiness, so it requests an
        // advert even when none is loaded.
        强制广告按钮.OnClick.Add(支持功能);
        检测能否加载广告();
    }

    public void 检测能否加载广告() => 广告按钮.Interactable = 广告管理器.Instance?.能否加载广告() ?? false;

    private void 支持功能()
    {
        广告管理器.当前广告效果 = 播放完毕奖励;
        广告管理器.Instance?.显示广告();
    }

    private void 播放完毕奖励()
    {
        // Toggles, so a second reward hides the text again while the count below still goes from
        // ×1 to ×2.
        播放完毕文本.ActiveSelf = !播放完毕文本.ActiveSelf;
        奖励文本.Text = "这是自动奖励 ×" + ++_次数;
    }
}
