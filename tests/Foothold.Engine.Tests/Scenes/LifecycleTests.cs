/*
 * Checks the order of component hooks and the scene graph rules for activation, destruction,
 * parenting and lookup. Add attaches recorders that write to the shared _journal, and tests clear
 * it between steps so that each assertion sees just the hooks of the last action. Frames are run
 * by hand through the headless host, which separates hooks fired at once from those that wait for
 * a frame.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Tests.SceneTests;

public class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The initializer fills Journal and Tag before AddComponent runs, since Awake and OnEnable
    /// fire inside that call on an active object.
    /// </summary>
    private HookRecorder Add(SceneObject o, string tag) => o.AddComponent(new HookRecorder { Journal = _journal, Tag = tag });

    [Fact]
    public void Hooks_run_in_lifecycle_order_and_destroy_waits_for_the_end_of_the_frame()
    {
        var o = _host.Scene.Create("o");
        Add(o, "a");
        Assert.Equal(["a:Awake", "a:OnEnable"], _journal);
        _journal.Clear();

        // With the fixed step equal to the frame length, one frame holds exactly one FixedUpdate,
        // which makes the full list predictable.
        _host.Engine.Time.FixedDeltaTime = 1f / 60f;
        _host.RunFrames(1);
        Assert.Equal(["a:Start", "a:FixedUpdate", "a:Update", "a:LateUpdate"], _journal);
        _journal.Clear();

        // Destroy just queues the object. It still gets that frame's updates, and OnDisable and
        // OnDestroy follow LateUpdate.
        o.Destroy();
        Assert.False(o.IsDestroyed);
        Assert.True(o.IsDestroyQueued);
        _host.RunFrames(1);
        Assert.Equal(["a:FixedUpdate", "a:Update", "a:LateUpdate", "a:OnDisable", "a:OnDestroy"], _journal);
        Assert.True(o.IsDestroyed);
        Assert.Empty(_host.Scene.Roots);
    }

    [Fact]
    public void Inactive_object_delays_awake_until_activation_and_children_follow_the_parent()
    {
        var parent = _host.Scene.Create("parent");
        parent.SetActive(false);
        var child = _host.Scene.Create("child", parent);
        Add(child, "c");
        Assert.Empty(_journal);
        // ActiveSelf is the object's own flag and stays true; ActiveInHierarchy also needs the
        // parent to be active.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(["c:Awake", "c:OnEnable"], _journal);
        _journal.Clear();

        parent.SetActive(false);
        // Start never appears because the object was switched off again before any frame ran.
        _host.RunFrames(2);
        Assert.Equal(["c:OnDisable"], _journal);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_but_not_the_objects_others()
    {
        var o = _host.Scene.Create("o");
        var a = Add(o, "a");
        Add(o, "b");
        // Gets Start out of the way, so the journal afterwards begins with the effect of
        // disabling.
        _host.RunFrames(1);
        _journal.Clear();

        a.Enabled = false;
        _host.RunFrames(1);
        Assert.Equal("a:OnDisable", _journal[0]);
        Assert.DoesNotContain("a:Update", _journal);
        Assert.Contains("b:Update", _journal);
    }

    [Fact]
    public void A_throwing_hook_is_contained_and_the_frame_goes_on()
    {
        var o = _host.Scene.Create("o");
        Add(o, "bad").ThrowIn = "Update";
        Add(o, "good");
        // Two frames show that the throwing component is not dropped: it gets LateUpdate in both,
        // although its Update threw each time.
        _host.RunFrames(2);
        Assert.Equal(2, _journal.Count(e => e == "good:Update"));
        Assert.Equal(2, _journal.Count(e => e == "good:LateUpdate"));
        Assert.Equal(2, _journal.Count(e => e == "bad:LateUpdate"));
    }

    [Fact]
    public void Destroying_a_parent_destroys_children_with_disable_hooks_before_destroy_hooks()
    {
        var parent = _host.Scene.Create("parent");
        var child = _host.Scene.Create("child", parent);
        Add(parent, "p");
        Add(child, "c");
        _journal.Clear();
        parent.Destroy();
        _host.RunFrames(1);
        // Drops the Start and update entries of the last frame, leaving the teardown alone.
        var end = _journal.SkipWhile(e => !e.EndsWith("OnDisable")).ToList();
        // Teardown takes two passes over the tree, parent first in each: the child is disabled
        // before the parent gets OnDestroy.
        Assert.Equal(["p:OnDisable", "c:OnDisable", "p:OnDestroy", "c:OnDestroy"], end);
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void World_position_follows_parent_position_and_scale()
    {
        var parent = _host.Scene.Create("parent");
        parent.Transform.LocalPosition = new Vector3(10, 5, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = _host.Scene.Create("child", parent);
        child.Transform.LocalPosition = new Vector3(1, 1, 0);
        // Parent position plus scaled local position: 10 + 2 * 1 = 12 and 5 + 2 * 1 = 7.
        Assert.Equal(new Vector3(12, 7, 0), child.Transform.WorldPosition);

        // Setting the world position solves for the local one: (0 - 10) / 2 = -5 and (0 - 5) / 2 =
        // -2.5.
        child.Transform.WorldPosition = new Vector3(0, 0, 0);
        Assert.Equal(new Vector3(-5, -2.5f, 0), child.Transform.LocalPosition);

        // Detaching keeps the world position. Had the local position been kept instead, the child
        // would jump to (-5, -2.5, 0).
        child.SetParent(null);
        Assert.Equal(Vector3.Zero, child.Transform.WorldPosition);
        Assert.Contains(child, _host.Scene.Roots);
    }

    [Fact]
    public void Reparenting_under_a_descendant_is_refused()
    {
        var a = _host.Scene.Create("a");
        var b = _host.Scene.Create("b", a);
        // The refusal throws nothing; both parent links simply stay as they were, so no cycle can
        // form.
        a.SetParent(b);
        Assert.Null(a.Parent);
        Assert.Same(a, b.Parent);
    }

    [Fact]
    public void Find_and_component_lookups_skip_inactive_unless_asked()
    {
        var root = _host.Scene.Create("root");
        var hidden = _host.Scene.Create("hidden", root);
        var hiddenRecorder = Add(hidden, "h");
        hidden.SetActive(false);
        var shown = _host.Scene.Create("shown", root);
        var shownRecorder = Add(shown, "s");

        Assert.Same(shownRecorder, _host.Scene.FindFirst<HookRecorder>());
        // The hidden object was created before the shown one, so it comes first once inactive
        // objects count.
        Assert.Same(hiddenRecorder, _host.Scene.FindFirst<HookRecorder>(includeInactive: true));
        Assert.Same(shownRecorder, root.GetComponentInChildren<HookRecorder>());
        Assert.Null(_host.Scene.Find("hidden"));
        Assert.Same(shown, _host.Scene.Find("shown"));
        Assert.Equal([shownRecorder], _host.Scene.FindAll<HookRecorder>());
        Assert.Equal(2, _host.Scene.FindAll<HookRecorder>(includeInactive: true).Count);

        // Lookups by type skip a disabled component as well, even though its object is still
        // active.
        shownRecorder.Enabled = false;
        Assert.Null(_host.Scene.FindFirst<HookRecorder>());
    }
}
