using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>K opens the skills page when nothing else is open, and closes it again.</summary>
public sealed class 技能页面按键 : Component
{
    protected override void Update()
    {
        if (!Engine.Input.WasPressed(Key.K) || Ui组件管理器.Instance is not { } 管理) return;
        if (管理.是否已显示(Ui组件类型.技能信息ui组件))
        {
            管理.隐藏(Ui组件类型.技能信息ui组件);
        }
        else if (Ui组件管理器.当前页面数量.Value == 0 && Scene.FindFirst<玩家>() is { } p)
        {
            p.打开技能信息ui组件();
        }
    }
}
