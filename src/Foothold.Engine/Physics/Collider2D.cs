using System.Numerics;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Physics;

/// <summary>
/// An axis-aligned box around its object's world position (scaled by the object's world scale).
/// Trigger boxes report enter, stay and exit to the components of both objects.
/// </summary>
public sealed class Collider2D : Component
{
    private int _layer;

    /// <summary>Width and height in world units, before the world scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Centre offset from the object's position, in the object's scaled units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>0..31; ray casts select colliders by a mask of these.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "层必须在 0 到 31 之间");
    }

    internal int Index = -1;
    internal Vector2 Min;
    internal Vector2 Max;

    /// <summary>The box in world coordinates as it is now.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            ComputeBounds(out var min, out var max);
            return (min, max);
        }
    }

    internal void RefreshBounds() => ComputeBounds(out Min, out Max);

    private void ComputeBounds(out Vector2 min, out Vector2 max)
    {
        Transform.GetWorld(out var position, out var scale);
        var s = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var centre = new Vector2(position.X, position.Y) + Offset * new Vector2(scale.X, scale.Y);
        var half = Size * s * 0.5f;
        min = centre - half;
        max = centre + half;
    }

    protected internal override void OnEnable() => Engine.Physics.Add(this);

    protected internal override void OnDisable() => Engine.Physics.Remove(this);
}
