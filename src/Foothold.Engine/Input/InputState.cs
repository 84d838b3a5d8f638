using System.Numerics;

namespace Foothold.Engine.Input;

/// <summary>
/// Keys and pointer as of the current frame. "Pressed" and "released" hold for the one frame in
/// which the change arrived; a key pressed and released before the same frame reads as pressed,
/// released and not held.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _pressed[(int)key];

    public bool WasReleased(Key key) => _released[(int)key];

    /// <summary>
    /// Takes a press for one reader: for the rest of the frame nobody else sees it as pressed (the menu
    /// focus takes Enter or E, and the street does not act on it too). Held stays as it is.
    /// </summary>
    public void Consume(Key key)
    {
        int k = (int)key;
        if ((uint)k < (uint)KeyCount) _pressed[k] = false;
    }

    /// <summary>Last known pointer position in design space.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    internal void BeginFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        PointerPressed = false;
        PointerReleased = false;
    }

    /// <summary>Applies a key change; true when it is a new press.</summary>
    internal bool ApplyKey(Key key, bool down)
    {
        int k = (int)key;
        if ((uint)k >= (uint)KeyCount) return false;
        if (down == _held[k]) return false;
        _held[k] = down;
        if (down) _pressed[k] = true;
        else _released[k] = true;
        return down;
    }

    internal void ApplyPointer(in PointerEvent e)
    {
        PointerPosition = e.Position;
        switch (e.Kind)
        {
            case PointerEventKind.Down:
                if (!PointerHeld) PointerPressed = true;
                PointerHeld = true;
                break;
            case PointerEventKind.Up:
                if (PointerHeld) PointerReleased = true;
                PointerHeld = false;
                break;
        }
    }
}
