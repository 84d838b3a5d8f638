using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 系统部分;

namespace 主菜单部分;

/// <summary>
/// The main page: new game (behind a confirmation only when it would replace a resumable run), and continue
/// only while a resumable run exists.
/// The continue state is read once, when the page is created.
/// </summary>
public sealed class 主页面 : Component
{
    public const string 默认渠道 = "默认渠道";
    public const string 场景名后缀 = "主页面";

    public string 游戏渠道 = 默认渠道;
    public UiButton? 新游戏Btn;
    public UiButton? 继续游戏Btn;
    public 新游戏提示? 新游戏提示;

    /// <summary>The main-menu scene of a channel: the channel name followed by "主页面".</summary>
    public static string 场景名称(string 渠道) => 渠道 + 场景名后缀;

    /// <summary>Where every back-to-main-menu action of the game goes.</summary>
    public static string 当前主菜单场景名称 => 场景名称(string.IsNullOrEmpty(加载.游戏渠道) ? 默认渠道 : 加载.游戏渠道);

    protected override void Start()
    {
        加载.游戏渠道 = 游戏渠道;
        新游戏Btn?.OnClick.Add(显示新游戏提示);
        if (继续游戏Btn != null)
        {
            继续游戏Btn.Interactable = 能否继续();
            继续游戏Btn.OnClick.Add(继续游戏);
        }
    }

    /// <summary>Absent reads as -1: nothing to continue.</summary>
    public static bool 能否继续() => 存档.是否已打开 && 存档.当前.能否保存 > 0;

    // Nothing to lose, nothing to confirm.
    private void 显示新游戏提示()
    {
        if (能否继续() && 新游戏提示 != null) 新游戏提示.SceneObject.SetActive(true);
        else 新游戏提示.开始新游戏(Engine);
    }

    private void 继续游戏()
    {
        加载.是否继续游戏 = true;
        Engine.LoadScene(游戏场景.场景名称);
    }
}
