using Foothold.Desktop.Rendering;
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace Foothold.Desktop.Input;

/// <summary>
/// Turns the mouse and keyboard into engine events once per frame: pointer positions go
/// through the same letterbox the renderer uses, keys are reported on change only.
/// </summary>
public sealed class DesktopInput
{
    private readonly EngineHost _host;
    private readonly bool[] _keyDown = new bool[KeyMap.Pairs.Length];
    private MouseState _lastMouse;
    private bool _fullscreenChordDown;

    public DesktopInput(EngineHost host) => _host = host;

    /// <summary>Wheel notches since the last frame (positive away from the user); also posted to the engine.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>True on the frame F11 or Alt+Enter went down.</summary>
    public bool FullscreenToggleRequested { get; private set; }

    public void Poll(bool windowActive, int targetWidth, int targetHeight)
    {
        var box = Letterbox.Fit(targetWidth, targetHeight);
        var mouse = Mouse.GetState();
        var keyboard = Keyboard.GetState();
        if (windowActive) PostMouse(in mouse, in box);
        _lastMouse = mouse;

        for (int i = 0; i < KeyMap.Pairs.Length; i++)
        {
            bool down = windowActive && keyboard.IsKeyDown(KeyMap.Pairs[i].Device);
            if (down == _keyDown[i]) continue;
            _keyDown[i] = down;
            _host.PostKey(KeyMap.Pairs[i].Engine, down);
        }

        bool alt = keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
        bool chord = windowActive && (keyboard.IsKeyDown(Keys.F11) || alt && keyboard.IsKeyDown(Keys.Enter));
        FullscreenToggleRequested = chord && !_fullscreenChordDown;
        _fullscreenChordDown = chord;
    }

    private void PostMouse(in MouseState mouse, in Letterbox box)
    {
        var position = box.ToDesign(mouse.X, mouse.Y);
        if (mouse.X != _lastMouse.X || mouse.Y != _lastMouse.Y)
            _host.PostPointer(new PointerEvent(PointerEventKind.Move, position));
        bool down = mouse.LeftButton == ButtonState.Pressed, wasDown = _lastMouse.LeftButton == ButtonState.Pressed;
        if (down && !wasDown) _host.PostPointer(new PointerEvent(PointerEventKind.Down, position));
        else if (!down && wasDown) _host.PostPointer(new PointerEvent(PointerEventKind.Up, position));
        WheelDelta = (mouse.ScrollWheelValue - _lastMouse.ScrollWheelValue) / 120f;
        if (WheelDelta != 0f) _host.PostScroll(WheelDelta);
    }
}
