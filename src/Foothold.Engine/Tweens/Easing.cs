/*
 * Turns a tween's linear progress into the factor its value is blended by. Tween passes 1 - t on
 * reversed yoyo rounds, so each curve has to meet 0 at 0 and 1 at 1 for rounds to join.
 */
namespace Foothold.Engine.Tweens;

/// <summary>Maps linear progress 0..1 through an <see cref="Ease"/> curve.</summary>
public static class Easing
{
    // The usual "back" overshoot: about ten percent past the target.
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // Only the input is clamped: the back curves still leave 0..1, as InBack at 0.5 gives
        // about -0.088.
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InBack: return t * t * ((BackOvershoot + 1f) * t - BackOvershoot);
            case Ease.OutBack:
            {
                float u = t - 1f;
                return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f;
            }
            case Ease.InOutBack:
            {
                const float s = BackOvershoot * 1.525f;
                if (t < 0.5f)
                {
                    // u runs 0..1 here and -1..0 in the other half; both give 0.5 at t = 0.5, so
                    // the curve has no jump.
                    float u = 2f * t;
                    return 0.5f * (u * u * ((s + 1f) * u - s));
                }
                else
                {
                    float u = 2f * t - 2f;
                    return 0.5f * (u * u * ((s + 1f) * u + s) + 2f);
                }
            }
            default: return t;
        }
    }
}
