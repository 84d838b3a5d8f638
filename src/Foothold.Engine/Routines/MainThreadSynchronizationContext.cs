using Foothold.Engine.Logging;

namespace Foothold.Engine.Routines;

/// <summary>
/// Where <c>await</c> continuations of game code resume: posts from any thread are queued and run
/// on the main thread when the frame pumps them (after the routines, before LateUpdate). Work
/// posted while pumping runs at the next pump, so a continuation loop cannot stall a frame.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private readonly object _gate = new();
    private Queue<(SendOrPostCallback Callback, object? State)> _pending = new();
    private Queue<(SendOrPostCallback Callback, object? State)> _running = new();
    private int _mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Work waiting for the next pump.</summary>
    public int PendingCount { get { lock (_gate) return _pending.Count; } }

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate) _pending.Enqueue((d, state));
    }

    /// <summary>On the main thread runs at once; from elsewhere waits for the next pump.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == _mainThreadId)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception ex) { failure = ex; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (failure != null) throw new AggregateException(failure);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the work queued before this call; a failing item is logged and the rest still run.</summary>
    internal void Pump()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        lock (_gate) (_pending, _running) = (_running, _pending);
        while (_running.Count > 0)
        {
            var (callback, state) = _running.Dequeue();
            try { callback(state); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }
}
