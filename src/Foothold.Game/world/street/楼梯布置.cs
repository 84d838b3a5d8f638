using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using 物理检测部分;

namespace 管理器;

/// <summary>
/// Stone steps where the layout table has them (类别 楼梯): a flight up from the left, a landing one unit
/// above the pavement, and a flight down on the right. Each flight is a stair area of its own layer, and the
/// character gets one stair walker per layer, so walking right climbs the first and comes down the second.
/// </summary>
public static class 楼梯布置
{
    public const string 类别 = "楼梯";
    public const float 宽 = 8f;
    public const float 高 = 1.2f;
    public const float 平台高度 = 1f;
    public const float 梯段宽 = 2f;

    /// <summary>Ray-cast layers of the two kinds of flight.</summary>
    public const int 上行层 = 8;
    public const int 下行层 = 9;

    public static void 布置(Scene scene, SceneObject 玩家物体)
    {
        var 物件List = 街道布置表.当前.获取(类别);
        if (物件List.Count == 0)
        {
            return;
        }
        var 层 = scene.Create("楼梯层");
        foreach (var 物件 in 物件List)
        {
            创建楼梯(scene, 层, 物件.名称, 物件.X);
        }
        var rb = 玩家物体.GetComponent<Rigidbody2D>();
        float 地面 = 玩家物体.Transform.WorldPosition.Y;
        foreach (var (layer, 方向) in new[] { (上行层, 1f), (下行层, -1f) })
        {
            var 检测 = 玩家物体.AddComponent<最新楼梯检测>();
            检测.character = 玩家物体.Transform;
            检测.rb = rb;
            检测.stairHeight = 方向 * 平台高度;
            检测.stairWidth = 梯段宽;
            检测.stairLayer = layer;
            检测.最低高度 = 地面;
        }
    }

    public static SceneObject 创建楼梯(Scene scene, SceneObject? parent, string 名称, float x)
    {
        var obj = scene.Create(名称, parent);
        obj.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var 图 = scene.Create("楼梯图", obj);
        图.Transform.LocalPosition = new Vector3(0f, 高 / 2f, 0f);
        var 精灵 = 图.AddComponent<SpriteRenderer>();
        精灵.Texture = "world/stairs";
        精灵.Size = new Vector2(宽, 高);
        // Set back from the pavement: people walk past in front of the steps.
        精灵.SortingOrder = 2;
        梯段(scene, obj, "上行梯段", -宽 / 2f + 梯段宽 / 2f, 上行层);
        梯段(scene, obj, "下行梯段", 宽 / 2f - 梯段宽 / 2f, 下行层);
        return obj;
    }

    private static void 梯段(Scene scene, SceneObject 楼梯, string 名称, float x, int layer)
    {
        var obj = scene.Create(名称, 楼梯);
        obj.Transform.LocalPosition = new Vector3(x, 平台高度 / 2f, 0f);
        var 区域 = obj.AddComponent<Collider2D>();
        区域.IsTrigger = true;
        区域.Size = new Vector2(梯段宽, 平台高度);
        区域.Layer = layer;
    }
}
