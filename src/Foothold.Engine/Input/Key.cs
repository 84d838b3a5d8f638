namespace Foothold.Engine.Input;

/// <summary>The keys the game binds; the host maps its own key codes onto these.</summary>
public enum Key
{
    None, A, B, C, D, E, F, K, M, Q, S, W, Left, Right, Up, Down, Space, Enter, Escape, Tab,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12, LeftControl, RightControl, LeftShift, RightShift, LeftAlt, RightAlt,
    Backquote,
    // A gamepad's buttons arrive as keys of their own, so the same bindings and menus serve both.
    GamepadUp, GamepadDown, GamepadLeft, GamepadRight, GamepadA, GamepadB, GamepadX, GamepadY,
    GamepadStart, GamepadBack, GamepadLeftShoulder, GamepadRightShoulder,
}
