using Foothold.Engine.Scenes;
using UI组件.页面;
using 管理器;
using 管理器.建筑部分;

namespace 额外组件;

/// <summary>Puts the restaurants where the layout table has them and adds the restaurant page.</summary>
public static class 餐厅布置
{
    public const string 类别 = "餐厅";

    public static void 布置(Scene scene)
    {
        var 层 = scene.Create("餐厅层");
        foreach (var 物件 in 街道布置表.当前.获取(类别))
        {
            var r = 建筑布置.创建建筑(scene, 层, new 普通餐厅(), 类别, 物件.名称, 物件.X, "E 吃饭");
            餐厅管理器.Instance?.普通餐厅List.Add(r);
        }
        普通吃饭餐厅ui组件.布置(scene);
    }
}
