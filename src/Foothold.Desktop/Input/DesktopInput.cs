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
    private readonly KeyTapRecorder _keys = new(KeyMap.Pairs.Length);
    private readonly List<GameKeyChange> _keyChanges = new(16);
    private readonly PointerButtonRecorder _buttons = new();
    private readonly List<PointerButtonEdge> _frameEdges = new(16);
    private readonly KeyBindingTable _bindings;
    private readonly Hosting.DesktopHostSettings? _settings;
    private MouseState _lastMouse;
    private KeyboardState _lastKeyboard;
    private bool _fullscreenChordDown;

    public DesktopInput(EngineHost host, KeyBindingTable? bindings = null, Hosting.DesktopHostSettings? settings = null)
    {
        _host = host;
        _bindings = bindings ?? new KeyBindingTable([]);
        _settings = settings;
        SdlMouseButtonWatch.Install(_buttons);
        SdlKeyWatch.Install(_keys);
    }

    /// <summary>Wheel notches since the last frame (positive away from the user); also posted to the engine.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>True on the frame F11 or Alt+Enter went down.</summary>
    public bool FullscreenToggleRequested { get; private set; }

    public void Poll(bool windowActive, int targetWidth, int targetHeight)
    {
        var box = Letterbox.Fit(targetWidth, targetHeight);
        var mouse = Mouse.GetState();
        var keyboard = Keyboard.GetState();
        // Presses that arrived while the window was in the background are taken and dropped.
        _buttons.TakeFrame(windowActive && mouse.LeftButton == ButtonState.Pressed, mouse.X, mouse.Y, _frameEdges);
        if (windowActive) PostMouse(in mouse, in box);
        _lastMouse = mouse;

        _keys.TakeFrame(_bindings, in keyboard, windowActive, _keyChanges);
        if (windowActive && _settings is { IsCapturing: true } && TakeCapture(in keyboard))
            _keys.HoldPolled(_bindings, in keyboard, _keyChanges);
        foreach (var change in _keyChanges) _host.PostKey(_bindings.Engine(change.Pair), change.Down);
        _lastKeyboard = keyboard;

        bool alt = keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
        bool chord = windowActive && (keyboard.IsKeyDown(Keys.F11) || alt && keyboard.IsKeyDown(Keys.Enter));
        bool tapped = _keys.WentDown(Keys.F11) || alt && _keys.WentDown(Keys.Enter);
        FullscreenToggleRequested = (chord && !_fullscreenChordDown) || (tapped && !chord);
        _fullscreenChordDown = chord;
    }

    // While the settings wait for a key, the first key that goes down this frame is the answer.
    private bool TakeCapture(in KeyboardState keyboard)
    {
        var reported = _keys.FirstPressed();
        if (reported != Keys.None)
        {
            _settings!.Pressed(reported);
            return true;
        }
        foreach (var key in keyboard.GetPressedKeys())
        {
            if (_lastKeyboard.IsKeyDown(key)) continue;
            _settings!.Pressed(key);
            return true;
        }
        return false;
    }

    private void PostMouse(in MouseState mouse, in Letterbox box)
    {
        var position = box.ToDesign(mouse.X, mouse.Y);
        // Each press and release lands where it happened, the pointer moving there first.
        var last = box.ToDesign(_lastMouse.X, _lastMouse.Y);
        foreach (var edge in _frameEdges)
        {
            var at = box.ToDesign(edge.X, edge.Y);
            if (at != last) _host.PostPointer(new PointerEvent(PointerEventKind.Move, at));
            _host.PostPointer(new PointerEvent(edge.Down ? PointerEventKind.Down : PointerEventKind.Up, at));
            last = at;
        }
        if (position != last)
            _host.PostPointer(new PointerEvent(PointerEventKind.Move, position));
        WheelDelta = (mouse.ScrollWheelValue - _lastMouse.ScrollWheelValue) / 120f;
        if (WheelDelta != 0f) _host.PostScroll(WheelDelta);
    }
}
