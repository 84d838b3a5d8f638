/*
 * Checks that implausible refresh rates are replaced by 60 and that a change of display is noticed
 * while frames run.
 */
using Foothold.Desktop.Platform;

namespace Foothold.Desktop.Tests.Platform;

public class RefreshRateSourceTests
{
    /// <summary>
    /// Rates from 30 to 500 pass, both ends included; 29 and 501 fall back to 60.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(144, 144)]
    [InlineData(30, 30)]
    [InlineData(500, 500)]
    [InlineData(0, 60)] // the display does not say
    [InlineData(-1, 60)]
    [InlineData(29, 60)]
    [InlineData(501, 60)]
    [InlineData(int.MaxValue, 60)]
    public void A_reported_refresh_is_used_only_when_a_screen_could_have_it(int reported, int used) =>
        Assert.Equal(used, RefreshRateSource.Plausible(reported));

    [Fact]
    public void A_move_to_another_display_is_followed_within_a_second()
    {
        int display = 0;
        int[] refresh = [60, 144];
        var source = new RefreshRateSource(_ => display, d => refresh[d]);
        Assert.False(source.Read(IntPtr.Zero));
        Assert.Equal(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60), source.FrameTime);

        display = 1;
        // Counts the Follow call in progress. The assertion fails once 60 calls have returned
        // false, which is one second at 60 Hz.
        int frames = 1;
        while (!source.Follow(IntPtr.Zero)) Assert.True(++frames <= 60, "the new display was not noticed within 60 frames");
        Assert.Equal(144, source.Hz);
        // The change is reported once; further calls on the same display stay quiet.
        for (int i = 0; i < 120; i++) Assert.False(source.Follow(IntPtr.Zero));
    }
}
