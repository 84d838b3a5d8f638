/*
 * Checks scaled and unscaled frame time and the number of fixed steps, by running a headless host
 * for a set number of frames with a given delta. Each test has its own host, which Dispose shuts
 * down.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Tests.TimeTests;

public class GameTimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class FixedCounter : Component
    {
        public int Steps;
        public float SeenDelta;
        protected internal override void FixedUpdate()
        {
            Steps++;
            // Read inside the step, because DeltaTime must show the fixed 0.02 there and not the
            // delta of the frame.
            SeenDelta = Engine.Time.DeltaTime;
        }
    }

    [Fact]
    public void Scaled_time_follows_the_scale_and_unscaled_time_does_not()
    {
        var time = _host.Engine.Time;
        time.TimeScale = 2f;
        _host.RunFrames(3, 0.1f);
        Assert.Equal(3, time.FrameCount);
        Assert.Equal(0.2f, time.DeltaTime, 5);
        Assert.Equal(0.1f, time.UnscaledDeltaTime, 5);
        // Three frames of 0.1 at scale 2 make 0.6, while the unscaled clock shows 0.3.
        Assert.Equal(0.6f, time.Time, 4);
        Assert.Equal(0.3f, time.UnscaledTime, 4);

        time.TimeScale = 0f;
        _host.RunFrames(1, 0.1f);
        Assert.Equal(0f, time.DeltaTime);
        // Scale 0 stops the clock but does not reset it.
        Assert.Equal(0.6f, time.Time, 4);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Time_scale_never_goes_below_zero(float bad)
    {
        _host.Engine.Time.TimeScale = bad;
        Assert.Equal(0f, _host.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Two frames of 0.05 give 5 steps only if the 0.01 left after the first frame is carried over.
    /// In the last row 0.5 × 30 is 15 seconds, or 750 steps, which the cap cuts to 16 for that
    /// frame.
    /// </summary>
    [Theory]
    // dt, scale, frames, expected fixed steps at 0.02 each
    [InlineData(0.01f, 1f, 10, 5)]
    [InlineData(0.05f, 1f, 2, 5)]
    [InlineData(0.1f, 0f, 5, 0)]
    [InlineData(0.5f, 30f, 1, 16)]
    public void Fixed_steps_run_on_scaled_time_with_a_cap_per_frame(float dt, float scale, int frames, int expected)
    {
        var counter = _host.Scene.Create("c").AddComponent<FixedCounter>();
        _host.Engine.Time.TimeScale = scale;
        _host.RunFrames(frames, dt);
        Assert.Equal(expected, counter.Steps);
        if (expected > 0) Assert.Equal(0.02f, counter.SeenDelta);
    }
}
