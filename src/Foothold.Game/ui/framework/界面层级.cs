using Foothold.Engine.Scenes;
using Foothold.Engine.UI;

namespace 管理器.UI部分;

/// <summary>
/// The game scene's UI in fixed layers, back to front: the HUD, the on-screen controls, the blocker that covers
/// the world while a page is open, the pages, the notices and last the black overlay of transitions, which
/// therefore hides the controls too. Whoever asks first builds all six, so the order holds whatever is built
/// first.
/// </summary>
public static class 界面层级
{
    public const string HUD层 = "HUD层";
    public const string 操作层 = "操作层";
    public const string 阻断层 = "阻断层";
    public const string 页面层 = "页面层";
    public const string 提示层 = "提示层";
    public const string 过渡层 = "过渡层";

    private static readonly string[] 层顺序 = [HUD层, 操作层, 阻断层, 页面层, 提示层, 过渡层];

    public static UiNode 获取(Scene scene, string 层)
    {
        var 根 = scene.Engine.Ui;
        var 已有 = 根.FindChild(层);
        if (已有 != null) return 已有;
        // The layers belong to the scene: their binding takes them out of the tree when the scene goes.
        foreach (var name in 层顺序)
        {
            if (根.FindChild(name) != null) continue;
            var node = new UiNode(name);
            node.Stretch();
            scene.Create(name).AddComponent<UiBinding>().Node = node;
        }
        应用界面大小(scene);
        return 根.FindChild(层)!;
    }

    // The player's interface size shrinks what is read and pressed; the blocker and the black screen keep
    // covering the whole window.
    private static readonly string[] 可缩放层 = [HUD层, 操作层, 页面层, 提示层];

    /// <summary>Scales the HUD, controls, pages and notices by the interface size of the settings.</summary>
    public static void 应用界面大小(Scene scene)
    {
        var 设置 = scene.Engine.Services.HostSettings;
        float scale = 设置.UiScales.Count == 0 ? 1f : 设置.UiScales[Math.Clamp(设置.UiScaleIndex, 0, 设置.UiScales.Count - 1)];
        foreach (var name in 可缩放层)
        {
            if (scene.Engine.Ui.FindChild(name) is { } node) node.LocalScale = new System.Numerics.Vector2(scale);
        }
    }

    /// <summary>A scene object showing <paramref name="node"/> in layer <paramref name="层"/> while it is active.</summary>
    public static SceneObject 绑定(Scene scene, string 层, string name, UiNode node, bool active = true)
    {
        var parent = 获取(scene, 层);
        var obj = scene.Create(name);
        if (!active) obj.SetActive(false);
        var binding = obj.AddComponent<UiBinding>();
        binding.ParentNode = parent;
        binding.Node = node;
        return obj;
    }
}
