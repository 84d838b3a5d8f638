using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using 角色部分.玩家部分;

namespace 路人部分;

/// <summary>Drives a passer-by's body at a steady horizontal speed and keeps its walk cycle in step.</summary>
public sealed class 路人移动 : Component
{
    public const string 动画参数 = "能否移动";

    public Rigidbody2D? rb;

    public 帧动画器? 当前动画器;

    /// <summary>World units per second for each point of speed given to it.</summary>
    public float 速度倍率 = 0.2f;

    /// <summary>Current horizontal velocity, signed.</summary>
    public float 速度;

    /// <summary>How fast the look is played, 1 at the normal pace.</summary>
    public float 动画倍率 { get; private set; } = 1f;

    public bool 是否移动中 => 速度 != 0f;

    public void 初始化(帧动画控制器 controller, float 动画倍率)
    {
        this.动画倍率 = 动画倍率;
        if (当前动画器 != null)
        {
            当前动画器.控制器 = controller;
        }
    }

    public void 开始移动(float 移动速度)
    {
        速度 = 速度倍率 * 移动速度;
        当前动画器?.SetBool(动画参数, true);
    }

    public void 暂停移动()
    {
        当前动画器?.SetBool(动画参数, false);
        速度 = 0f;
        if (rb != null)
        {
            rb.Velocity = Vector2.Zero;
        }
    }

    protected override void FixedUpdate()
    {
        if (rb != null)
        {
            rb.Velocity = new Vector2(速度, rb.Velocity.Y);
        }
    }
}
