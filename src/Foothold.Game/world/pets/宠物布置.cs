using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.玩家部分;
using 额外组件;

namespace 宠物部分;

/// <summary>
/// Puts up the street's adoption spot where the layout table has it, adds the adoption page, and builds the dog
/// itself when one is adopted. Runs while the game scene is built, before the boot.
/// </summary>
public static class 宠物布置
{
    public const string 类别 = "宠物领养";
    public const string 提示文字 = "E 领养宠物";

    /// <summary>The dog's picture is drawn a little smaller than the art kit paints it, to sit well beside the character.</summary>
    public static readonly Vector2 身体尺寸 = new(0.88f, 0.66f);

    public static readonly 帧动画控制器 动画控制器 = new(
        宠物.动画参数,
        new 帧动画片段(["pet/walk_0", "pet/walk_1", "pet/walk_2", "pet/walk_3"], 10f),
        new 帧动画片段(["pet/idle_0"], 1f));

    public static void 布置(Scene scene)
    {
        var 管理 = 宠物管理器.Instance;
        var 层 = scene.Create("宠物层");
        if (管理 is not null) 管理.生成层级 = 层;
        var 行 = 街道布置表.当前.获取(类别);
        for (int i = 0; i < 行.Count; i++)
        {
            var 物件 = 行[i];
            if (i > 0)
            {
                Log.Error($"配置错误！{街道布置表.显示名}第{物件.行号}行：街上只有一个宠物领养点，“{物件.名称}”没有立起来");
                continue;
            }
            var spot = 创建领养点(scene, 层, 物件.名称, 物件.X);
            if (管理 is not null) 管理.宠物领养点 = spot.SceneObject;
        }
        if (!Ui组件管理器.Instance?.ui组件Dict.ContainsKey(Ui组件类型.宠物领养ui组件) ?? false)
        {
            宠物领养ui组件.布置(scene);
        }
        演示宠物.按设置添加(层);
    }

    public static 建筑物 创建领养点(Scene scene, SceneObject? parent, string 名称, float x) =>
        建筑布置.创建建筑(scene, parent, new 建筑物 { ui组件类型 = Ui组件类型.宠物领养ui组件, 选项ui = "ui/icons/2" }, 类别, 名称, x, 提示文字);

    /// <summary>The dog at <paramref name="位置"/> (the character's height), its paws on the same ground as the character's feet.</summary>
    public static 宠物 创建宠物(Scene scene, SceneObject? parent, Vector3 位置)
    {
        var obj = scene.Create("宠物", parent);
        obj.Transform.WorldPosition = 位置;
        var 形象 = scene.Create("形象", obj);
        形象.Transform.LocalPosition = new Vector3(0f, (身体尺寸.Y - 玩家移动布置.身高) / 2f, 0f);
        var sprite = 形象.AddComponent<SpriteRenderer>();
        sprite.Texture = "pet/idle_0";
        sprite.Size = 身体尺寸;
        sprite.SortingOrder = 9;
        var animator = 形象.AddComponent<帧动画器>();
        animator.精灵 = sprite;
        animator.控制器 = 动画控制器;
        var pet = obj.AddComponent<宠物>();
        pet.animator = animator;
        return pet;
    }
}
