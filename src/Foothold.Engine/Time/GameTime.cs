using Foothold.Engine.Logging;

namespace Foothold.Engine.Time;

/// <summary>
/// Frame time of the engine. The game's clock and its "wait N seconds" run on scaled time, so a
/// time scale of 0 freezes them while real-time waits and the UI go on.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;
    private float _fixedDeltaTime = 0.02f;
    private float _fixedAccumulator;
    private float _frameDelta;

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step length.</summary>
    public float DeltaTime => InFixedStep ? _fixedDeltaTime : _frameDelta;

    /// <summary>Real seconds of this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Multiplier from real to scaled time, never below 0 (negative or NaN values become 0).</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!(value >= 0f))
            {
                Log.Warning($"时间倍率不能为负数：{value}，已改为 0");
                value = 0f;
            }
            _timeScale = value;
        }
    }

    /// <summary>Frames started so far; 1 during the first frame.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public float Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public float UnscaledTime { get; private set; }

    /// <summary>Scaled seconds per fixed step (physics and triggers), default 0.02.</summary>
    public float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "固定步长必须大于 0");
    }

    /// <summary>
    /// At most this many fixed steps run in one frame; the time beyond is dropped, so a slow frame
    /// or a high time scale slows physics down instead of snowballing.
    /// </summary>
    public int MaxFixedStepsPerFrame { get; set; } = 16;

    /// <summary>True while the engine runs fixed steps.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Starts a frame of <paramref name="unscaledDelta"/> real seconds and returns how many fixed steps it runs.</summary>
    internal int BeginFrame(float unscaledDelta)
    {
        if (!(unscaledDelta >= 0f) || float.IsInfinity(unscaledDelta)) unscaledDelta = 0f;
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        _frameDelta = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += _frameDelta;

        _fixedAccumulator += _frameDelta;
        int steps = (int)(_fixedAccumulator / _fixedDeltaTime + 1e-4f);
        if (steps > MaxFixedStepsPerFrame)
        {
            steps = MaxFixedStepsPerFrame;
            _fixedAccumulator = 0f;
        }
        else
        {
            _fixedAccumulator = MathF.Max(0f, _fixedAccumulator - steps * _fixedDeltaTime);
        }
        return steps;
    }
}
