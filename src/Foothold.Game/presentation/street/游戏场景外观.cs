using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;
using 测试部分;
using 管理器;
using 视差部分;
using 角色部分;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// What the game scene looks like: the street with its ground positions, the parallax backdrop that follows
/// the time of day, the pavement along the whole street, the character walking on it with the camera after
/// it, the on-screen controls, the HUD and Esc back to the main menu.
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
        广告测试.广告管理器.确保存在(scene);
        路人部分.路人布置.布置(scene);
        垃圾布置.布置(scene);
        回收站布置.布置(scene);
        服务建筑布置.布置(scene);
        工作地点布置.布置(scene);
        商店布置.布置(scene);
        餐厅布置.布置(scene);
        汽车布置.布置(scene);
        宠物部分.宠物布置.布置(scene);
        办事处布置.布置(scene);
        var 地图 = 地图管理器.Instance!;
        float 街道最小X = 地图.StreetMinX, 街道最大X = 地图.StreetMaxX;
        var camera = scene.Create("主镜头");
        camera.AddComponent<Camera2D>();
        camera.Transform.LocalPosition = new Vector3(0, 镜头高度, 0);

        // The pavement repeats along the whole street; it is the foreground and does not drift.
        var 背景 = scene.Create("背景");
        var 地面 = 平铺(scene, 背景, "地面", "bg/ground", -1.5f, new Vector2(5.12f, 3f), -5, 街道最小X, 街道最大X);

        var 玩家物体 = scene.Find("玩家");
        if (玩家物体 != null)
        {
            玩家物体.Transform.LocalPosition = new Vector3(0, 玩家移动布置.身高 / 2f, 0);
            var 移动 = 玩家移动布置.布置(玩家物体);
            对话文本框.布置(玩家物体, 1.6f);
            移动.最小X = 街道最小X;
            移动.最大X = 街道最大X;
            var 跟随 = camera.AddComponent<镜头跟随>();
            跟随.目标 = 玩家物体.Transform;
            跟随.最小X = 街道最小X;
            跟随.最大X = 街道最大X;
            跟随.半宽 = 画面宽 / 2f;
            楼梯布置.布置(scene, 玩家物体);
            var 检测 = 玩家物体.GetComponentInChildren<玩家交互检测>(includeInactive: true)!;
            var 操作 = 触控操作.布置(scene, 移动, 检测);
            演示行走.按设置添加(操作.SceneObject, 移动);
            演示站位.按设置添加(操作.SceneObject, 玩家物体.Transform);
            演示路人.按设置添加(操作.SceneObject);
        }
        // Added after the camera's follow, so each frame it moves the layers once the camera has moved.
        var 视差 = 街道背景.布置(scene, camera.Transform);
        地面色调.添加(背景, 视差, 地面);
        演示时刻.按设置添加(视差.SceneObject);

        var ui = new UiNode("游戏场景界面");
        ui.Stretch();
        界面构建.文字(ui, "返回提示", "Esc 暂停", 28, 1560, 1034, 340, 40, new Color(255, 255, 255, 200), HorizontalAlignment.Right);
        var 界面物体 = 管理器.UI部分.界面层级.绑定(scene, 管理器.UI部分.界面层级.操作层, "游戏场景界面", ui);
        UI组件.游戏界面.布置(scene);
        界面物体.AddComponent<页面快捷键>();
        返回主菜单按键.布置(scene);
        界面物体.AddComponent(new 操作显隐 { 操作层 = 管理器.UI部分.界面层级.获取(scene, 管理器.UI部分.界面层级.操作层) });
    }

    /// <summary>
    /// How much wider than its spacing each pavement copy is drawn. Edge to edge, the two copies' edges are worked
    /// out separately in floating point and now and then a pixel centre falls between them, showing a one-pixel
    /// line of the clear colour down the pavement; a hundredth of a unit (one design pixel) of overlap closes it.
    /// </summary>
    public const float 接缝重叠 = 0.01f;

    // Copies of one layer side by side from one end of the street to the other, half a view beyond each.
    private static List<SpriteRenderer> 平铺(Scene scene, SceneObject parent, string name, string texture, float y, Vector2 size, int order, float 街道最小X, float 街道最大X)
    {
        var 层 = scene.Create(name, parent);
        float start = 街道最小X - 画面宽 / 2f;
        int count = (int)MathF.Ceiling((街道最大X - 街道最小X + 画面宽) / size.X) + 1;
        var sprites = new List<SpriteRenderer>(count);
        var drawn = new Vector2(size.X + 接缝重叠, size.Y);
        for (int i = 0; i < count; i++)
            sprites.Add(精灵(scene, 层, name + i, texture, new Vector2(start + (i + 0.5f) * size.X, y), drawn, order));
        return sprites;
    }

    private static SpriteRenderer 精灵(Scene scene, SceneObject parent, string name, string texture, Vector2 position, Vector2 size, int order)
    {
        var obj = scene.Create(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        sprite.Size = size;
        sprite.SortingOrder = order;
        return sprite;
    }
}
