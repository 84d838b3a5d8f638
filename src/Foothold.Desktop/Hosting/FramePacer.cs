using System.Diagnostics;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// Holds the frame rate at a cap by sleeping after each presented frame until the next frame is due.
/// Frames are due on a steady beat of one period each, so a frame that was drawn quickly is followed by a
/// longer sleep and the rate stays even; a frame that ran late (a stall, a slow machine) is followed at
/// once by the next and starts a new beat, neither waiting for a whole beat (which would halve the rate)
/// nor followed by a burst of catch-up frames. Where vsync already holds the rate the
/// present itself waits and the pacer has nothing left to sleep.
/// </summary>
public sealed class FramePacer
{
    private long _periodTicks;
    private long _due;

    /// <param name="hz">The cap in frames a second; 0 or less runs uncapped.</param>
    public FramePacer(double hz) => SetRate(hz);

    public double Hz { get; private set; }

    /// <summary>Changes the cap (the display's refresh changed); 0 or less runs uncapped.</summary>
    public void SetRate(double hz)
    {
        Hz = hz > 0 && double.IsFinite(hz) ? hz : 0;
        _periodTicks = Hz > 0 ? (long)(Stopwatch.Frequency / Hz) : 0;
    }

    public bool Capped => _periodTicks > 0;

    /// <summary>
    /// How many ticks of <see cref="Stopwatch"/> to wait after a frame presented at <paramref name="now"/>,
    /// and moves the beat on. A frame that presents after the next beat has passed is late: the next frame
    /// starts at once and the beat starts again from it.
    /// </summary>
    public long TicksToWait(long now)
    {
        if (!Capped) return 0;
        long next = _due + _periodTicks;
        if (_due == 0 || now >= next)
        {
            _due = now;
            return 0;
        }
        _due = next;
        return next - now;
    }

    /// <summary>Whole milliseconds to sleep for <paramref name="ticks"/>, rounded to the nearest.</summary>
    public static int SleepMilliseconds(long ticks) => (int)((ticks * 1000 + Stopwatch.Frequency / 2) / Stopwatch.Frequency);

    /// <summary>
    /// Sleeps until the next frame is due (called once a frame, after presenting). The sleep is rounded to
    /// whole milliseconds and nothing spins: a frame may start half a millisecond early or late, while the
    /// beat keeps the rate itself exact.
    /// </summary>
    public void Wait()
    {
        if (!Capped) return;
        int ms = SleepMilliseconds(TicksToWait(Stopwatch.GetTimestamp()));
        if (ms > 0) Thread.Sleep(ms);
    }
}
