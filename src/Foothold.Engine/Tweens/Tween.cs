using Foothold.Engine.Logging;

namespace Foothold.Engine.Tweens;

/// <summary>
/// Handle to one running tween. Created by <see cref="TweenManager"/>; the fluent setters are
/// meant to be chained right after creation, before the first update.
/// </summary>
public abstract class Tween
{
    private const float TimeEpsilon = 1e-5f;

    private Action? _onComplete;
    private float _elapsed;
    private bool _started;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
    }

    /// <summary>The key <see cref="TweenManager.KillTweensOf"/> matches on (usually the widget being animated).</summary>
    public object? Target { get; }
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    /// <summary>Number of rounds; -1 plays forever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    /// <summary>True: driven by real (unscaled) time, unaffected by slow motion or pause.</summary>
    public bool UseRealTime { get; private set; }
    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    /// <summary>Rounds finished so far.</summary>
    public int CompletedLoops { get; private set; }

    public Tween SetDelay(float seconds) { Delay = MathF.Max(0f, seconds); return this; }
    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }
    public Tween SetUpdate(bool useRealTime) { UseRealTime = useRealTime; return this; }
    public Tween OnComplete(Action callback) { _onComplete += callback; return this; }

    /// <summary>Stops the tween. With <paramref name="complete"/> it jumps to its final value and runs its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            if (!_started) Begin();
            int finalRound = Loops < 0 ? 0 : Loops - 1;
            SafeApply(RoundIsReversed(finalRound) ? 0f : 1f);
            Finish();
        }
        else
        {
            IsActive = false;
        }
    }

    /// <summary>Advances by <paramref name="dt"/> seconds; returns false once the tween is finished.</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive) return false;
        _elapsed += dt;
        if (_elapsed < Delay - TimeEpsilon) return true;
        if (!_started) Begin();
        if (!IsActive) return false;

        float playTime = _elapsed - Delay;
        if (Duration <= 0f)
        {
            CompletedLoops = Loops < 0 ? 1 : Loops;
            SafeApply(RoundIsReversed(CompletedLoops - 1) ? 0f : 1f);
            if (Loops >= 0) Finish();
            return IsActive;
        }

        if (Loops >= 0 && playTime >= Duration * Loops - TimeEpsilon)
        {
            CompletedLoops = Loops;
            SafeApply(RoundIsReversed(Loops - 1) ? 0f : 1f);
            Finish();
            return false;
        }

        int round = (int)(playTime / Duration);
        float inRound = playTime - round * Duration;
        CompletedLoops = round;
        float t = inRound / Duration;
        SafeApply(RoundIsReversed(round) ? 1f - t : t);
        return IsActive;
    }

    private bool RoundIsReversed(int round) => LoopType == LoopType.Yoyo && (round & 1) == 1;

    private void Begin()
    {
        _started = true;
        try { CaptureStart(); }
        catch (Exception e) { Log.Exception(e); IsActive = false; }
    }

    private void SafeApply(float linearProgress)
    {
        try { Apply(Easing.Evaluate(Ease, linearProgress)); }
        catch (Exception e)
        {
            Log.Error("动画更新失败，已停止该动画");
            Log.Exception(e);
            IsActive = false;
        }
    }

    private void Finish()
    {
        bool wasActive = IsActive;
        IsActive = false;
        IsComplete = true;
        if (!wasActive) return;
        try { _onComplete?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Reads the start value from the target when the delay has passed.</summary>
    protected abstract void CaptureStart();

    /// <summary>Writes the value at eased progress <paramref name="k"/> (may overshoot 0..1).</summary>
    protected abstract void Apply(float k);
}
