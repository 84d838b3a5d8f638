using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;
using 测试部分;

namespace 额外组件;

/// <summary>
/// What the game scene looks like until the street itself is laid out: the sky, the distant city, the
/// pavement, the character standing on it, the HUD and Esc back to the main menu.
/// </summary>
public static class 游戏场景外观
{
    // Ground top sits at world y 0; the camera looks 3.5 units above it, so the pavement fills the lower fifth.
    public const float 镜头高度 = 3.5f;
    private const float 画面宽 = 19.2f;

    public static void 布置(Scene scene)
    {
        scene.Engine.ClearColor = new Color(120, 170, 220);
        错误日志界面.确保存在(scene);
        var camera = scene.Create("主镜头");
        camera.AddComponent<Camera2D>();
        camera.Transform.LocalPosition = new Vector3(0, 镜头高度, 0);

        var 背景 = scene.Create("背景");
        精灵(scene, 背景, "天空", "bg/白天/sky", new Vector2(0, 镜头高度), new Vector2(画面宽, 10.8f), -40);
        精灵(scene, 背景, "远景", "bg/白天/far", new Vector2(0, 3.4f), new Vector2(画面宽, 4.8f), -30);
        精灵(scene, 背景, "中景", "bg/白天/mid", new Vector2(0, 2.8f), new Vector2(画面宽, 6f), -20);
        精灵(scene, 背景, "近景", "bg/白天/near", new Vector2(0, 0.9f), new Vector2(画面宽, 2.6f), -10);
        for (int i = -2; i <= 2; i++)
            精灵(scene, 背景, "地面" + i, "bg/ground", new Vector2(i * 5.12f, -1.5f), new Vector2(5.12f, 3f), -5);

        var 玩家物体 = scene.Find("玩家");
        if (玩家物体 != null)
        {
            var sprite = 玩家物体.AddComponent<SpriteRenderer>();
            sprite.Texture = "player/idle_0";
            sprite.Size = new Vector2(0.96f, 1.92f);
            sprite.SortingOrder = 10;
            玩家物体.Transform.LocalPosition = new Vector3(0, 0.96f, 0);
        }

        var ui = new UiNode("游戏场景界面");
        ui.Stretch();
        界面构建.文字(ui, "返回提示", "Esc 返回主菜单", 28, 1560, 1020, 340, 44, new Color(255, 255, 255, 200), HorizontalAlignment.Right);
        var 界面物体 = 界面构建.绑定(scene, "游戏场景界面", ui);
        UI组件.游戏界面.布置(scene);
        界面物体.AddComponent<返回主菜单按键>();
    }

    private static void 精灵(Scene scene, SceneObject parent, string name, string texture, Vector2 position, Vector2 size, int order)
    {
        var obj = scene.Create(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        sprite.Size = size;
        sprite.SortingOrder = order;
    }
}
