/*
 * Keeps a scene's root objects and answers searches by walking the tree below them. Create puts an
 * object under a parent or among the roots, while SceneManager moves surviving roots between
 * scenes with AddRoot and RemoveRoot. The public searches loop over the roots and hand each one to
 * a private recursive overload, which visits an object before its children. No index is kept, so
 * each search costs a walk over the tree.
 */
using Foothold.Engine.Hosting;

namespace Foothold.Engine.Scenes;

/// <summary>One loaded scene: its root objects and look-ups over them.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(SceneManager manager, string name)
    {
        Manager = manager;
        Name = name;
    }

    public string Name { get; }

    public SceneManager Manager { get; }

    public EngineHost Engine => Manager.Host;

    /// <summary>
    /// This is the live list, not a copy; code that adds or removes roots while looping must copy
    /// it first, as SceneManager does during a load.
    /// </summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Creates an active object, under <paramref name="parent"/> or at the root.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        if (parent != null && parent.IsDestroyed) throw new InvalidOperationException($"物体“{parent.Name}”已销毁，不能在它下面创建物体");
        // The parent's scene wins over this one, so a child never ends up in a different scene
        // from the parent it is created under.
        var owner = parent?.Scene ?? this;
        var created = new SceneObject(owner, name, Manager.NextId());
        created.InitialiseActive(parent);
        if (parent != null)
        {
            parent.AdoptNew(created);
        }
        else
        {
            _roots.Add(created);
        }
        return created;
    }

    /// <summary>The first active object with this name, depth-first from the roots.</summary>
    public SceneObject? Find(string name)
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var found = Find(_roots[i], name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// The first component of type <typeparamref name="T"/> that is enabled on an active object,
    /// depth-first from the roots in creation order (the game's singletons are found this way).
    /// </summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var found = FindFirst<T>(_roots[i], includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Returns a new list on each call, empty when nothing matches; the overload taking a list lets
    /// a caller reuse one.
    /// </summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        FindAll(results, includeInactive);
        return results;
    }

    /// <summary>Appends every matching component to <paramref name="results"/>, in the order <see cref="FindFirst{T}"/> searches.</summary>
    public void FindAll<T>(List<T> results, bool includeInactive = false) where T : class
    {
        // Existing entries in the list stay, so a caller reusing it must clear it first.
        for (int i = 0; i < _roots.Count; i++) FindAll(_roots[i], results, includeInactive);
    }

    public override string ToString() => Name;

    internal void AddRoot(SceneObject o) => _roots.Add(o);

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    private static SceneObject? Find(SceneObject o, string name)
    {
        // An inactive object ends the search of its whole branch, because nothing below it can be
        // active in the hierarchy.
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        for (int i = 0; i < o.Children.Count; i++)
        {
            var found = Find(o.Children[i], name);
            if (found != null) return found;
        }
        return null;
    }

    private static T? FindFirst<T>(SceneObject o, bool includeInactive) where T : class
    {
        if (!includeInactive && !o.ActiveInHierarchy) return null;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // The enabled flag is enough here because the check above has already dealt with
            // inactive objects. With includeInactive, disabled components match too, but destroyed
            // ones are still skipped. T may be an interface, as the test is a plain type check.
            if (c is T found && !c.IsDestroyed && (includeInactive || c.Enabled)) return found;
        }
        for (int i = 0; i < o.Children.Count; i++)
        {
            var found = FindFirst<T>(o.Children[i], includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    private static void FindAll<T>(SceneObject o, List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !o.ActiveInHierarchy) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is T found && !c.IsDestroyed && (includeInactive || c.Enabled)) results.Add(found);
        }
        // Children follow the object's own components, which keeps the results in the order
        // FindFirst searches.
        for (int i = 0; i < o.Children.Count; i++) FindAll(o.Children[i], results, includeInactive);
    }
}
