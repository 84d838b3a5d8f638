using Foothold.Engine.Input;

namespace Foothold.Engine.Services;

/// <summary>Settings without a window, for tests and the headless runner: a capture ends on <see cref="Press"/>.</summary>
public sealed class MemoryHostSettings : IHostSettings
{
    private readonly Dictionary<Key, string> _keys = new();
    private Key _capturing;
    private Action<KeyBindResult>? _done;

    /// <param name="bindableKeys">The keys the game lets the player move; none unless a test names them.</param>
    public MemoryHostSettings(IReadOnlyList<Key>? bindableKeys = null)
    {
        BindableKeys = bindableKeys ?? [];
        ResetKeys();
    }

    public bool Fullscreen { get; set; }

    public IReadOnlyList<(int Width, int Height)> WindowSizes { get; } = [(1280, 720), (1920, 1080)];

    public int WindowSizeIndex { get; set; }

    public IReadOnlyList<float> UiScales { get; } = [0.8f, 0.9f, 1f];

    public int UiScaleIndex { get; set; } = 2;

    public IReadOnlyList<Key> BindableKeys { get; }

    public bool IsCapturing => _done != null;

    public string KeyName(Key key) => _keys.TryGetValue(key, out var name) ? name : key.ToString();

    public void CaptureKey(Key key, Action<KeyBindResult> done)
    {
        CancelCapture();
        _capturing = key;
        _done = done;
    }

    public void CancelCapture()
    {
        var done = _done;
        _done = null;
        done?.Invoke(KeyBindResult.Cancelled);
    }

    /// <summary>The player presses the keyboard key named <paramref name="name"/> while a capture waits.</summary>
    public void Press(string name)
    {
        var done = _done;
        if (done == null) return;
        _done = null;
        foreach (var (key, bound) in _keys)
        {
            if (key != _capturing && bound == name)
            {
                done(KeyBindResult.Conflict);
                return;
            }
        }
        _keys[_capturing] = name;
        done(KeyBindResult.Bound);
    }

    public void ResetKeys()
    {
        _keys.Clear();
        foreach (var key in BindableKeys) _keys[key] = key.ToString();
    }
}
