/*
 * Keeps the window mode, window size and UI scale as a flag and two list indexes, and the key
 * bindings in a table that the caller passes in. The constructor loads them from the store, and
 * each later change writes the full set back. Window and scale setters then raise Changed, which
 * DesktopGame answers by resizing or toggling the window; key changes save without raising it.
 * Rebinding takes two steps: CaptureKey stores a callback, and Pressed or CancelCapture ends the
 * wait through Finish.
 */
using Foothold.Desktop.Input;
using Foothold.Engine.Logging;
using Foothold.Engine.Services;
using Foothold.Engine.Storage;
using Microsoft.Xna.Framework.Input;
using EngineKey = Foothold.Engine.Input.Key;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// The window and key settings of the desktop game, kept in display.json beside the preferences. A value
/// that is out of range falls back to its default with a warning, and the others keep theirs.
/// </summary>
public sealed class DesktopHostSettings : IHostSettings
{
    public const string FileName = "display.json";
    /// <summary>
    /// These names are the keys in the saved file, so renaming one makes values saved under the old
    /// name go unread.
    /// </summary>
    private const string FullscreenKey = "全屏", WidthKey = "窗口宽", HeightKey = "窗口高", ScaleKey = "界面大小", KeyPrefix = "按键.";

    /// <summary>
    /// Entry 0 is the default and the fallback in Load.
    /// </summary>
    private static readonly (int, int)[] Sizes = [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];
    /// <summary>
    /// The last entry is the default. Scales are stored as whole percents (0.8 as 80), so two
    /// entries must not round to the same one.
    /// </summary>
    private static readonly float[] Scales = [0.8f, 0.9f, 1f];

    private readonly PreferencesStore _store;
    private readonly KeyBindingTable _keys;
    /// <summary>
    /// Non-null exactly while a capture waits.
    /// </summary>
    private Action<KeyBindResult>? _captureDone;
    private EngineKey _capturing;
    private bool _fullscreen;
    private int _sizeIndex;
    private int _scaleIndex = Scales.Length - 1;

    public DesktopHostSettings(PreferencesStore store, KeyBindingTable keys)
    {
        _store = store;
        _keys = keys;
        Load();
    }

    /// <summary>Raised after a window setting changed, so the window can follow.</summary>
    public event Action? Changed;

    public static DesktopHostSettings Open(string dataDirectory, KeyBindingTable keys) =>
        new(PreferencesStore.Open(dataDirectory, FileName), keys);

    public bool Fullscreen
    {
        get => _fullscreen;
        set
        {
            // Ends the loop with DesktopGame: its Changed handler toggles the window, which sets
            // this property again to the same value.
            if (_fullscreen == value) return;
            _fullscreen = value;
            SaveAndNotify();
        }
    }

    public IReadOnlyList<(int Width, int Height)> WindowSizes => Sizes;

    public int WindowSizeIndex
    {
        get => _sizeIndex;
        set
        {
            // An index outside the list moves to the nearest end: 7 becomes 3, -1 becomes 0.
            _sizeIndex = Math.Clamp(value, 0, Sizes.Length - 1);
            SaveAndNotify();
        }
    }

    public IReadOnlyList<float> UiScales => Scales;

    public int UiScaleIndex
    {
        get => _scaleIndex;
        set
        {
            _scaleIndex = Math.Clamp(value, 0, Scales.Length - 1);
            SaveAndNotify();
        }
    }

    public float UiScale => Scales[_scaleIndex];

    public (int Width, int Height) WindowSize => Sizes[_sizeIndex];

    public IReadOnlyList<EngineKey> BindableKeys => _keys.Bindable;

    public bool IsCapturing => _captureDone != null;

    public string KeyName(EngineKey key) => DisplayName(_keys.DeviceFor(key));

    public void CaptureKey(EngineKey key, Action<KeyBindResult> done)
    {
        // Must come first: a capture still waiting hears Cancelled, and cancelling later would end
        // the new one.
        CancelCapture();
        _capturing = key;
        _captureDone = done;
    }

