using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;

namespace 物理检测部分;

/// <summary>
/// Lifts a body onto a step: a ray from its low point meets the step while one from its high point passes
/// over it, so the obstacle is low enough to step up on.
/// </summary>
public sealed class 楼梯检测 : Component
{
    public SceneObject? 作用体;
    public int 检测层;
    public float 长度 = 0.3f;
    public Transform? 高处检测点;
    public Transform? 低处检测点;
    public float 楼梯高度 = 0.5f;

    private RaycastHit2D _高处检测;
    private RaycastHit2D _低处检测;
    private Vector2 _检测方向 = Vector2.UnitX;

    /// <summary>−1 looks left, 1 right; anything else is ignored.</summary>
    public void 修改方向(int 方向)
    {
        if (方向 == -1) _检测方向 = -Vector2.UnitX;
        else if (方向 == 1) _检测方向 = Vector2.UnitX;
    }

    protected override void Update()
    {
        if (作用体 is null || 高处检测点 is null || 低处检测点 is null)
        {
            return;
        }
        var 物理 = Engine.Physics;
        _低处检测 = 物理.Raycast(平面(低处检测点.WorldPosition), _检测方向, 长度, 1 << 检测层);
        _高处检测 = 物理.Raycast(平面(高处检测点.WorldPosition), _检测方向, 长度, 1 << 检测层);
        if (_低处检测 && !_高处检测)
        {
            var p = 作用体.Transform.WorldPosition;
            作用体.Transform.WorldPosition = new Vector3(p.X, p.Y + 楼梯高度, 0f);
        }
    }

    private static Vector2 平面(Vector3 p) => new(p.X, p.Y);
}
