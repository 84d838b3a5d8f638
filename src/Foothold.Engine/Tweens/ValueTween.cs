/*
 * Blends a struct value from its start to a fixed end through the caller's delegates, while the
 * base Tween handles timing, easing and completion.
 */
namespace Foothold.Engine.Tweens;

/// <summary>A tween of one value of type <typeparamref name="T"/> read and written through delegates.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private T _start;

    internal ValueTween(object? target, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        End = end;
    }

    public T End { get; }
    public T Start => _start;

    /// <summary>
    /// Runs once, when play begins rather than at creation; until then Start is default(T).
    /// </summary>
    protected override void CaptureStart() => _start = _getter();

    protected override void Apply(float k) => _setter(_lerp(_start, End, k));
}
