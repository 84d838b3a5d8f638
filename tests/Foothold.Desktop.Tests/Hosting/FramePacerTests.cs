using System.Diagnostics;
using Foothold.Desktop.Hosting;

namespace Foothold.Desktop.Tests.Hosting;

public class FramePacerTests
{
    private static readonly long Period = Stopwatch.Frequency / 60;

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void A_cap_of_nothing_never_waits(double hz)
    {
        var pacer = new FramePacer(hz);
        Assert.False(pacer.Capped);
        Assert.Equal(0, pacer.TicksToWait(1000));
        Assert.Equal(0, pacer.TicksToWait(2000));
    }

    [Fact]
    public void Quick_frames_wait_out_the_rest_of_their_beat()
    {
        var pacer = new FramePacer(60);
        long start = 10 * Period;
        Assert.Equal(0, pacer.TicksToWait(start));
        // Each frame takes a quarter of a period to draw: the wait fills the beat, so frames stay one period apart.
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(start + Period / 4));
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(start + Period + Period / 4));
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(start + 2 * Period + Period / 4));
    }

    [Theory]
    [InlineData(1.01)]
    [InlineData(1.5)]
    [InlineData(30)]
    public void A_late_frame_is_followed_at_once_and_starts_a_new_beat(double periodsLate)
    {
        var pacer = new FramePacer(60);
        long start = 10 * Period;
        pacer.TicksToWait(start);
        long late = start + (long)(periodsLate * Period);
        // Neither a wait for the next whole beat (half the rate) nor a burst of frames without waits after it.
        Assert.Equal(0, pacer.TicksToWait(late));
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(late + Period / 4));
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(late + Period + Period / 4));
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.4, 0)]
    [InlineData(0.6, 1)]
    [InlineData(16.6, 17)]
    public void Sleeps_round_to_the_nearest_millisecond(double ms, int expected) =>
        Assert.Equal(expected, FramePacer.SleepMilliseconds((long)(ms * Stopwatch.Frequency / 1000)));
}
