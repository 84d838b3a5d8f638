/*
 * Steps the physics through a HeadlessHost and checks which trigger hooks run, in what order and
 * when they stop, along with layers and raycasts. Box gives each new object a HookRecorder and a
 * collider, and the recorders write to one shared journal, so the order across objects can be
 * compared. TriggerEntries picks the overlap hooks out of that journal. Changes in overlap from
 * movement show up only once RunFrames has taken a step.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using Foothold.Engine.Tests.SceneTests;

namespace Foothold.Engine.Tests.PhysicsTests;

public class TriggerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    /// <summary>
    /// Fixes the step at 1/60 second, so a velocity of 60 moves a body exactly one unit per step.
    /// </summary>
    public TriggerTests() => _host.Engine.Time.FixedDeltaTime = 1f / 60f;

    public void Dispose() => _host.Dispose();

    private Collider2D Box(string name, float x, bool trigger, int layer = 0)
    {
        var o = _host.Scene.Create(name);
        o.Transform.LocalPosition = new Vector3(x, 0, 0);
        // Added before the collider, because the test with the throwing hook finds the recorder as
        // component 0.
        o.AddComponent(new HookRecorder { Journal = _journal, Tag = name });
        // No size is set, so the default applies: one unit wide, as the ray that hits the box at x
        // = 3 after 2.5 units shows.
        var c = o.AddComponent<Collider2D>();
        c.IsTrigger = trigger;
        c.Layer = layer;
        return c;
    }

    /// <summary>
    /// Matches anywhere in the entry, which also contains the box names, so no box may be named
    /// with one of these words.
    /// </summary>
    private List<string> TriggerEntries() =>
        _journal.Where(e => e.Contains("Enter") || e.Contains("Stay") || e.Contains("Exit")).ToList();

    [Fact]
    public void Enter_once_stay_each_step_exit_on_separation()
    {
        // Boxes one unit wide overlap when their centres are less than 1 apart. Starting at -2.5
        // gives distances of 1.5, 0.5, 0.5 and 1.5, so no step lands on the edge case of boxes
        // that just touch.
        var player = Box("player", -2.5f, trigger: true);
        Box("bin", 0, trigger: false);
        var body = player.SceneObject.AddComponent<Rigidbody2D>();
        body.Velocity = new Vector2(60, 0);   // one unit per step

        _host.RunFrames(1);                   // player at -1.5: still apart
        Assert.Empty(TriggerEntries());
        _host.RunFrames(1);                   // -0.5: overlap begins
        Assert.Equal(["player:Enter bin", "bin:Enter player"], TriggerEntries());
        _journal.Clear();
        _host.RunFrames(1);                   // 0.5
        _host.RunFrames(1);                   // 1.5: apart again
        Assert.Equal(["player:Stay bin", "bin:Stay player", "player:Exit bin", "bin:Exit player"], TriggerEntries());
        Assert.Equal(0, _host.Engine.Physics.ActivePairCount);
    }

    [Fact]
    public void Boxes_added_after_the_first_step_beyond_the_first_hundred_still_trigger()
    {
        // Boxes 10 apart never overlap each other. 70 before the first step and 70 after it put
        // the pair under test beyond the hundredth box, so storage for the boxes has to grow
        // between steps.
        for (int i = 0; i < 70; i++) Box("far" + i, 1000 + i * 10, trigger: false);
        _host.RunFrames(1);
        for (int i = 0; i < 70; i++) Box("later" + i, 5000 + i * 10, trigger: false);
        var player = Box("player", 0, trigger: true);
        Box("bin", 0.5f, trigger: false);

        _host.RunFrames(1);

        Assert.Contains("player:Enter bin", TriggerEntries());
    }

    [Fact]
    public void Two_solid_boxes_report_nothing()
    {
        Box("a", 0, trigger: false);
        Box("b", 0.5f, trigger: false);
        _host.RunFrames(3);
        Assert.Empty(TriggerEntries());
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Removing_a_box_ends_its_overlaps_with_exit(string how)
    {
        var area = Box("area", 0, trigger: true);
        var other = Box("other", 0.5f, trigger: false);
        _host.RunFrames(1);
        _journal.Clear();
        switch (how)
        {
            // Disabling and deactivating report the exit at once, without a step. Destroying takes
            // effect in a frame, so that case runs one before the check.
            case "disable": other.Enabled = false; break;
            case "deactivate": other.SceneObject.SetActive(false); break;
            default: other.SceneObject.Destroy(); _host.RunFrames(1); break;
        }
        Assert.Contains("area:Exit other", TriggerEntries());
        _journal.Clear();
        _host.RunFrames(2);
        // The exit must not be reported a second time, and no stay may follow for a box that is
        // gone.
        Assert.Empty(TriggerEntries());
        Assert.Equal(0, _host.Engine.Physics.ActivePairCount);
        _ = area;
    }

    [Fact]
    public void Layers_set_apart_do_not_trigger()
    {
        Box("a", 0, trigger: true, layer: 3);
        Box("b", 0, trigger: false, layer: 5);
        // Set before the first step, so the boxes, which lie exactly on each other, never become a
        // pair.
        _host.Engine.Physics.SetLayerInteraction(3, 5, false);
        _host.RunFrames(2);
        Assert.Empty(TriggerEntries());
    }

    [Fact]
    public void Raycast_returns_the_nearest_box_on_the_mask()
    {
        var near = Box("near", 3, trigger: false, layer: 1);
        var far = Box("far", 6, trigger: false, layer: 2);
        var physics = _host.Engine.Physics;

        // A mask of -1 has all bits set and so takes in every layer. No frame has run yet: a
        // raycast sees new boxes without a step.
        var hit = physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, layerMask: -1);
        Assert.Same(near, hit.Collider);
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.Equal(new Vector2(2.5f, 0), hit.Point);

        // Bit 2 stands for layer 2, so the ray passes the nearer box on layer 1.
        Assert.Same(far, physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, layerMask: 1 << 2).Collider);
        // The near side is 2.5 away, out of reach for a length of 2; a miss converts to false.
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, 2, layerMask: -1));
        Assert.False(physics.Raycast(Vector2.Zero, -Vector2.UnitX, 10, layerMask: -1));
        // A ray that starts inside a box hits it at distance 0.
        Assert.Equal(0f, physics.Raycast(new Vector2(3, 0), Vector2.UnitY, 1, layerMask: -1).Distance);
    }

    [Fact]
    public void A_throwing_trigger_hook_does_not_stop_the_other_side()
    {
        var a = Box("a", 0, trigger: true);
        Box("b", 0.2f, trigger: false);
        ((HookRecorder)a.SceneObject.Components[0]).ThrowIn = "Enter b";
        // The hook of "a" throws while it is told about "b"; "b" must still get its own call in
        // the same step.
        _host.RunFrames(1);
        Assert.Contains("b:Enter a", TriggerEntries());
    }
}
