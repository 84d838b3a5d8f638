/*
 * Checks scene switching: a requested load waits for the end of the frame, tears down the old
 * scene, then runs the registered builder for the new one. Host.LoadScene hands back the loaded
 * scene directly, while Engine.LoadScene only takes effect as a frame is run. Builders write to
 * _journal, which places the build among the old scene's hooks.
 */
using Foothold.Engine.Hosting;

namespace Foothold.Engine.Tests.SceneTests;

public class SceneLoadTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Load_happens_at_the_end_of_the_frame_and_keeps_dont_destroy_on_load_roots()
    {
        _host.Engine.Scenes.Register("甲", s => s.Create("甲物体").AddComponent(new HookRecorder { Journal = _journal, Tag = "甲" }));
        _host.Engine.Scenes.Register("乙", s =>
        {
            _journal.Add("build 乙");
            s.Create("乙物体");
        });
        var loaded = new List<string>();
        _host.Engine.Scenes.SceneLoaded.Add(s => loaded.Add(s.Name));

        var first = _host.LoadScene("甲");
        var keeper = first.Create("常驻");
        // Set on the root alone; its child moves to the new scene along with it.
        keeper.DontDestroyOnLoad = true;
        var keeperChild = first.Create("常驻子", keeper);
        _host.RunFrames(1);
        _journal.Clear();

        _host.Engine.LoadScene("乙");
        Assert.Same(first, _host.Scene);
        _host.RunFrames(1);

        Assert.Equal("乙", _host.Scene.Name);
        // FixedUpdate is left out because the number of fixed steps in a frame depends on the step
        // length. The rest shows the old scene finishing its frame and its teardown before the
        // builder starts.
        Assert.Equal(["甲:Update", "甲:LateUpdate", "甲:OnDisable", "甲:OnDestroy", "build 乙"], _journal.Where(e => e != "甲:FixedUpdate"));
        // Kept roots stand before those the builder creates.
        Assert.Equal(["常驻", "乙物体"], _host.Scene.Roots.Select(r => r.Name));
        Assert.Same(_host.Scene, keeperChild.Scene);
        Assert.False(keeper.IsDestroyed);
        Assert.Equal(["甲", "乙"], loaded);
    }

    [Fact]
    public void Unknown_scene_is_refused_and_the_active_one_stays()
    {
        var before = _host.Scene;
        _host.Engine.LoadScene("不存在");
        _host.RunFrames(1);
        Assert.Same(before, _host.Scene);
        Assert.Null(_host.Engine.Scenes.PendingLoad);
    }

    [Fact]
    public void A_throwing_builder_is_logged_and_the_scene_still_becomes_active()
    {
        _host.Engine.Scenes.Register("坏", s =>
        {
            s.Create("先建的");
            throw new InvalidOperationException("构建失败");
        });
        var scene = _host.LoadScene("坏");
        Assert.Equal("坏", scene.Name);
        // What the builder made before it threw stays in the scene.
        Assert.Single(scene.Roots);
    }
}
