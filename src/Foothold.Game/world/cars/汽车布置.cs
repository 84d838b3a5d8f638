/*
 * Builds each car as a trigger box with a child sprite and a hidden key hint, then appends it to
 * 汽车List. This has to happen before 汽车管理器.初始化, which numbers the listed cars and loads or refills
 * them. List order becomes 索引 and so the save key, so a changed order pairs cars with each other's
 * saved contents.
 */
using System.Globalization;
using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using UI组件.页面;
using 管理器;
using 管理器.建筑部分;

namespace 额外组件;

/// <summary>
/// Parks the cars where the layout table has them, each in the paint its row's parameter names (0, 1 or 2),
/// and adds the car page.
/// </summary>
public static class 汽车布置
{
    public const string 类别 = "汽车";

    public static readonly Vector2 汽车大小 = new(3.6f, 1.5f);

    public static void 布置(Scene scene)
    {
        var 层 = scene.Create("汽车层");
        foreach (var 物件 in 街道布置表.当前.获取(类别))
        {
            // A failed parse leaves 颜色 at 0, so an empty or non-numeric parameter gives car_0.
            int.TryParse(物件.参数, NumberStyles.Integer, CultureInfo.InvariantCulture, out int 颜色);
            var car = 创建汽车(scene, 层, 物件.名称, 物件.X, 颜色);
            汽车管理器.Instance?.汽车List.Add(car);
        }
        汽车ui组件.布置(scene);
    }

    public static 汽车 创建汽车(Scene scene, SceneObject? parent, string 名称, float x, int 颜色)
    {
        var obj = scene.Create(名称, parent);
        obj.Transform.WorldPosition = new Vector3(x, 0f, 0f);
        var box = obj.AddComponent<Collider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(汽车大小.X * 0.8f, 汽车大小.Y);
        // Half the height lifts the 2.88 by 1.5 box so that it spans y 0 to 1.5.
        box.Offset = new Vector2(0f, 汽车大小.Y / 2f);
        var 形象物体 = scene.Create("形象", obj);
        形象物体.Transform.LocalPosition = new Vector3(0f, 汽车大小.Y / 2f - 0.05f, 0f);
        var sprite = 形象物体.AddComponent<SpriteRenderer>();
        // Clamping turns 7 into car_2 and -1 into car_0; 选项ui below repeats this path, so change
        // both together.
        sprite.Texture = "world/car_" + Math.Clamp(颜色, 0, 2);
        sprite.Size = 汽车大小;
        sprite.SortingOrder = 5;
        var 指示器 = scene.Create("指示器", obj);
        指示器.Transform.LocalPosition = new Vector3(0f, 汽车大小.Y + 0.3f, 0f);
        var 提示 = 指示器.AddComponent<TextRenderer>();
        提示.Text = "E 撬车";
        提示.FontSize = 0.3f;
        提示.SortingOrder = 12;
        指示器.SetActive(false);
        return obj.AddComponent(new 汽车 { 建筑物名称 = 名称, 指示器 = 指示器, 提示字 = 提示, 选项ui = "world/car_" + Math.Clamp(颜色, 0, 2) });
    }
}