    public void CancelCapture() => Finish(KeyBindResult.Cancelled);

    /// <summary>The keyboard key pressed while a capture waits.</summary>
    public void Pressed(Keys device)
    {
        if (_captureDone == null) return;
        // Escape cancels here before TryBind sees it, so a capture can't bind it.
        if (device == Keys.Escape)
        {
            Finish(KeyBindResult.Cancelled);
            return;
        }
        if (_keys.TryBind(_capturing, device, out bool conflict))
        {
            Save();
            Finish(KeyBindResult.Bound);
        }
        else Finish(conflict ? KeyBindResult.Conflict : KeyBindResult.NotAllowed);
    }

    public void ResetKeys()
    {
        _keys.Reset();
        Save();
    }

    /// <summary>
    /// Digits are counted from the start of their range, so D7 shows as "7"; OemComma shows as
    /// "Comma".
    /// </summary>
    public static string DisplayName(Keys device) => device switch
    {
        >= Keys.D0 and <= Keys.D9 => ((int)(device - Keys.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Keys.NumPad0 and <= Keys.NumPad9 => "小键盘" + (int)(device - Keys.NumPad0),
        Keys.None => "未设置",
        _ => device.ToString().Replace("Oem", "", StringComparison.Ordinal),
    };

    private void Finish(KeyBindResult result)
    {
        var done = _captureDone;
        // Cleared before the call, so that a callback may start another capture without losing it.
        _captureDone = null;
        done?.Invoke(result);
    }

    private void Load()
    {
        _fullscreen = _store.GetInt(FullscreenKey, 0) switch
        {
            0 => false,
            1 => true,
            var bad => Fallback(FullscreenKey, bad, false),
        };
        int w = _store.GetInt(WidthKey, Sizes[0].Item1), h = _store.GetInt(HeightKey, Sizes[0].Item2);
        // Width and height must match as a pair: 1600 with 720 is no entry and falls back to
        // 1280×720.
        int size = Array.IndexOf(Sizes, (w, h));
        _sizeIndex = size >= 0 ? size : Fallback(WidthKey, w, 0);
        int percent = _store.GetInt(ScaleKey, 100);
        int scale = Array.FindIndex(Scales, s => (int)MathF.Round(s * 100f) == percent);
        _scaleIndex = scale >= 0 ? scale : Fallback(ScaleKey, percent, Scales.Length - 1);
        foreach (var key in _keys.Bindable)
        {
            string name = KeyPrefix + key;
            if (!_store.HasKey(name)) continue;
            int stored = _store.GetInt(name, -1);
            // The number is checked before the cast, since C# casts any integer to an enum;
            // TryBind then restores the binding as part of the test.
            if (!Enum.IsDefined(typeof(Keys), stored) || !_keys.TryBind(key, (Keys)stored, out _))
                Log.Warning($"设置“{name}”的值 {stored} 不能用，已改回默认按键");
        }
    }

    private static T Fallback<T>(string key, int stored, T fallback)
    {
        Log.Warning($"设置“{key}”的值 {stored} 不在范围内，已改回默认");
        return fallback;
    }

    private void SaveAndNotify()
    {
        Save();
        Changed?.Invoke();
    }

    private void Save()
    {
        _store.SetInt(FullscreenKey, _fullscreen ? 1 : 0);
        _store.SetInt(WidthKey, Sizes[_sizeIndex].Item1);
        _store.SetInt(HeightKey, Sizes[_sizeIndex].Item2);
        _store.SetInt(ScaleKey, (int)MathF.Round(Scales[_scaleIndex] * 100f));
        foreach (var key in _keys.Bindable) _store.SetInt(KeyPrefix + key, (int)_keys.DeviceFor(key));
        // A failed write only logs; the new values still hold in memory.
        if (!_store.Save()) Log.Warning("窗口与按键设置没有保存成功");
    }
}
