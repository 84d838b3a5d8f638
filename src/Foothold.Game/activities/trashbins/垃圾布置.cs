using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using UI组件.页面;
using 可交互部分;
using 管理器;

namespace 额外组件;

/// <summary>
/// Puts the trash bins along the street, gives the street scrap its layer and adds the bin page. Runs while the
/// game scene is built, before the boot numbers the bins.
/// </summary>
public static class 垃圾布置
{
    /// <summary>The layout table's kind for bins; their order in the table gives their save keys.</summary>
    public const string 类别 = "垃圾箱";

    public static readonly Vector2 垃圾箱大小 = new(1.4f, 1.7f);

    public static void 布置(Scene scene)
    {
        var 垃圾箱层 = scene.Create("垃圾箱层");
        var 管理 = 垃圾箱管理器.Instance;
        foreach (var 物件 in 街道布置表.当前.获取(类别))
        {
            var bin = 创建垃圾箱(scene, 垃圾箱层, 物件.名称, new Vector3(物件.X, 0f, 0f));
            管理?.垃圾箱List.Add(bin);
        }
        if (垃圾管理器.Instance is { } 垃圾)
        {
            垃圾.根层级 = scene.Create("街道垃圾");
        }
        垃圾箱ui组件.布置(scene);
    }

    /// <summary>A bin standing on the ground line at <paramref name="位置"/>, with its trigger and its hint.</summary>
    public static 垃圾箱 创建垃圾箱(Scene scene, SceneObject? parent, string name, Vector3 位置)
    {
        var obj = scene.Create(name, parent);
        obj.Transform.WorldPosition = 位置;
        var box = obj.AddComponent<Collider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.2f, 1.6f);
        box.Offset = new Vector2(0f, 0.8f);
        var 形象物体 = scene.Create("形象", obj);
        形象物体.Transform.LocalPosition = new Vector3(0f, 垃圾箱大小.Y / 2f, 0f);
        var sprite = 形象物体.AddComponent<SpriteRenderer>();
        sprite.Texture = "world/bin_full";
        sprite.Size = 垃圾箱大小;
        sprite.SortingOrder = 4;
        var 指示器 = scene.Create("指示器", obj);
        指示器.Transform.LocalPosition = new Vector3(0f, 垃圾箱大小.Y + 0.3f, 0f);
        var 提示 = 指示器.AddComponent<TextRenderer>();
        提示.Text = "E 翻找";
        提示.FontSize = 0.3f;
        提示.SortingOrder = 12;
        指示器.SetActive(false);
        return obj.AddComponent(new 垃圾箱 { 垃圾箱形象 = sprite, 指示器 = 指示器, 选项ui = "world/bin_full" });
    }
}
