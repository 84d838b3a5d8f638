using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// The on-screen controls of the street: walk buttons and the slow-motion button at the lower left, the
/// interaction button with its wheel and the pick-up and begging buttons at the lower right, and the keyboard
/// shortcuts for the same.
/// </summary>
public sealed class 触控操作 : Component
{
    public const int 选项数量 = 5;
    private const float 按钮直径 = 170f;
    private const float 轮盘半径 = 250f;
    private const float 选项直径 = 120f;
    private static readonly Color 按钮色 = new(30, 28, 40, 170);
    private static readonly Color 文字色 = new(255, 255, 255, 230);
    private static readonly Color 慢放中色 = new(200, 150, 40, 210);

    public const string 慢放文字 = "慢放";
    public const string 慢放中文字 = "慢放中";

    public 移动按钮组件 左按钮 { get; private set; } = null!;
    public 移动按钮组件 右按钮 { get; private set; } = null!;
    public 交互按钮 交互按钮 { get; private set; } = null!;
    public 交互按钮栏 交互按钮栏 { get; private set; } = null!;
    public UiButton 拾取Btn { get; private set; } = null!;
    public UiButton 乞讨Btn { get; private set; } = null!;
    public 长按按钮备份 慢放按钮 { get; private set; } = null!;

    public static 触控操作 布置(Scene scene, 玩家移动 移动, 玩家交互检测 检测)
    {
        var root = new UiNode("触控操作");
        root.Stretch();

        var 左 = 圆钮(root, new 移动按钮组件("向左按钮"), 70, 860, "◀");
        左.按下时触发.Add(移动.向左);
        左.抬起时触发.Add(移动.停止移动);
        var 右 = 圆钮(root, new 移动按钮组件("向右按钮"), 290, 860, "▶");
        右.按下时触发.Add(移动.向右);
        右.抬起时触发.Add(移动.停止移动);

        // Held past the long-press threshold the street runs at a tenth of its pace, to watch the passers-by
        // and the cars go by; letting go, or sliding off, brings the normal pace back.
        var 慢放 = new 长按按钮备份(scene.Engine.Time, "慢放按钮") { Color = 按钮色, CornerRadius = 60f };
        慢放.Place(510, 910, 120, 120);
        var 慢放标签 = new UiLabel("慢放按钮文字")
        {
            Text = 慢放文字,
            FontSize = 30f,
            Color = 文字色,
            Alignment = Foothold.Engine.Text.HorizontalAlignment.Center,
            VerticalAlignment = Foothold.Engine.Text.VerticalAlignment.Middle,
        };
        慢放标签.Stretch();
        慢放.Add(慢放标签);
        慢放.长按调用.Add(() => (慢放.Color, 慢放标签.Text) = (慢放中色, 慢放中文字));
        void 恢复() => (慢放.Color, 慢放标签.Text) = (按钮色, 慢放文字);
        慢放.抬起调用.Add(恢复);
        慢放.离开调用.Add(恢复);
        root.Add(慢放);

        var 拾取 = new UiButton("拾取按钮") { Color = 按钮色, CornerRadius = 60f };
        拾取.Place(1320, 910, 120, 120);
        拾取.SetText("拾取", 34f).Color = 文字色;
        root.Add(拾取);

        // Begging has a button of its own: passers-by walk through the reach while a bin or a shop is the target.
        var 乞讨 = new UiButton("乞讨按钮") { Color = 按钮色, CornerRadius = 60f };
        乞讨.Place(1180, 910, 120, 120);
        乞讨.SetText("乞讨", 34f).Color = 文字色;
        乞讨.OnClick.Add(检测.路人交互);
        root.Add(乞讨);

        float cx = 1700f, cy = 860f;
        var 栏 = new 交互按钮栏("交互按钮栏") { 玩家交互检测 = 检测 };
        栏.Stretch();
        var 交互 = 圆钮(root, new 交互按钮(scene.Engine.Time, 栏, "交互按钮"), cx, cy, "交互");
        // The open wheel lies over every other control.
        root.Add(栏);
        // The wheel fans out over the upper left of the button, first option on the left.
        for (int k = 0; k < 选项数量; k++)
        {
            float a = MathF.PI * (1f - 0.5f * k / (选项数量 - 1));
            float x = cx + 按钮直径 / 2f + MathF.Cos(a) * 轮盘半径 - 选项直径 / 2f;
            float y = cy + 按钮直径 / 2f - MathF.Sin(a) * 轮盘半径 - 选项直径 / 2f;
            var 选项 = new 交互按钮选项(栏, "交互选项" + k) { CornerRadius = 选项直径 / 2f };
            选项.Place(x, y, 选项直径, 选项直径);
            栏.添加选项(选项);
        }

        // Under the pages and the black screen, which put the controls away (操作显隐).
        var obj = 管理器.UI部分.界面层级.绑定(scene, 管理器.UI部分.界面层级.操作层, "触控操作", root);
        var 操作 = obj.AddComponent<触控操作>();
        (操作.左按钮, 操作.右按钮, 操作.交互按钮, 操作.交互按钮栏, 操作.拾取Btn, 操作.乞讨Btn) = (左, 右, 交互, 栏, 拾取, 乞讨);
        操作.慢放按钮 = 慢放;
        obj.AddComponent<拾取按钮>().拾取Btn = 拾取;
        var 键盘 = obj.AddComponent<键盘操作>();
        (键盘.移动, 键盘.交互, 键盘.检测) = (移动, 交互, 检测);
        return 操作;
    }

    /// <summary>The centre of a control in design space, for pointing at it.</summary>
    public static Vector2 中心(UiNode node) => node.WorldRect.Center;

    private static T 圆钮<T>(UiNode parent, T button, float x, float y, string text) where T : UiImage
    {
        button.Color = 按钮色;
        button.CornerRadius = 按钮直径 / 2f;
        button.Place(x, y, 按钮直径, 按钮直径);
        var label = new UiLabel(button.Name + "文字")
        {
            Text = text,
            FontSize = 44f,
            Color = 文字色,
            Alignment = Foothold.Engine.Text.HorizontalAlignment.Center,
            VerticalAlignment = Foothold.Engine.Text.VerticalAlignment.Middle,
        };
        label.Stretch();
        button.Add(label);
        parent.Add(button);
        return button;
    }
}
