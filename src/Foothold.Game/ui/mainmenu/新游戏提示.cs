/*
 * Starts a new run once the player confirms; 主页面 calls the static 开始新游戏 directly when no run can
 * be continued, so it takes the engine as a parameter.
 */
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 系统部分;

namespace 主菜单部分;

/// <summary>The confirmation before a new run replaces the saved one.</summary>
public sealed class 新游戏提示 : Component
{
    public UiButton? 新游戏按钮;
    public UiButton? 返回按钮;

    protected override void Start()
    {
        新游戏按钮?.OnClick.Add(() => 开始新游戏(Engine));
        返回按钮?.OnClick.Add(() => SceneObject.SetActive(false));
    }

    public static void 开始新游戏(Foothold.Engine.Hosting.EngineHost engine)
    {
        加载.是否继续游戏 = false;
        engine.LoadScene(游戏场景.场景名称);
    }
}
