using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>Wires the pick-up button to the character's reach once the scene has started.</summary>
public sealed class 拾取按钮 : Component
{
    public UiButton? 拾取Btn;

    protected override void Start()
    {
        var 检测 = Scene.FindFirst<玩家交互检测>();
        if (拾取Btn != null && 检测 != null)
        {
            拾取Btn.OnClick.Add(检测.拾取垃圾);
        }
    }
}
