using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// Keyboard shortcuts for the on-screen controls: A/D or ←/→ walk, E or Space work the interaction button
/// (held for the wheel, whose options the arrows then pick), F picks up, Q begs. A gamepad does the same with
/// the stick or d-pad, A, X and the left shoulder. A direction is applied only when the keys change, so the
/// on-screen buttons keep working alongside.
/// </summary>
public sealed class 键盘操作 : Component
{
    public 玩家移动? 移动;
    public 交互按钮? 交互;
    public 玩家交互检测? 检测;

    private int _方向;
    private 返回主菜单按键? _离开;

    protected override void Start() => _离开 = Scene.FindFirst<返回主菜单按键>();

    protected override void Update()
    {
        if (_离开 is { 是否确认中: true })
        {
            // The question to leave holds the street; its own keys answer it.
            return;
        }
        var input = Engine.Input;
        if (交互 != null && 交互.交互按钮栏.背景.ActiveSelf)
        {
            // The open wheel takes the arrows; walking resumes with whatever is held once it closes.
            if (input.WasPressed(Key.Left) || input.WasPressed(Key.A) || input.WasPressed(Key.GamepadLeft)) 交互.交互按钮栏.移动选中(-1);
            if (input.WasPressed(Key.Right) || input.WasPressed(Key.D) || input.WasPressed(Key.GamepadRight)) 交互.交互按钮栏.移动选中(1);
        }
        else
        {
            走(input);
        }
        if (交互 != null)
        {
            if (input.WasPressed(Key.E) || input.WasPressed(Key.Space) || input.WasPressed(Key.GamepadA)) 交互.按下();
            bool held = input.IsHeld(Key.E) || input.IsHeld(Key.Space) || input.IsHeld(Key.GamepadA);
            bool released = input.WasReleased(Key.E) || input.WasReleased(Key.Space) || input.WasReleased(Key.GamepadA);
            if (!held && 交互.isPointerDown && released) 交互.抬起();
        }
        if (input.WasPressed(Key.F) || input.WasPressed(Key.GamepadX))
        {
            检测?.拾取垃圾();
        }
        if (input.WasPressed(Key.Q) || input.WasPressed(Key.GamepadLeftShoulder))
        {
            检测?.路人交互();
        }
    }

    private void 走(InputState input)
    {
        bool 左 = input.IsHeld(Key.A) || input.IsHeld(Key.Left) || input.IsHeld(Key.GamepadLeft);
        bool 右 = input.IsHeld(Key.D) || input.IsHeld(Key.Right) || input.IsHeld(Key.GamepadRight);
        int 方向 = 左 == 右 ? 0 : 左 ? -1 : 1;
        if (方向 != _方向 && 移动 != null)
        {
            _方向 = 方向;
            if (方向 < 0) 移动.向左();
            else if (方向 > 0) 移动.向右();
            else 移动.停止移动();
        }
    }
}
