using Foothold.Engine.Logging;

namespace Foothold.Desktop.Platform;

/// <summary>
/// How many frames a second the window should draw: the refresh of the display it is on, so a 144 Hz screen
/// gets its smooth frames and an idle street on a 60 Hz one sleeps between them. A display that reports
/// nothing, or a figure no screen has, gives 60. The window is looked at again about once a second, so a
/// drag onto another display or a changed display mode is followed.
/// </summary>
public sealed class RefreshRateSource
{
    public const int Fallback = 60, Lowest = 30, Highest = 500;
    private const int FramesBetweenChecks = 60;

    private readonly Func<IntPtr, int> _displayOf;
    private readonly Func<int, int> _refreshOf;
    private int _framesToCheck;
    private int _display = -1;

    public RefreshRateSource() : this(SdlDisplay.DisplayOf, SdlDisplay.RefreshRate) { }

    /// <param name="displayOf">the display a window is on.</param>
    /// <param name="refreshOf">a display's refresh in Hz as reported (0 when unknown).</param>
    public RefreshRateSource(Func<IntPtr, int> displayOf, Func<int, int> refreshOf)
    {
        _displayOf = displayOf;
        _refreshOf = refreshOf;
    }

    public int Hz { get; private set; } = Fallback;

    /// <summary>The time one frame may take at <see cref="Hz"/>.</summary>
    public TimeSpan FrameTime => TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Hz);

    /// <summary>The refresh to use for what a display reported.</summary>
    public static int Plausible(int reportedHz) => reportedHz is >= Lowest and <= Highest ? reportedHz : Fallback;

    /// <summary>Reads the window's display now; true when <see cref="Hz"/> changed.</summary>
    public bool Read(IntPtr window)
    {
        _framesToCheck = FramesBetweenChecks;
        int display = _displayOf(window);
        int hz = Plausible(_refreshOf(display));
        bool changed = hz != Hz;
        if (changed || display != _display) Log.Info($"画面刷新率：{hz} Hz（显示器 {display}）");
        _display = display;
        Hz = hz;
        return changed;
    }

    /// <summary>Called once a frame; looks at the window again about once a second. True when <see cref="Hz"/> changed.</summary>
    public bool Follow(IntPtr window) => --_framesToCheck <= 0 && Read(window);
}
