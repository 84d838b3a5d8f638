using System.Numerics;
using Foothold.Engine.Scenes;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 宠物部分;

/// <summary>
/// The adopted dog: it trots after the character at the character's own speed, stands still once it is close,
/// and turns to face the character. When the character is suddenly far away (a bus ride, a climb the dog cannot
/// take) it turns up beside the character at once instead of running across the street.
/// </summary>
public sealed class 宠物 : Component
{
    public const string 动画参数 = "isWalking";

    /// <summary>The character it follows.</summary>
    public Transform? 玩家;

    public 帧动画器? animator;

    /// <summary>Within this distance the dog stands still.</summary>
    public float followDistance = 2f;

    /// <summary>The character's own speed attribute, shared, so a faster character has a faster dog at once.</summary>
    public 额外属性? 速度;

    /// <summary>World units per second for each point of speed; adoption gives it the character's own pace.</summary>
    public float 速度倍率 = 0.25f;

    /// <summary>Farther than this (about a screen) the dog is put beside the character rather than walking there.</summary>
    public float 追上距离 = 20f;

    public bool isFollowing;

    public bool facingRight = true;

    /// <summary>Where the dog turns up beside the character: one unit to its right.</summary>
    public static Vector3 身旁(Vector3 玩家位置) => 玩家位置 + new Vector3(1f, 0f, 0f);

    public void Flip()
    {
        facingRight = !facingRight;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }

    /// <summary>Puts the dog at <paramref name="位置"/> at once, standing.</summary>
    public void 传送(Vector3 位置)
    {
        Transform.WorldPosition = 位置;
        停下();
    }

    protected override void Update()
    {
        if (玩家 is null || 玩家.SceneObject.IsDestroyed)
        {
            return;
        }
        var target = 玩家.WorldPosition;
        var p = Transform.WorldPosition;
        if ((target.X > p.X && !facingRight) || (target.X < p.X && facingRight))
        {
            Flip();
        }
        var delta = new Vector2(target.X - p.X, target.Y - p.Y);
        float distance = delta.Length();
        if (distance > 追上距离)
        {
            传送(身旁(target));
            return;
        }
        if (distance <= followDistance)
        {
            停下();
            return;
        }
        isFollowing = true;
        float step = (速度?.获取数值() ?? 0f) * 速度倍率 * Engine.Time.DeltaTime;
        var next = step >= distance ? new Vector2(target.X, target.Y) : new Vector2(p.X, p.Y) + delta / distance * step;
        Transform.WorldPosition = new Vector3(next, 0f);
        animator?.SetBool(动画参数, true);
    }

    private void 停下()
    {
        isFollowing = false;
        animator?.SetBool(动画参数, false);
    }
}
