using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using Foothold.Engine.Reactive;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Scenes by name and the per-frame calls into every live component. A load replaces the active
/// scene at the end of the frame; root objects marked <see cref="SceneObject.DontDestroyOnLoad"/>
/// move into the new scene, everything else is destroyed (disable, then destroy hooks).
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    // Creation order; destroyed slots are nulled during a frame and squeezed out at its end.
    private readonly List<Component?> _components = [];
    // The same order, holding only the components whose type has the call: most have none of the three, and a
    // frame then walks a few hundred instead of every component of the street and its pages.
    private readonly List<Component?> _fixedUpdates = [];
    private readonly List<Component?> _updates = [];
    private readonly List<Component?> _lateUpdates = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly SceneRenderer _renderer = new();
    private bool _hasHoles;
    private long _nextId;

    internal SceneManager(EngineHost host)
    {
        Host = host;
        Active = new Scene(this, "");
    }

    public EngineHost Host { get; }

    /// <summary>The scene new objects go into. Before the first load it is an empty scene named "".</summary>
    public Scene Active { get; private set; }

    /// <summary>Name of the scene that loads at the end of this frame, if any.</summary>
    public string? PendingLoad { get; private set; }

    /// <summary>Called after a load, once the new scene is built.</summary>
    public CallbackList<Scene> SceneLoaded { get; } = new();

    /// <summary>Registers (or replaces) the builder that fills a fresh scene of this name.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _builders[name] = build;
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene; it replaces the active one at the end of the current frame. A later request in the same frame wins.</summary>
    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            Log.Error($"场景“{name}”不存在，无法加载");
            return;
        }
        PendingLoad = name;
    }

    internal SceneRenderer Renderer => _renderer;

    internal long NextId() => ++_nextId;

    internal void RegisterComponent(Component c)
    {
        c.Id = NextId();
        _components.Add(c);
        var calls = c.Calls = FrameCalls.Of(c.GetType());
        if ((calls & FrameCalls.Kind.Fixed) != 0) _fixedUpdates.Add(c);
        if ((calls & FrameCalls.Kind.Update) != 0) _updates.Add(c);
        if ((calls & FrameCalls.Kind.Late) != 0) _lateUpdates.Add(c);
    }

    internal void UnregisterComponent(Component c)
    {
        int i = _components.IndexOf(c);
        if (i < 0) return;
        _components[i] = null;
        var calls = c.Calls;
        if ((calls & FrameCalls.Kind.Fixed) != 0) Clear(_fixedUpdates, c);
        if ((calls & FrameCalls.Kind.Update) != 0) Clear(_updates, c);
        if ((calls & FrameCalls.Kind.Late) != 0) Clear(_lateUpdates, c);
        _hasHoles = true;
    }

    private static void Clear(List<Component?> list, Component c)
    {
        int i = list.IndexOf(c);
        if (i >= 0) list[i] = null;
    }

    internal void OnComponentLive(Component c)
    {
        if (c.IsStarted || c.IsStartQueued) return;
        c.IsStartQueued = true;
        _startQueue.Add(c);
    }

    internal void QueueDestroy(SceneObject o) => _destroyQueue.Add(o);

    /// <summary>Calls Start on every component that went live since the last pass.</summary>
    internal void RunStarts()
    {
        // Starts may enable more components; those join this pass.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.IsStartQueued = false;
            if (c.IsStarted || !c.IsLive) continue;
            c.IsStarted = true;
            try { c.Start(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        _startQueue.Clear();
    }

    internal void FixedUpdate()
    {
        int count = _fixedUpdates.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _fixedUpdates[i];
            if (c == null || !c.IsLive || !c.IsStarted) continue;
            try { c.FixedUpdate(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }

    internal void Update()
    {
        int count = _updates.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _updates[i];
            if (c == null || !c.IsLive || !c.IsStarted) continue;
            try { c.Update(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }

    internal void LateUpdate()
    {
        int count = _lateUpdates.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _lateUpdates[i];
            if (c == null || !c.IsLive || !c.IsStarted) continue;
            try { c.LateUpdate(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }

    /// <summary>Destroys what was queued, then performs a pending load.</summary>
    internal void EndOfFrame()
    {
        RunDestroyQueue();
        if (PendingLoad != null)
        {
            var name = PendingLoad;
            PendingLoad = null;
            PerformLoad(name);
            RunDestroyQueue();
        }
        if (_hasHoles)
        {
            _components.RemoveAll(static c => c == null);
            _fixedUpdates.RemoveAll(static c => c == null);
            _updates.RemoveAll(static c => c == null);
            _lateUpdates.RemoveAll(static c => c == null);
            _hasHoles = false;
        }
    }

    private void RunDestroyQueue()
    {
        // OnDestroy hooks may destroy more; they join the same pass.
        for (int i = 0; i < _destroyQueue.Count; i++) _destroyQueue[i].DestroyNow();
        _destroyQueue.Clear();
    }

    private void PerformLoad(string name)
    {
        var old = Active;
        var next = new Scene(this, name);
        var kept = new List<SceneObject>(old.Roots);
        foreach (var root in kept)
            if (!root.DontDestroyOnLoad) root.DestroyNow();
        // Survivors keep their order at the front of the new scene.
        kept.Clear();
        kept.AddRange(old.Roots);
        foreach (var o in kept)
        {
            old.RemoveRoot(o);
            o.SetSceneRecursive(next);
            next.AddRoot(o);
        }
        Active = next;
        try { _builders[name](next); }
        catch (Exception ex)
        {
            Log.Error($"场景“{name}”构建失败");
            Log.Exception(ex);
        }
        SceneLoaded.Invoke(next);
    }
}
