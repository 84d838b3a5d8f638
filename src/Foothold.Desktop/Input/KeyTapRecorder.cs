using Microsoft.Xna.Framework.Input;

namespace Foothold.Desktop.Input;

/// <summary>One press or release of a keyboard key as the platform reported it.</summary>
public readonly record struct KeyEdge(Keys Key, bool Down);

/// <summary>One change of one of the game's keys (a pair of the <see cref="KeyBindingTable"/>).</summary>
public readonly record struct GameKeyChange(int Pair, bool Down);

/// <summary>
/// Keeps every press and release of the keyboard as the platform reports it between frames, and turns them
/// with the keyboard's polled state into the changes of the game's keys. The window layer only tells which
/// keys are down once per frame, so a quick tap of E or Esc whose press and release both fall between two
/// frames would never reach the game; this keeps both, in order. A key the platform said nothing about this
/// frame follows the polled state, so without an event hook nothing is worse than polling.
/// </summary>
public sealed class KeyTapRecorder
{
    private readonly object _gate = new();
    private readonly List<KeyEdge> _recorded = new(32);
    private readonly List<KeyEdge> _frame = new(32);
    private readonly bool[] _down;
    private readonly bool[] _reported;

    public KeyTapRecorder(int pairs)
    {
        _down = new bool[pairs];
        _reported = new bool[pairs];
    }

    /// <summary>Called as the platform reports a press or release; may come from any thread.</summary>
    public void Record(Keys key, bool down)
    {
        if (key == Keys.None) return;
        lock (_gate) _recorded.Add(new KeyEdge(key, down));
    }

    /// <summary>Whether the game's key <paramref name="pair"/> counts as held after the last frame taken.</summary>
    public bool IsDown(int pair) => _down[pair];

    /// <summary>True when the platform reported a press of <paramref name="key"/> during the last frame taken.</summary>
    public bool WentDown(Keys key)
    {
        foreach (var edge in _frame)
            if (edge.Down && edge.Key == key) return true;
        return false;
    }

    /// <summary>The first key the platform reported going down during the last frame taken, or <see cref="Keys.None"/>.</summary>
    public Keys FirstPressed()
    {
        foreach (var edge in _frame)
            if (edge.Down) return edge.Key;
        return Keys.None;
    }

    /// <summary>
    /// The changes of one frame into <paramref name="changes"/> (cleared first): the reported ones in order
    /// without repeats, then, for each key the platform said nothing about, one more where the polled state
    /// differs. Reports made while the window is in the background are dropped and every key lets go.
    /// </summary>
    public void TakeFrame(KeyBindingTable bindings, in KeyboardState polled, bool active, List<GameKeyChange> changes)
    {
        changes.Clear();
        _frame.Clear();
        lock (_gate)
        {
            if (active) _frame.AddRange(_recorded);
            _recorded.Clear();
        }
        Array.Clear(_reported);
        foreach (var edge in _frame)
        {
            for (int i = 0; i < _down.Length; i++)
            {
                if (bindings.Device(i) != edge.Key) continue;
                _reported[i] = true;
                if (_down[i] == edge.Down) continue;
                _down[i] = edge.Down;
                changes.Add(new GameKeyChange(i, edge.Down));
            }
        }
        // The report wins over a poll that disagrees with it: the two come from the same queue, and a poll
        // that lags behind would otherwise press the key a second time on the next frame.
        for (int i = 0; i < _down.Length; i++)
        {
            if (_reported[i]) continue;
            bool down = active && polled.IsKeyDown(bindings.Device(i));
            if (down == _down[i]) continue;
            _down[i] = down;
            changes.Add(new GameKeyChange(i, down));
        }
    }

    /// <summary>
    /// Counts every key polled down as already held and drops the frame's presses from <paramref name="changes"/>:
    /// the key just bound must not act at once. Releases stay, so no key is left held in the game.
    /// </summary>
    public void HoldPolled(KeyBindingTable bindings, in KeyboardState polled, List<GameKeyChange> changes)
    {
        for (int i = 0; i < _down.Length; i++)
            if (polled.IsKeyDown(bindings.Device(i))) _down[i] = true;
        changes.RemoveAll(static change => change.Down);
    }
}
