using Foothold.Engine.Logging;

namespace Foothold.Engine.Reactive;

/// <summary>
/// Multicast callbacks called in subscription order. A listener added or removed while the list
/// is being invoked takes effect from the next invocation: the one in progress calls the
/// listeners that were present when it started. A listener that throws is logged and the
/// others still run.
/// </summary>
public sealed class CallbackList
{
    private ListenerArray<Action> _listeners;

    public int Count => _listeners.Count;

    public void Add(Action listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes the most recently added occurrence; false when it was not there.</summary>
    public bool Remove(Action listener) => _listeners.Remove(listener);

    public void Clear() => _listeners.Clear();

    public void Invoke()
    {
        var listeners = _listeners.Snapshot;
        for (int i = 0; i < listeners.Length; i++)
        {
            try { listeners[i](); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }
}

/// <summary>A <see cref="CallbackList"/> whose listeners take one argument.</summary>
public sealed class CallbackList<T1>
{
    private ListenerArray<Action<T1>> _listeners;

    public int Count => _listeners.Count;

    public void Add(Action<T1> listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public bool Remove(Action<T1> listener) => _listeners.Remove(listener);

    public void Clear() => _listeners.Clear();

    public void Invoke(T1 arg1)
    {
        var listeners = _listeners.Snapshot;
        for (int i = 0; i < listeners.Length; i++)
        {
            try { listeners[i](arg1); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }
}

/// <summary>A <see cref="CallbackList"/> whose listeners take two arguments.</summary>
public sealed class CallbackList<T1, T2>
{
    private ListenerArray<Action<T1, T2>> _listeners;

    public int Count => _listeners.Count;

    public void Add(Action<T1, T2> listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public bool Remove(Action<T1, T2> listener) => _listeners.Remove(listener);

    public void Clear() => _listeners.Clear();

    public void Invoke(T1 arg1, T2 arg2)
    {
        var listeners = _listeners.Snapshot;
        for (int i = 0; i < listeners.Length; i++)
        {
            try { listeners[i](arg1, arg2); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }
}
