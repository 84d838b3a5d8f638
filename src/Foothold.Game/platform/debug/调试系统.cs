using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using 测试部分;

namespace 系统部分;

/// <summary>Switches debug mode on with the chord Ctrl+Shift+D (there is no way to switch it off again).</summary>
public sealed class 调试系统 : Component
{
    protected override void Update()
    {
        var input = Engine.Input;
        bool ctrl = input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl);
        bool shift = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift);
        if (ctrl && shift && input.WasPressed(Key.D)) 开启调试模式();
    }

    public void 开启调试模式()
    {
        var panel = 错误日志.instance is { IsDestroyed: false } live ? live : Scene.FindFirst<错误日志>(includeInactive: true);
        panel?.打开调试();
    }
}
