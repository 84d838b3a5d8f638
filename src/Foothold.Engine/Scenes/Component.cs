using System.Collections;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using Foothold.Engine.Physics;
using Foothold.Engine.Routines;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the hooks on the main thread:
/// <see cref="Awake"/> once when the object is first active (at once when added to an active
/// object), <see cref="OnEnable"/>/<see cref="OnDisable"/> whenever the component starts or stops
/// taking part (its flag and its object's activity), <see cref="Start"/> once before its first
/// fixed step or frame update, then <see cref="FixedUpdate"/>, <see cref="Update"/> and
/// <see cref="LateUpdate"/>, and <see cref="OnDestroy"/> at the end of the frame it was destroyed in.
/// An exception thrown by a hook is logged and the frame goes on.
/// </summary>
/// <remarks>
/// Game code reaches the engine through <see cref="Engine"/> (time, input, services, scenes); plain
/// objects that have no component can use <see cref="EngineHost.Current"/>.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;
    internal bool IsAwake;
    internal bool IsStarted;
    internal bool IsLive;

    /// <summary>The calls this component's type overrides, set when it joins the scene.</summary>
    internal FrameCalls.Kind Calls;
    internal bool IsStartQueued;
    internal int RoutineCount;
    internal long Id;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public Scene Scene => SceneObject.Scene;

    public EngineHost Engine => SceneObject.Scene.Manager.Host;

    public bool IsDestroyed { get; internal set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => IsLive;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
            if (value) GoLive();
            else GoDormant();
        }
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>
    /// Starts a routine owned by this component: it stops when the object is deactivated or destroyed.
    /// On an inactive object nothing starts (a warning is logged) and a finished handle is returned.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerator routine)
    {
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"物体“{SceneObject.Name}”未激活，无法启动协程");
            return RoutineHandle.Finished;
        }
        return Engine.Routines.Start(routine, this);
    }

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopAllRoutines()
    {
        if (RoutineCount > 0) Engine.Routines.StopAllOwnedBy(this);
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider2D other) { }
    protected internal virtual void OnTriggerStay(Collider2D other) { }
    protected internal virtual void OnTriggerExit(Collider2D other) { }

    /// <summary>The object became active (or the component was added to an active one).</summary>
    internal void Activate()
    {
        if (IsDestroyed) return;
        if (!IsAwake)
        {
            IsAwake = true;
            try { Awake(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        if (_enabled && SceneObject.ActiveInHierarchy) GoLive();
    }

    /// <summary>The object became inactive or is being destroyed.</summary>
    internal void Deactivate()
    {
        GoDormant();
        StopAllRoutines();
    }

    private void GoLive()
    {
        if (IsLive) return;
        IsLive = true;
        SceneObject.Scene.Manager.OnComponentLive(this);
        try { OnEnable(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    private void GoDormant()
    {
        if (!IsLive) return;
        IsLive = false;
        try { OnDisable(); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}
