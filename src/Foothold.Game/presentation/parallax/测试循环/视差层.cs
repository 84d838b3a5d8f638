using System.Numerics;
using Foothold.Engine.Scenes;

namespace 视差部分.测试;

/// <summary>A developer layer that slides left on its own and starts over after a fixed distance.</summary>
public sealed class 视差层 : Component
{
    public float scrollSpeed = 1f;
    public float resetPosition = -18f;
    public float startPosition = 18f;
    public Vector3 startPos;

    private float _已过秒数;

    protected override void Start() => startPos = Transform.LocalPosition;

    protected override void Update()
    {
        _已过秒数 += Engine.Time.DeltaTime;
        Transform.LocalPosition = startPos - new Vector3(偏移(_已过秒数), 0f, 0f);
    }

    /// <summary>How far left the layer is after <paramref name="秒"/> seconds: wrapped into [0, L).</summary>
    public float 偏移(float 秒)
    {
        float L = startPosition - resetPosition;
        if (L <= 0f) return 0f;
        float d = 秒 * scrollSpeed * 0.5f;
        return Math.Clamp(d - L * MathF.Floor(d / L), 0f, L);
    }
}
