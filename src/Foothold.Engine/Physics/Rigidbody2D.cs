using System.Numerics;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Physics;

/// <summary>Moves its object by <see cref="Velocity"/> (world units per second) every fixed step. There is no gravity and no collision response.</summary>
public sealed class Rigidbody2D : Component
{
    public Vector2 Velocity { get; set; }

    internal void Integrate(float dt)
    {
        if (Velocity == Vector2.Zero) return;
        var p = Transform.WorldPosition;
        Transform.WorldPosition = new Vector3(p.X + Velocity.X * dt, p.Y + Velocity.Y * dt, p.Z);
    }

    protected internal override void OnEnable() => Engine.Physics.AddBody(this);

    protected internal override void OnDisable() => Engine.Physics.RemoveBody(this);
}
