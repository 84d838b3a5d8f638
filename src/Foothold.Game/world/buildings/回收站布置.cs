using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using UI组件.页面;
using 管理器;
using 管理器.建筑部分;

namespace 额外组件;

/// <summary>
/// Puts the street's recycling points where the layout table has them, with their signs, and adds the recycling page. Runs while
/// the game scene is built, before the boot numbers the points.
/// </summary>
public static class 回收站布置
{
    public const string 类别 = "回收站";

    public static void 布置(Scene scene)
    {
        var 层 = scene.Create("回收站层");
        var 管理 = 回收站管理器.Instance;
        foreach (var 物件 in 街道布置表.当前.获取(类别))
        {
            var station = 创建回收站(scene, 层, 物件.名称, 物件.X);
            管理?.回收站List.Add(station);
        }
        回收站ui组件.布置(scene);
    }

    /// <summary>A recycling point standing on the ground line at <paramref name="x"/>, with its sign, trigger and hint.</summary>
    public static 回收站 创建回收站(Scene scene, SceneObject? parent, string 名称, float x) =>
        建筑布置.创建建筑(scene, parent, new 回收站 { 选项ui = "ui/scrap" }, 类别, 名称, x, "E 卖废品");
}
