using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;

namespace 物理检测部分;

/// <summary>Pushes a body up and forwards by one step for every physics step it stays on a stair trigger.</summary>
public sealed class 楼梯检测4 : Component
{
    public Transform? character;
    public float stairHeight = 0.5f;
    public float stairWidth = 0.5f;

    protected override void OnTriggerStay(Collider2D other)
    {
        if (character is null) return;
        character.WorldPosition += new Vector3(character.LocalScale.X * stairWidth, stairHeight, 0f);
    }
}
