/*
 * Checks the order of calls in CallbackList, what happens when listeners throw or change the list
 * while it runs, and that SingleSlot holds one listener at most.
 */
using Foothold.Engine.Reactive;

namespace Foothold.Engine.Tests.ReactiveTests;

public class CallbackListTests
{
    [Fact]
    public void Invoke_calls_in_subscription_order_and_survives_a_throwing_listener()
    {
        var list = new CallbackList<int, int>();
        var log = new List<string>();
        list.Add((h, m) => log.Add($"a{h}:{m}"));
        list.Add((_, _) => throw new InvalidOperationException("坏"));
        list.Add((h, m) => log.Add($"c{h}:{m}"));
        list.Invoke(7, 0);
        Assert.Equal(["a7:0", "c7:0"], log);
    }

    [Fact]
    public void Changes_during_invoke_apply_from_the_next_invoke()
    {
        var list = new CallbackList();
        var log = new List<string>();
        Action b = () => log.Add("b");
        list.Add(() =>
        {
            log.Add("a");
            list.Remove(b);
            list.Add(() => log.Add("new"));
        });
        list.Add(b);
        list.Invoke();
        // The removed listener still runs, since the call in progress keeps to the listeners it
        // started with.
        Assert.Equal(["a", "b"], log);
        log.Clear();
        list.Invoke();
        // This second call adds another "new", which again waits for the next Invoke.
        Assert.Equal(["a", "new"], log);
    }

    [Fact]
    public void Remove_takes_out_the_latest_occurrence_only()
    {
        var list = new CallbackList<string>();
        var log = new List<string>();
        Action<string> a = s => log.Add("a" + s);
        list.Add(a);
        list.Add(s => log.Add("b" + s));
        list.Add(a);
        Assert.True(list.Remove(a));
        list.Invoke("!");
        // With a, b, a in the list, taking out the last leaves a, b; taking out the first would
        // have left b, a.
        Assert.Equal(["a!", "b!"], log);
        Assert.False(new CallbackList().Remove(() => { }));
    }

    [Fact]
    public void Single_slot_keeps_only_the_last_assignment()
    {
        var slot = new SingleSlot<int>();
        var log = new List<string>();
        // Invoking an empty slot does nothing, both before the first Set and after Clear.
        slot.Invoke(0);
        slot.Set(v => log.Add($"first{v}"));
        slot.Set(v => log.Add($"second{v}"));
        slot.Invoke(1);
        slot.Clear();
        slot.Invoke(2);
        Assert.Equal(["second1"], log);
    }
}
