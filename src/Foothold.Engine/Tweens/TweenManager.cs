using System.Numerics;

namespace Foothold.Engine.Tweens;

/// <summary>
/// Runs every live tween once per frame. The host owns one and sets <see cref="Default"/> so that
/// game code and the widget helpers can reach it without passing it around.
/// </summary>
public sealed class TweenManager
{
    private static readonly Func<float, float, float, float> LerpFloat = (a, b, k) => a + (b - a) * k;
    private static readonly Func<Vector2, Vector2, float, Vector2> LerpVector2 = (a, b, k) => a + (b - a) * k;
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = (a, b, k) => a + (b - a) * k;

    private readonly List<Tween> _running = new(64);
    private bool _updating;

    [ThreadStatic] private static TweenManager? t_default;

    /// <summary>The manager of the host running on this thread (the host sets it; tests may set their own).</summary>
    public static TweenManager? Default { get => t_default; set => t_default = value; }

    public int Count => _running.Count;

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Add(new ValueTween<float>(target, getter, setter, end, duration, LerpFloat));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        Add(new ValueTween<Vector2>(target, getter, setter, end, duration, LerpVector2));

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Add(new ValueTween<Vector3>(target, getter, setter, end, duration, LerpVector3));

    /// <summary>Advances every tween: scaled ones by <paramref name="scaledDelta"/>, real-time ones by <paramref name="unscaledDelta"/>.</summary>
    public void Update(float scaledDelta, float unscaledDelta)
    {
        // Tweens created by completion callbacks join the list and start next frame.
        int count = _running.Count;
        _updating = true;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var t = _running[i];
                if (t.IsActive) t.Advance(t.UseRealTime ? unscaledDelta : scaledDelta);
            }
        }
        finally
        {
            _updating = false;
        }
        _running.RemoveAll(static t => !t.IsActive);
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        int killed = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            var t = _running[i];
            if (t.IsActive && ReferenceEquals(t.Target, target))
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public void KillAll()
    {
        for (int i = 0; i < _running.Count; i++) _running[i].Kill();
        if (!_updating) _running.Clear();
    }

    private T Add<T>(T tween) where T : Tween
    {
        _running.Add(tween);
        return tween;
    }
}
