using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using UI组件.页面;
using 管理器;
using 管理器.建筑部分;

namespace 额外组件;

/// <summary>
/// Puts the street's two recycling points in place, with their signs, and adds the recycling page. Runs while
/// the game scene is built, before the boot numbers the points.
/// </summary>
public static class 回收站布置
{
    public const string 形象 = "building/回收站";

    /// <summary>World units per pixel of the building pictures.</summary>
    public const float 每像素 = 0.01f;

    /// <summary>Size of the picture in pixels.</summary>
    public static readonly Vector2 形象像素 = new(420f, 340f);

    /// <summary>The blank board over the door, in the picture's pixels from its top-left corner: x, y, width, height.</summary>
    public static readonly Vector4 招牌区域 = new(90f, 60f, 240f, 44f);

    public static readonly Color 招牌字色 = new(43, 34, 32);

    /// <summary>The points, left to right; their order gives their save keys. They stand in gaps between the bins.</summary>
    public static readonly (string 名称, float X)[] 回收站位置 = [("西街回收站", -192f), ("东街回收站", 207f)];

    public static void 布置(Scene scene)
    {
        var 层 = scene.Create("回收站层");
        var 管理 = 回收站管理器.Instance;
        foreach (var (名称, x) in 回收站位置)
        {
            var station = 创建回收站(scene, 层, 名称, x);
            管理?.回收站List.Add(station);
        }
        回收站ui组件.布置(scene);
    }

    /// <summary>A recycling point standing on the ground line at <paramref name="x"/>, with its sign, trigger and hint.</summary>
    public static 回收站 创建回收站(Scene scene, SceneObject? parent, string 名称, float x)
    {
        var 尺寸 = 形象像素 * 每像素;
        var obj = scene.Create(名称, parent);
        obj.Transform.WorldPosition = new Vector3(x, 0f, 0f);
        var box = obj.AddComponent<Collider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(尺寸.X * 0.6f, 尺寸.Y);
        box.Offset = new Vector2(0f, 尺寸.Y / 2f);

        var 形象物体 = scene.Create("形象", obj);
        形象物体.Transform.LocalPosition = new Vector3(0f, 尺寸.Y / 2f, 0f);
        var sprite = 形象物体.AddComponent<SpriteRenderer>();
        sprite.Texture = 形象;
        sprite.Size = 尺寸;
        sprite.SortingOrder = 2;

        // The name is lettered on the picture's board: its centre, measured from the picture's bottom centre.
        var 招牌 = scene.Create("招牌", obj);
        float 招牌X = (招牌区域.X + 招牌区域.Z / 2f - 形象像素.X / 2f) * 每像素;
        float 招牌Y = (形象像素.Y - 招牌区域.Y - 招牌区域.W / 2f) * 每像素;
        招牌.Transform.LocalPosition = new Vector3(招牌X, 招牌Y, 0f);
        var 字 = 招牌.AddComponent<TextRenderer>();
        字.Text = 名称;
        字.FontSize = 招牌区域.W * 每像素 * 0.7f;
        字.Tint = 招牌字色;
        字.SortingOrder = 3;

        var 指示器 = scene.Create("指示器", obj);
        指示器.Transform.LocalPosition = new Vector3(0f, 尺寸.Y + 0.3f, 0f);
        var 提示 = 指示器.AddComponent<TextRenderer>();
        提示.Text = "E 卖废品";
        提示.FontSize = 0.3f;
        提示.SortingOrder = 12;
        指示器.SetActive(false);
        return obj.AddComponent(new 回收站 { 建筑物名称 = 名称, 指示器 = 指示器, 选项ui = "ui/scrap" });
    }
}
