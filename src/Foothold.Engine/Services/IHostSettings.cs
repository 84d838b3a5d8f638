using Foothold.Engine.Input;

namespace Foothold.Engine.Services;

/// <summary>What became of a key rebinding.</summary>
public enum KeyBindResult
{
    Bound,
    /// <summary>The key pressed already works another action; nothing changed.</summary>
    Conflict,
    /// <summary>The key pressed cannot be bound (Esc, the arrows, Enter…); nothing changed.</summary>
    NotAllowed,
    Cancelled,
}

/// <summary>
/// The window and keyboard settings a desktop host keeps for the player: fullscreen, window size, the
/// interface's size and which keyboard key works each bindable action. A host without them (tests, the
/// simulator) keeps them in memory.
/// </summary>
public interface IHostSettings
{
    bool Fullscreen { get; set; }

    IReadOnlyList<(int Width, int Height)> WindowSizes { get; }

    /// <summary>Index into <see cref="WindowSizes"/>.</summary>
    int WindowSizeIndex { get; set; }

    IReadOnlyList<float> UiScales { get; }

    /// <summary>Index into <see cref="UiScales"/>.</summary>
    int UiScaleIndex { get; set; }

    /// <summary>The game's keys a player may move to another keyboard key.</summary>
    IReadOnlyList<Key> BindableKeys { get; }

    /// <summary>The keyboard key that works <paramref name="key"/> now, as the player reads it ("E", "G", "F5").</summary>
    string KeyName(Key key);

    /// <summary>The next keyboard key the player presses works <paramref name="key"/> from now on, unless it is taken.</summary>
    void CaptureKey(Key key, Action<KeyBindResult> done);

    void CancelCapture();

    bool IsCapturing { get; }

    void ResetKeys();
}
