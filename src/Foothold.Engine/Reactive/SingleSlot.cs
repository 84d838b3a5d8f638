using Foothold.Engine.Logging;

namespace Foothold.Engine.Reactive;

/// <summary>
/// A callback that is assigned rather than added: each <see cref="Set"/> replaces the previous
/// listener. Invoking an empty slot does nothing; a throwing listener is logged.
/// </summary>
public sealed class SingleSlot
{
    private Action? _listener;

    public bool IsSet => _listener != null;

    public void Set(Action? listener) => _listener = listener;

    public void Clear() => _listener = null;

    public void Invoke()
    {
        var listener = _listener;
        if (listener == null) return;
        try { listener(); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}

/// <summary>A <see cref="SingleSlot"/> whose listener takes one argument.</summary>
public sealed class SingleSlot<T1>
{
    private Action<T1>? _listener;

    public bool IsSet => _listener != null;

    public void Set(Action<T1>? listener) => _listener = listener;

    public void Clear() => _listener = null;

    public void Invoke(T1 arg1)
    {
        var listener = _listener;
        if (listener == null) return;
        try { listener(arg1); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}
