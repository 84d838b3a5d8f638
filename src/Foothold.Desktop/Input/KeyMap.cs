/*
 * Holds the default keyboard layout as one fixed table. KeyBindingTable copies its device keys and
 * lets some be moved, and DesktopInput sizes its KeyTapRecorder by its length.
 */
using EngineKey = Foothold.Engine.Input.Key;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Foothold.Desktop.Input;

/// <summary>The keyboard keys the game listens to, paired with the engine's names for them.</summary>
public static class KeyMap
{
    /// <summary>
    /// An entry's index is the pair number that GameKeyChange carries and KeyBindingTable turns
    /// back into an engine key, so the arrays built from this table must keep its length and order.
    /// An engine key missing here cannot be bound, because KeyBindingTable looks it up in this
    /// list.
    /// </summary>
    public static readonly (Keys Device, EngineKey Engine)[] Pairs =
    [
        (Keys.A, EngineKey.A), (Keys.B, EngineKey.B), (Keys.C, EngineKey.C), (Keys.D, EngineKey.D),
        (Keys.E, EngineKey.E), (Keys.F, EngineKey.F), (Keys.K, EngineKey.K), (Keys.M, EngineKey.M),
        (Keys.Q, EngineKey.Q), (Keys.S, EngineKey.S), (Keys.W, EngineKey.W),
        (Keys.Left, EngineKey.Left), (Keys.Right, EngineKey.Right), (Keys.Up, EngineKey.Up), (Keys.Down, EngineKey.Down),
        (Keys.Space, EngineKey.Space), (Keys.Enter, EngineKey.Enter), (Keys.Escape, EngineKey.Escape), (Keys.Tab, EngineKey.Tab),
        (Keys.F1, EngineKey.F1), (Keys.F2, EngineKey.F2), (Keys.F3, EngineKey.F3), (Keys.F4, EngineKey.F4),
        (Keys.F5, EngineKey.F5), (Keys.F6, EngineKey.F6), (Keys.F7, EngineKey.F7), (Keys.F8, EngineKey.F8),
        (Keys.F9, EngineKey.F9), (Keys.F10, EngineKey.F10), (Keys.F11, EngineKey.F11), (Keys.F12, EngineKey.F12),
        (Keys.LeftControl, EngineKey.LeftControl), (Keys.RightControl, EngineKey.RightControl),
        (Keys.LeftShift, EngineKey.LeftShift), (Keys.RightShift, EngineKey.RightShift),
        (Keys.LeftAlt, EngineKey.LeftAlt), (Keys.RightAlt, EngineKey.RightAlt),
        (Keys.OemTilde, EngineKey.Backquote),
    ];

    /// <summary>
    /// Looks only at these defaults, not at keys the player has moved. A key without an entry, such
    /// as Keys.Z, gives None.
    /// </summary>
    public static EngineKey ToEngine(Keys key)
    {
        foreach (var (device, engine) in Pairs)
            if (device == key) return engine;
        return EngineKey.None;
    }
}
