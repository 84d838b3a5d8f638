using Foothold.Engine.Logging;

namespace Foothold.Engine.Scenes;

/// <summary>
/// A node of a scene: a name, an active flag, a parent and children, a transform and components.
/// Destroying is deferred to the end of the frame and takes the children along.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private List<IDestroyListener>? _destroyListeners;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private bool _destroying;

    internal SceneObject(Scene scene, string name, long id)
    {
        Scene = scene;
        Name = name;
        Id = id;
        Transform = new Transform(this);
    }

    internal long Id { get; }

    public string Name { get; set; }

    public Scene Scene { get; internal set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active, and not destroyed.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>True once the end of the frame in which <see cref="Destroy"/> was called has passed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="Destroy"/> was called; the object goes at the end of this frame.</summary>
    public bool IsDestroyQueued { get; private set; }

    /// <summary>A root object with this flag moves into the next scene instead of being destroyed with its scene.</summary>
    public bool DontDestroyOnLoad { get; set; }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: to the scene's roots). By default the
    /// world position is kept; with <paramref name="worldPositionStays"/> false the local one is.
    /// </summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = true)
    {
        if (parent == Parent || IsDestroyed) return;
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p != this) continue;
            Log.Error($"不能把物体“{Name}”放到它自己的子物体“{parent!.Name}”下面");
            return;
        }
        if (parent != null && parent.IsDestroyed)
        {
            Log.Error($"不能把物体“{Name}”放到已销毁的物体“{parent.Name}”下面");
            return;
        }
        var world = Transform.WorldPosition;
        Detach();
        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            SetSceneRecursive(parent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }
        if (worldPositionStays) Transform.WorldPosition = world;
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component built by the caller (for components that take constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.SceneObject != null) throw new InvalidOperationException($"组件已属于物体“{component.SceneObject.Name}”");
        if (IsDestroyed) throw new InvalidOperationException($"物体“{Name}”已销毁，不能添加组件");
        component.SceneObject = this;
        _components.Add(component);
        Scene.Manager.RegisterComponent(component);
        if (_activeInHierarchy) component.Activate();
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, destroyed ones skipped.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T found && !_components[i].IsDestroyed) return found;
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with every component of type <typeparamref name="T"/> on this object.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T found && !_components[i].IsDestroyed) results.Add(found);
    }

    /// <summary>This object first, then its descendants depth-first; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Direct child by name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].Name == name) return _children[i];
        return null;
    }

    /// <summary>Destroys the object and its children at the end of the current frame.</summary>
    public void Destroy()
    {
        if (IsDestroyQueued || IsDestroyed) return;
        IsDestroyQueued = true;
        Scene.Manager.QueueDestroy(this);
    }

    public override string ToString() => Name;

    internal void AddDestroyListener(IDestroyListener listener) => (_destroyListeners ??= []).Add(listener);

    internal void RemoveDestroyListener(IDestroyListener listener) => _destroyListeners?.Remove(listener);

    internal void RefreshActive()
    {
        bool now = !_destroying && _activeSelf && (Parent == null || Parent._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        for (int i = 0; i < _components.Count; i++)
        {
            // A hook may flip the object back; the later call then finishes the job.
            if (_activeInHierarchy != now) return;
            if (now) _components[i].Activate();
            else _components[i].Deactivate();
        }
        for (int i = 0; i < _children.Count; i++)
        {
            if (_activeInHierarchy != now) return;
            _children[i].RefreshActive();
        }
    }

    /// <summary>Runs the destruction now: disable hooks for the whole tree, then destroy hooks, then unlink.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed || _destroying) return;
        MarkDestroying();
        RefreshActiveTree();
        DestroyTree();
        Detach();
        Parent = null;
    }

    private void MarkDestroying()
    {
        _destroying = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkDestroying();
    }

    private void RefreshActiveTree()
    {
        RefreshActive();
        // Children of an object that was already inactive saw no change above but must still be settled.
        for (int i = 0; i < _children.Count; i++) _children[i].RefreshActiveTree();
    }

    private void DestroyTree()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.IsDestroyed) continue;
            c.IsDestroyed = true;
            if (c.IsAwake)
            {
                try { c.OnDestroy(); }
                catch (Exception ex) { Log.Exception(ex); }
            }
            Scene.Manager.UnregisterComponent(c);
        }
        for (int i = 0; i < _children.Count; i++) _children[i].DestroyTree();
        IsDestroyed = true;
        if (_destroyListeners != null)
        {
            var listeners = _destroyListeners.ToArray();
            _destroyListeners = null;
            foreach (var l in listeners) l.OnSceneObjectDestroyed(this);
        }
    }

    private void Detach()
    {
        if (Parent != null) Parent._children.Remove(this);
        else Scene.RemoveRoot(this);
    }

    internal void AdoptNew(SceneObject child) => _children.Add(child);

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        for (int i = 0; i < _children.Count; i++) _children[i].SetSceneRecursive(scene);
    }

    /// <summary>Called once right after creation so a new object under an inactive parent starts inactive.</summary>
    internal void InitialiseActive(SceneObject? parent)
    {
        Parent = parent;
        _activeInHierarchy = parent == null || parent._activeInHierarchy;
    }
}
