using System.Numerics;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Position and scale of a scene object relative to its parent, in world units (y up).
/// World values follow the parent chain: world = parent world + parent world scale × local.
/// </summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 WorldPosition
    {
        get
        {
            // Up the chain once: each parent scales what is below it and adds its own place.
            var position = LocalPosition;
            for (var parent = SceneObject.Parent; parent != null; parent = parent.Parent)
            {
                var t = parent.Transform;
                position = t.LocalPosition + t.LocalScale * position;
            }
            return position;
        }
        set
        {
            var parent = SceneObject.Parent;
            if (parent == null) { LocalPosition = value; return; }
            var scale = parent.Transform.WorldScale;
            var offset = value - parent.Transform.WorldPosition;
            // A flattened parent axis cannot place a child anywhere but on it.
            LocalPosition = new Vector3(
                scale.X == 0f ? 0f : offset.X / scale.X,
                scale.Y == 0f ? 0f : offset.Y / scale.Y,
                scale.Z == 0f ? 0f : offset.Z / scale.Z);
        }
    }

    /// <summary>Product of the local scales up the parent chain.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var scale = LocalScale;
            for (var parent = SceneObject.Parent; parent != null; parent = parent.Parent) scale *= parent.Transform.LocalScale;
            return scale;
        }
    }

    /// <summary>
    /// World position and world scale from one walk up the parent chain: physics needs both for every box
    /// each step, and the two walks were a good part of its time.
    /// </summary>
    internal void GetWorld(out Vector3 position, out Vector3 scale)
    {
        position = LocalPosition;
        scale = LocalScale;
        for (var parent = SceneObject.Parent; parent != null; parent = parent.Parent)
        {
            var t = parent.Transform;
            position = t.LocalPosition + t.LocalScale * position;
            scale *= t.LocalScale;
        }
    }

    /// <summary>The world position's x and y.</summary>
    public Vector2 Position2D
    {
        get
        {
            var p = WorldPosition;
            return new(p.X, p.Y);
        }
    }
}
