using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;

namespace 角色部分.玩家部分;

/// <summary>
/// Walks the character left and right along the street: the body's velocity each physics step, the facing
/// flip and the walk animation each frame. The street's ends stop it.
/// </summary>
public sealed class 玩家移动 : Component
{
    public const string 动画参数 = "能否移动";
    public const float 默认最小X = -357f;
    public const float 默认最大X = 462f;

    /// <summary>The visual body that is mirrored to face the walking direction.</summary>
    public Transform? 作用体;

    public Rigidbody2D? rb;

    public 帧动画器? 动画器;

    /// <summary>World units per second for each point of 速度.</summary>
    public float 速度倍率 = 0.2f;

    public bool 能否移动 = true;

    /// <summary>−1 left, 0 standing, 1 right; kept through a pause so a held direction walks on afterwards.</summary>
    public float 水平输入;

    public float 移动速度;

    /// <summary>The street's ends in world x; the character's position stays between them.</summary>
    public float 最小X = 默认最小X;

    public float 最大X = 默认最大X;

    /// <summary>Walking this frame: allowed, a direction held and not pressed against an end of the street.</summary>
    public bool 是否行走中 => 能否移动 && 水平输入 != 0f && !是否到达边界();

    public void 向左() => 水平输入 = -1f;

    public void 向右() => 水平输入 = 1f;

    public void 停止移动() => 水平输入 = 0f;

    /// <summary>Only through 玩家::暂停移动, which also marks the character busy.</summary>
    public void 暂停移动()
    {
        能否移动 = false;
        if (rb != null)
        {
            rb.Velocity = Vector2.Zero;
        }
        动画器?.SetBool(动画参数, false);
    }

    public void 恢复移动() => 能否移动 = true;

    public void 加载动画器(帧动画控制器 controller)
    {
        if (动画器 != null)
        {
            动画器.控制器 = controller;
        }
    }

    public void 修改速度(float value) => 移动速度 = value;

    protected override void Update()
    {
        bool moving = 是否行走中;
        if (能否移动 && 水平输入 != 0f && 作用体 != null)
        {
            var s = 作用体.LocalScale;
            作用体.LocalScale = new Vector3(水平输入 >= 0f ? MathF.Abs(s.X) : -MathF.Abs(s.X), s.Y, s.Z);
        }
        动画器?.SetBool(动画参数, moving);
    }

    protected override void FixedUpdate()
    {
        if (!能否移动 || rb == null)
        {
            return;
        }
        var p = Transform.WorldPosition;
        float x = Math.Clamp(p.X, 最小X, 最大X);
        if (x != p.X)
        {
            Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
        }
        float vx = 速度倍率 * 移动速度 * 水平输入;
        float dt = Engine.Time.DeltaTime;
        if (dt > 0f)
        {
            // The step ends exactly at the street's end rather than beyond it.
            vx = Math.Clamp(vx, (最小X - x) / dt, (最大X - x) / dt);
        }
        rb.Velocity = new Vector2(vx, rb.Velocity.Y);
    }

    private bool 是否到达边界()
    {
        float x = Transform.WorldPosition.X;
        return (水平输入 < 0f && x <= 最小X) || (水平输入 > 0f && x >= 最大X);
    }
}
