/*
 * Builds the UI nodes of the game's pages from plain coordinates and one shared set of colours.
 * Each node helper creates its node, sets look and position, and adds it to the given parent, so
 * pages are built from the outside in by nesting under what was returned. 面板 and 按钮 make two nodes
 * and return the outer one. 绑定 ties a node to the scene through a UiBinding on a new scene object.
 * No state is kept between calls.
 */
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;

namespace UI组件.小组件;

/// <summary>
/// The game's UI skin in one place: panels, captions and buttons in the colours every page shares,
/// placed by their top-left corner in 1920×1080 design space.
/// </summary>
public static class 界面构建
{
    public static readonly Color 面板色 = new(26, 24, 36, 226);
    public static readonly Color 面板边色 = new(86, 72, 58, 255);
    public static readonly Color 正文色 = new(238, 232, 220);
    public static readonly Color 次要文字色 = new(184, 176, 166);
    public static readonly Color 标题色 = new(255, 214, 140);
    public static readonly Color 主按钮色 = new(236, 168, 72);
    public static readonly Color 次按钮色 = new(88, 84, 104);
    public static readonly Color 按钮文字色 = new(40, 28, 20);
    public static readonly Color 悬停色 = new(255, 235, 4);

    public static UiNode 节点(UiNode parent, string name, float x, float y, float w, float h) =>
        parent.Add(UiNode.At(x, y, w, h, name));

    public static UiNode 全屏(UiNode parent, string name)
    {
        var node = new UiNode(name);
        node.Stretch();
        return parent.Add(node);
    }

    /// <summary>
    /// The color argument reaches only the inner fill; the returned node is the border, so changing
    /// its Color later recolours the edge.
    /// </summary>
    public static UiImage 面板(UiNode parent, string name, float x, float y, float w, float h, Color? color = null, float radius = 24f)
    {
        // The border extends 3 units past the fill on each side: x 100 and w 200 give a border at
        // 97, 206 wide. Its radius grows by the same 3 to keep the corners concentric.
        var border = new UiImage(name) { Color = 面板边色, CornerRadius = radius + 3f, BlocksPointer = true };
        border.Place(x - 3f, y - 3f, w + 6f, h + 6f);
        parent.Add(border);
        var inner = new UiImage(name + "底") { Color = color ?? 面板色, CornerRadius = radius };
        // Measured from the border's corner, so (3, 3) puts the fill back at the requested x, y.
        inner.Place(3f, 3f, w, h);
        border.Add(inner);
        return border;
    }

    public static UiImage 图片(UiNode parent, string name, string sprite, float x, float y, float w, float h)
    {
        var image = new UiImage(name) { Sprite = sprite };
        image.Place(x, y, w, h);
        return parent.Add(image);
    }

    public static UiLabel 文字(UiNode parent, string name, string text, float size, float x, float y, float w, float h,
        Color? color = null, HorizontalAlignment align = HorizontalAlignment.Left, VerticalAlignment valign = VerticalAlignment.Top)
    {
        var label = new UiLabel(name) { Text = text, FontSize = size, Color = color ?? 正文色, Alignment = align, VerticalAlignment = valign };
        label.Place(x, y, w, h);
        return parent.Add(label);
    }

    public static UiButton 按钮(UiNode parent, string name, string caption, float x, float y, float w, float h, bool primary = true, float fontSize = 40f)
    {
        var button = new UiButton(name)
        {
            Color = primary ? 主按钮色 : 次按钮色,
            CornerRadius = h * 0.3f,
            NormalTint = Color.White,
            HoverTint = new Color(255, 246, 200),
            PressedTint = new Color(210, 196, 170),
            DisabledTint = new Color(120, 120, 120, 150),
            BlocksPointer = true,
        };
        button.Place(x, y, w, h);
        parent.Add(button);
        var label = new 按钮文字(name + "文字")
        {
            FontSize = fontSize, Alignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle,
            Color = primary ? 按钮文字色 : 正文色,
        };
        // Stretched rather than placed, so the caption needs no coordinates of its own.
        label.Stretch();
        button.Add(label);
        // Assigned before SetText, so the button already has its label when the caption arrives.
        button.Label = label;
        button.SetText(caption, fontSize);
        return button;
    }

    /// <summary>A scene object that shows <paramref name="node"/> while it is active.</summary>
    public static SceneObject 绑定(Scene scene, string name, UiNode node, bool active = true)
    {
        var obj = scene.Create(name);
        obj.AddComponent<UiBinding>().Node = node;
        if (!active) obj.SetActive(false);
        return obj;
    }
}
