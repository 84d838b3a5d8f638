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
        Assert.Equal(Period, pacer.TicksToWait(start));
        // Each frame takes a quarter of a period to draw: the wait fills the beat, so frames stay one period apart.
        long now = start + Period + Period / 4;
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(now));
        now = start + 2 * Period + Period / 4;
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(now));
    }

    [Fact]
    public void A_frame_a_little_late_keeps_the_beat()
    {
        var pacer = new FramePacer(60);
        long start = 10 * Period;
        pacer.TicksToWait(start);
        // Presented half a period after its beat: the next frame still starts on the beat after.
        Assert.Equal(Period / 2, pacer.TicksToWait(start + Period + Period / 2));
        Assert.Equal(Period - Period / 4, pacer.TicksToWait(start + 2 * Period + Period / 4));
    }

    [Fact]
    public void A_long_stall_starts_a_new_beat_instead_of_a_burst_of_unwaited_frames()
    {
        var pacer = new FramePacer(60);
        long start = 10 * Period;
        pacer.TicksToWait(start);
        long afterStall = start + 30 * Period;
        Assert.Equal(Period, pacer.TicksToWait(afterStall));
        Assert.Equal(Period - 10, pacer.TicksToWait(afterStall + Period + 10));
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.4, 0)]
    [InlineData(0.6, 1)]
    [InlineData(16.6, 17)]
    public void Sleeps_round_to_the_nearest_millisecond(double ms, int expected) =>
        Assert.Equal(expected, FramePacer.SleepMilliseconds((long)(ms * Stopwatch.Frequency / 1000)));
}
