using Microsoft.Xna.Framework.Input;
using EngineKey = Foothold.Engine.Input.Key;

namespace Foothold.Desktop.Input;

/// <summary>
/// Which keyboard key works each of the game's keys: the defaults of <see cref="KeyMap"/>, with the keys the
/// game lets the player move (<see cref="Bindable"/>) where the player put them. Keys that drive menus and
/// the window (arrows, Enter, Space, Esc, Tab, the function keys, modifiers) keep their places.
/// </summary>
public sealed class KeyBindingTable
{
    private readonly Keys[] _device = new Keys[KeyMap.Pairs.Length];

    public KeyBindingTable(IReadOnlyList<EngineKey> bindable)
    {
        Bindable = bindable;
        Reset();
    }

    /// <summary>The game's keys the player may move, as the game names them.</summary>
    public IReadOnlyList<EngineKey> Bindable { get; }

    public int Count => _device.Length;

    public Keys Device(int pair) => _device[pair];

    public EngineKey Engine(int pair) => KeyMap.Pairs[pair].Engine;

    public Keys DeviceFor(EngineKey key)
    {
        int i = IndexOf(key);
        return i < 0 ? Keys.None : _device[i];
    }

    public void Reset()
    {
        for (int i = 0; i < _device.Length; i++) _device[i] = KeyMap.Pairs[i].Device;
    }

    /// <summary>Whether <paramref name="device"/> may be given to a bindable key at all.</summary>
    public static bool IsAllowed(Keys device) =>
        device is >= Keys.A and <= Keys.Z or >= Keys.D0 and <= Keys.D9 or >= Keys.NumPad0 and <= Keys.NumPad9
            or Keys.OemSemicolon or Keys.OemComma or Keys.OemPeriod or Keys.OemQuestion or Keys.OemOpenBrackets
            or Keys.OemCloseBrackets or Keys.OemQuotes or Keys.OemMinus or Keys.OemPlus or Keys.OemPipe;

    /// <summary>Binds <paramref name="device"/> to <paramref name="key"/> unless another key has it; true when bound.</summary>
    public bool TryBind(EngineKey key, Keys device, out bool conflict)
    {
        conflict = false;
        int at = IndexOf(key);
        if (at < 0 || !Bindable.Contains(key) || !IsAllowed(device)) return false;
        for (int i = 0; i < _device.Length; i++)
        {
            if (i != at && _device[i] == device)
            {
                conflict = true;
                return false;
            }
        }
        _device[at] = device;
        return true;
    }

    private static int IndexOf(EngineKey key)
    {
        for (int i = 0; i < KeyMap.Pairs.Length; i++)
            if (KeyMap.Pairs[i].Engine == key) return i;
        return -1;
    }
}
