namespace Foothold.Engine.Reactive;

/// <summary>
/// Copy-on-write listener storage shared by the callback lists and observable values. Adding or
/// removing builds a new array, so a notification that is running keeps iterating the array it
/// started with and invoking never allocates.
/// </summary>
internal struct ListenerArray<T> where T : class
{
    private T[] _items;

    public readonly int Count => _items?.Length ?? 0;

    /// <summary>The listeners as they are now; later changes never touch the returned array.</summary>
    public readonly T[] Snapshot => _items ?? [];

    public void Add(T item)
    {
        var old = Snapshot;
        var next = new T[old.Length + 1];
        Array.Copy(old, next, old.Length);
        next[old.Length] = item;
        _items = next;
    }

    /// <summary>Removes the most recently added equal listener, like removing from a multicast delegate.</summary>
    public bool Remove(T item)
    {
        var old = Snapshot;
        for (int i = old.Length - 1; i >= 0; i--)
        {
            if (!Equals(old[i], item)) continue;
            var next = new T[old.Length - 1];
            Array.Copy(old, 0, next, 0, i);
            Array.Copy(old, i + 1, next, i, old.Length - i - 1);
            _items = next;
            return true;
        }
        return false;
    }

    public void Clear() => _items = [];
}
