using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Reactive;

/// <summary>
/// Holds a value and tells its listeners, in subscription order, about every set that changes it
/// (compared with <see cref="EqualityComparer{T}.Default"/>); setting an equal value notifies nobody.
/// </summary>
/// <remarks>
/// A notification calls the listeners that were subscribed when it started: one subscribed during
/// it is first called on the next change, one disposed during it still receives this change.
/// A listener that sets the value again starts a nested notification at once; the outer one then
/// carries on with the value it started with. A throwing listener is logged and the rest still run.
/// </remarks>
public sealed class Observable<T>
{
    private T _value;
    private ListenerArray<Subscription> _subscriptions;

    public Observable(T initial = default!) => _value = initial;

    public int ListenerCount => _subscriptions.Count;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value)) return;
            _value = value;
            var subscriptions = _subscriptions.Snapshot;
            for (int i = 0; i < subscriptions.Length; i++) subscriptions[i].Call(value);
        }
    }

    /// <summary>
    /// Adds a listener. With <paramref name="callNow"/> it is called at once with the current value.
    /// With <paramref name="until"/> the subscription ends when that scene object is destroyed
    /// (an object already destroyed gives a subscription that never calls).
    /// </summary>
    public IDisposable Subscribe(Action<T> listener, bool callNow = false, SceneObject? until = null)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var subscription = new Subscription(this, listener);
        if (until != null)
        {
            if (until.IsDestroyed) return subscription;
            subscription.Until = until;
            until.AddDestroyListener(subscription);
        }
        _subscriptions.Add(subscription);
        if (callNow) subscription.Call(_value);
        return subscription;
    }

    public override string ToString() => _value?.ToString() ?? "";

    private sealed class Subscription(Observable<T> owner, Action<T> listener) : IDisposable, IDestroyListener
    {
        private Observable<T>? _owner = owner;
        public SceneObject? Until;

        public void Call(T value)
        {
            try { listener(value); }
            catch (Exception ex) { Log.Exception(ex); }
        }

        public void Dispose()
        {
            if (_owner == null) return;
            _owner._subscriptions.Remove(this);
            _owner = null;
            Until?.RemoveDestroyListener(this);
            Until = null;
        }

        void IDestroyListener.OnSceneObjectDestroyed(SceneObject sceneObject) => Dispose();
    }
}
