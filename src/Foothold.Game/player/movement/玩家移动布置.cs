using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;

namespace 角色部分.玩家部分;

/// <summary>
/// Gives the character object what walking and reaching need: a body, a mirrored visual with its animator,
/// and a trigger area with the interaction detection.
/// </summary>
public static class 玩家移动布置
{
    public const float 身高 = 1.92f;
    public const float 身宽 = 0.96f;

    /// <summary>How far the character reaches, in world units; scene data.</summary>
    public static readonly Vector2 交互范围 = new(2.4f, 2.4f);

    public static 玩家移动 布置(SceneObject 玩家物体)
    {
        var 作用体 = 玩家物体.Scene.Create("作用体", 玩家物体);
        var 精灵 = 作用体.AddComponent<SpriteRenderer>();
        精灵.Texture = "player/idle_0";
        精灵.Size = new Vector2(身宽, 身高);
        精灵.SortingOrder = 10;
        var 动画器 = 作用体.AddComponent<帧动画器>();
        动画器.精灵 = 精灵;

        var 范围 = 玩家物体.Scene.Create("交互范围", 玩家物体);
        var 区域 = 范围.AddComponent<Collider2D>();
        区域.IsTrigger = true;
        区域.Size = 交互范围;
        var 检测 = 范围.AddComponent<玩家交互检测>();
        检测.玩家 = 玩家物体.GetComponent<玩家>();

        var 移动 = 玩家物体.AddComponent<玩家移动>();
        移动.作用体 = 作用体.Transform;
        移动.rb = 玩家物体.AddComponent<Rigidbody2D>();
        移动.动画器 = 动画器;
        return 移动;
    }
}
