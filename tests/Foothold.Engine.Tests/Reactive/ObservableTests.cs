/*
 * Checks when an Observable notifies its listeners and when a subscription ends, either by Dispose
 * or with the scene object it is tied to. Setting Value calls the listeners at once, inside the
 * assignment, so each log can be read right after it.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Reactive;

namespace Foothold.Engine.Tests.ReactiveTests;

public class ObservableTests
{
    [Fact]
    public void Listeners_hear_only_changes_in_subscription_order()
    {
        var money = new Observable<int>(5);
        var log = new List<string>();
        money.Subscribe(v => log.Add($"a{v}"));
        money.Subscribe(v => log.Add($"b{v}"), callNow: true);
        money.Value = 5;
        money.Value = 8;
        // Only the second listener asked to be called at once, so it alone hears 5; assigning 5
        // again notifies nobody.
        Assert.Equal(["b5", "a8", "b8"], log);
    }

    [Fact]
    public void A_notification_uses_the_listeners_present_when_it_started()
    {
        var o = new Observable<int>();
        var log = new List<string>();
        IDisposable? second = null;
        o.Subscribe(v =>
        {
            log.Add($"first{v}");
            // Still null until the second Subscribe returns, hence the null check.
            second?.Dispose();
            o.Subscribe(w => log.Add($"late{w}"));
        });
        second = o.Subscribe(v => log.Add($"second{v}"));

        o.Value = 1;
        Assert.Equal(["first1", "second1"], log);
        log.Clear();
        o.Value = 2;
        // The listener added during the first change is heard now; the one added during this
        // change would wait for the next.
        Assert.Equal(["first2", "late2"], log);
    }

    [Fact]
    public void A_throwing_listener_does_not_stop_the_others()
    {
        var o = new Observable<string>("");
        var heard = new List<string>();
        o.Subscribe(_ => throw new InvalidOperationException("坏监听"));
        o.Subscribe(heard.Add);
        o.Value = "变";
        Assert.Equal(["变"], heard);
    }

    [Fact]
    public void Disposed_subscription_hears_nothing_more()
    {
        var o = new Observable<int>();
        int calls = 0;
        var sub = o.Subscribe(_ => calls++);
        sub.Dispose();
        // A second Dispose has no further effect and does not throw.
        sub.Dispose();
        o.Value = 3;
        Assert.Equal(0, calls);
        Assert.Equal(0, o.ListenerCount);
    }

    [Fact]
    public void Subscription_with_an_end_stops_when_its_object_is_destroyed()
    {
        using var host = new HeadlessHost();
        var owner = host.Scene.Create("owner");
        var o = new Observable<int>();
        int calls = 0;
        o.Subscribe(_ => calls++, until: owner);
        o.Value = 1;
        owner.Destroy();
        o.Value = 2;
        // Destroy takes effect with the next frame, so the change made right after it is still
        // heard.
        Assert.Equal(2, calls);
        host.RunFrames(1);
        o.Value = 3;
        Assert.Equal(2, calls);
        Assert.Equal(0, o.ListenerCount);

        o.Subscribe(_ => calls++, callNow: true, until: owner);
        // With its owner already gone, the subscription is not even given the immediate call.
        Assert.Equal(2, calls);
    }
}
