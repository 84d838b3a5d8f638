using System.Numerics;
using Foothold.Engine.Scenes;

namespace 角色部分.玩家部分;

/// <summary>
/// Keeps the camera on the character horizontally, easing after it, and never shows past the street's ends.
/// </summary>
public sealed class 镜头跟随 : Component
{
    public Transform? 目标;

    /// <summary>How quickly the camera closes the gap, per second; larger is tighter.</summary>
    public float 平滑 = 5f;

    public float 最小X = 玩家移动.默认最小X;

    public float 最大X = 玩家移动.默认最大X;

    /// <summary>Half the width of the view in world units (1920 design pixels at 100 per unit).</summary>
    public float 半宽 = 9.6f;

    private bool _已就位;

    /// <summary>Where the camera would rest for a target at <paramref name="x"/>.</summary>
    public float 限制(float x)
    {
        float lo = 最小X + 半宽, hi = 最大X - 半宽;
        return lo > hi ? (最小X + 最大X) / 2f : Math.Clamp(x, lo, hi);
    }

    protected override void LateUpdate()
    {
        if (目标 == null)
        {
            return;
        }
        var p = Transform.WorldPosition;
        float goal = 限制(目标.WorldPosition.X);
        float x = goal;
        if (_已就位)
        {
            float k = 1f - MathF.Exp(-平滑 * Engine.Time.DeltaTime);
            x = p.X + (goal - p.X) * k;
        }
        _已就位 = true;
        Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
    }
}
