using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;

namespace 物理检测部分;

/// <summary>
/// Walks a body up and down a flight of stairs: while a ray straight down meets a stair of its layer, the body
/// rises as it walks right and sinks as it walks left, along the slope <see cref="stairHeight"/> over
/// <see cref="stairWidth"/>. A flight that goes down to the right is a layer of its own with a negative height.
/// </summary>
public sealed class 最新楼梯检测 : Component
{
    public const float 射线长度 = 1f;

    public Transform? character;
    public Rigidbody2D? rb;
    public float stairHeight = 0.5f;
    public float stairWidth = 0.5f;
    public int stairLayer;
    public Vector3 characterPosition;

    /// <summary>The lowest the body stands: the pavement. Rounding on the way down never sinks it into the ground.</summary>
    public float 最低高度 = float.NegativeInfinity;

    private RaycastHit2D _hit2D;

    protected override void Update()
    {
        if (character is null || rb is null || stairWidth == 0f)
        {
            return;
        }
        characterPosition = character.WorldPosition;
        _hit2D = Engine.Physics.Raycast(new Vector2(characterPosition.X, characterPosition.Y), -Vector2.UnitY, 射线长度, 1 << stairLayer);
        if (!_hit2D)
        {
            return;
        }
        // The body's own velocity already carries it along the street; the stairs only lift it.
        float dy = rb.Velocity.X * stairHeight * Engine.Time.DeltaTime / stairWidth;
        character.WorldPosition = new Vector3(characterPosition.X, MathF.Max(最低高度, characterPosition.Y + dy), 0f);
    }
}
