/*
 * Steps the engine's routine scheduler through a headless host and checks when coroutines resume,
 * in what order, and what ends them. Wait builds a routine with a single yield that logs a start
 * and an end tag, and the tests read timing from _log after running frames. FramesUntilEnd turns
 * that log into a frame count. Later tests cover routines owned by a component and await
 * continuations, which move on only as frames are run. xUnit builds a new instance for each test
 * case, so host and log start fresh.
 */
using System.Collections;
using Foothold.Engine.Hosting;
using Foothold.Engine.Routines;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Tests.RoutineTests;

public class RoutineRunnerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    private IEnumerator Wait(string tag, object? instruction)
    {
        // An iterator body does not run until it is first stepped, so this tag shows when the
        // scheduler began the routine, not when Wait was called.
        _log.Add(tag + " start");
        yield return instruction;
        _log.Add(tag + " end");
    }

    /// <summary>Frames of 1/60 s until the routine logs its end.</summary>
    private int FramesUntilEnd(string tag)
    {
        // The log is checked after each single frame, so 1 means the routine ended in the first
        // frame run. The limit turns a routine that never resumes into -1 instead of a hanging
        // test.
        for (int frame = 1; frame <= 10_000; frame++)
        {
            _host.RunFrames(1);
            if (_log.Contains(tag + " end")) return frame;
        }
        return -1;
    }

    [Fact]
    public void First_step_runs_at_once_and_null_resumes_next_frame()
    {
        _host.Engine.Routines.Start(Wait("r", null));
        Assert.Equal(["r start"], _log);
        Assert.Equal(1, FramesUntilEnd("r"));
    }

    /// <summary>
    /// A frame is 1/60 s of real time. At scale 1, 0.5 s takes 30 frames and 0.1 s takes 6; at
    /// scale 30 one frame advances 0.5 s of scaled time, so the same wait ends after 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 30)]
    [InlineData(30f, 0.5f, 1)]
    [InlineData(1f, 0.1f, 6)]
    public void Scaled_wait_lasts_its_seconds_in_scaled_time(float scale, float seconds, int frames)
    {
        _host.Engine.Time.TimeScale = scale;
        _host.Engine.Routines.Start(Wait("w", new WaitForSeconds(seconds)));
        Assert.Equal(frames, FramesUntilEnd("w"));
    }

    [Fact]
    public void Scaled_waits_freeze_at_time_scale_zero_and_real_waits_go_on()
    {
        _host.Engine.Time.TimeScale = 0f;
        _host.Engine.Routines.Start(Wait("scaled", new WaitForSeconds(0.5f)));
        _host.Engine.Routines.Start(Wait("real", new WaitForSecondsRealtime(0.5f)));
        // One second is twice the length of either wait, so only the zero scale can be holding the
        // scaled one back.
        _host.RunSeconds(1f);
        Assert.Contains("real end", _log);
        Assert.DoesNotContain("scaled end", _log);

        _host.Engine.Time.TimeScale = 1f;
        _host.RunSeconds(0.5f);
        Assert.Contains("scaled end", _log);
    }

    [Fact]
    public void Due_routines_resume_in_the_order_they_were_started()
    {
        bool go = false;
        _host.Engine.Routines.Start(Wait("a", new WaitUntil(() => go)));
        _host.Engine.Routines.Start(Wait("b", null));
        // A wait of zero seconds still gives up the current frame: "c end" comes in the next
        // frame, after "b end".
        _host.Engine.Routines.Start(Wait("c", new WaitForSeconds(0f)));
        _host.RunFrames(1);
        Assert.Equal(["a start", "b start", "c start", "b end", "c end"], _log);
        go = true;
        _host.RunFrames(1);
        Assert.Equal("a end", _log[^1]);
    }

    [Fact]
    public void Nested_routine_runs_to_completion_before_the_outer_one_goes_on()
    {
        IEnumerator Outer()
        {
            _log.Add("outer start");
            // Yielding an enumerator makes the scheduler finish it first. The 0.1 s wait is 6
            // frames, so nothing is logged after 5, and on the 6th the inner and the outer routine
            // both end.
            yield return Wait("inner", new WaitForSeconds(0.1f));
            _log.Add("outer end");
        }
        _host.Engine.Routines.Start(Outer());
        _host.RunFrames(5);
        Assert.Equal(["outer start", "inner start"], _log);
        _host.RunFrames(1);
        Assert.Equal(["outer start", "inner start", "inner end", "outer end"], _log);
    }

    [Fact]
    public void Stopped_or_throwing_routines_end_and_others_keep_running()
    {
        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("协程出错");
        }
        var bad = _host.Engine.Routines.Start(Throws());
        var stopped = _host.Engine.Routines.Start(Wait("stopped", null));
        _host.Engine.Routines.Start(Wait("ok", null));
        // The routine has already run up to its yield, so stopping it here must keep the rest of
        // its body from running.
        stopped.Stop();
        _host.RunFrames(2);
        Assert.False(bad.IsRunning);
        Assert.DoesNotContain("stopped end", _log);
        Assert.Contains("ok end", _log);
        // Failed, stopped and finished routines must all leave the scheduler, not just stop being
        // stepped.
        Assert.Equal(0, _host.Engine.Routines.Count);
    }

    private sealed class Owner : Component;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Component_routines_stop_when_the_object_is_deactivated_or_destroyed(bool destroy)
    {
        var o = _host.Scene.Create("owner");
        var owner = o.AddComponent<Owner>();
        var handle = owner.StartRoutine(Wait("owned", new WaitForSeconds(0.1f)));
        _host.RunFrames(1);
        if (destroy) o.Destroy();
        else o.SetActive(false);
        // The wait needs about 6 frames, so 20 would be ample for the routine to end if it were
        // still alive.
        _host.RunFrames(20);
        Assert.False(handle.IsRunning);
        Assert.DoesNotContain("owned end", _log);
        // Starting on an inactive or destroyed owner still returns a handle, but one that is not
        // running.
        Assert.False(owner.StartRoutine(Wait("late", null)).IsRunning);
    }

    [Fact]
    public void Await_continuations_resume_on_the_frame_pump()
    {
        // A plain TaskCompletionSource may run continuations inside SetResult. The unchanged log
        // right after SetResult shows that this one was queued for the next frame instead.
        var gate = new TaskCompletionSource();
        async Task Flow()
        {
            _log.Add("before");
            await gate.Task;
            _log.Add($"after on frame {_host.Engine.Time.FrameCount}");
        }
        Task? running = null;
        var o = _host.Scene.Create("starter");
        // Flow has to begin inside a Start hook, during a frame, so that its await picks up the
        // engine's frame pump. Until that frame runs, the task variable stays null.
        o.AddComponent(new StartsAsync(() => running = Flow()));
        _host.RunFrames(1);
        Assert.Equal(["before"], _log);
        gate.SetResult();
        Assert.Equal(["before"], _log);
        _host.RunFrames(1);
        Assert.Equal(["before", "after on frame 2"], _log);
        Assert.True(running!.IsCompleted);
    }

    private sealed class StartsAsync(Action start) : Component
    {
        protected internal override void Start() => start();
    }
}
