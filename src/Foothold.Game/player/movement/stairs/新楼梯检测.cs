using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;

namespace 物理检测部分;

/// <summary>Sets a body one step up and forwards the moment it touches a stair trigger.</summary>
public sealed class 新楼梯检测 : Component
{
    public Transform? 作用体;
    public float 楼梯高度 = 0.5f;
    public float 楼梯宽度 = 0.5f;

    private Vector3 _作用体位置;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (作用体 is null) return;
        _作用体位置 = 作用体.WorldPosition;
        作用体.WorldPosition = new Vector3(_作用体位置.X + 作用体.LocalScale.X * 楼梯宽度, _作用体位置.Y + 楼梯高度, 0f);
    }
}
