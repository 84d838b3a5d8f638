using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;
using UI组件.页面.基类;
using 主菜单部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;

namespace 额外组件;

/// <summary>
/// Esc on the street: an open page is closed first, as its own close button would; with none open the
/// settings page comes up as the pause menu. Leaving for the main menu always asks first, and says that the
/// day played since the morning's save is lost.
/// </summary>
public sealed class 返回主菜单按键 : Component
{
    public const string 确认标题 = "返回主菜单？";
    public const string 确认内容 = "游戏在每晚过夜后自动保存。\n现在离开，第{0}天从早上到现在的进度都会丢失。";

    public SceneObject? 确认框;
    public UiLabel? 内容文本;
    public UiButton? 离开Btn;
    public UiButton? 继续Btn;

    private float _离开前时间倍率 = 1f;

    public bool 是否确认中 => 确认框 is { ActiveSelf: true };

    /// <summary>Builds the confirmation over everything else, hidden until Esc asks for it.</summary>
    public static 返回主菜单按键 布置(Scene scene)
    {
        var root = new UiNode("离开确认");
        root.Stretch();
        // The street stays in view behind, dimmed, and nothing under the question takes a click.
        var 遮罩 = new UiImage("离开确认遮罩") { Color = new Foothold.Engine.Core.Color(0, 0, 0, 140), BlocksPointer = true };
        遮罩.Stretch();
        root.Add(遮罩);
        var panel = 界面构建.面板(root, "离开确认框", 520, 320, 880, 440);
        panel.IsFocusScope = true;
        界面构建.文字(panel, "离开确认标题", 确认标题, 52, 0, 46, 880, 70, 界面构建.标题色, HorizontalAlignment.Center);
        var 内容 = 界面构建.文字(panel, "离开确认内容", "", 32, 40, 140, 800, 120, 界面构建.正文色, HorizontalAlignment.Center);
        var 继续 = 界面构建.按钮(panel, "继续游戏Btn", "继续游戏", 110, 300, 300, 96);
        var 离开 = 界面构建.按钮(panel, "离开Btn", "返回主菜单", 470, 300, 300, 96, primary: false);
        // Enter on the question keeps playing; leaving takes a deliberate move.
        panel.DefaultFocus = 继续;
        // Bound last, so it lies over the on-screen controls and the night's black screen alike.
        var obj = 界面构建.绑定(scene, "离开确认", root, active: false);
        var 按键 = scene.Create("返回主菜单按键").AddComponent<返回主菜单按键>();
        (按键.确认框, 按键.内容文本, 按键.离开Btn, 按键.继续Btn) = (obj, 内容, 离开, 继续);
        离开.OnClick.Add(按键.离开);
        继续.OnClick.Add(按键.取消);
        return 按键;
    }

    protected override void Update()
    {
        // The gamepad's Start pauses and its B backs out, as Esc does.
        var input = Engine.Input;
        if (!input.WasPressed(Key.Escape) && !input.WasPressed(Key.GamepadStart) && !input.WasPressed(Key.GamepadB)) return;
        if (是否确认中)
        {
            取消();
        }
        else if (!关闭打开的页面())
        {
            暂停();
        }
    }

    /// <summary>The settings page is the pause menu; a scene without one asks about leaving straight away.</summary>
    public void 暂停()
    {
        if (Ui组件管理器.Instance is { } 管理 && 管理.ui组件Dict.ContainsKey(Ui组件类型.设置ui组件)) 管理.显示(Ui组件类型.设置ui组件);
        else 询问();
    }

    public void 询问()
    {
        if (确认框 == null) return;
        if (内容文本 != null)
        {
            内容文本.Text = string.Format(确认内容, 时间管理器.Instance?.当前天数() ?? 1);
        }
        // The world holds still while the player decides.
        _离开前时间倍率 = Engine.Time.TimeScale;
        Engine.Time.TimeScale = 0f;
        确认框.SetActive(true);
    }

    public void 取消()
    {
        if (!是否确认中) return;
        确认框!.SetActive(false);
        Engine.Time.TimeScale = _离开前时间倍率;
    }

    public void 离开()
    {
        Engine.Time.TimeScale = 1f;
        加载.是否返回主菜单 = true;
        Engine.LoadScene(主页面.当前主菜单场景名称);
    }

    // The page the player last opened goes first; a page without a close button (the day's news) stays.
    private static bool 关闭打开的页面()
    {
        if (Ui组件管理器.Instance is not { } 管理 || Ui组件管理器.当前页面数量.Value <= 0) return false;
        if (管理.是否已显示(管理.当前组件) && 管理.ui组件Dict[管理.当前组件] is 可移动ui组件 { 关闭Btn: { } 当前关闭 })
        {
            当前关闭.Click();
            return true;
        }
        foreach (var page in 管理.ui组件Dict.Values)
        {
            if (page.是否已显示 && page is 可移动ui组件 { 关闭Btn: { } 关闭 })
            {
                关闭.Click();
                return true;
            }
        }
        // A page is open that only its own button ends: Esc does not leave from under it either.
        return true;
    }
}
