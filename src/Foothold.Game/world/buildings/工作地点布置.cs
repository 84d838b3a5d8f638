using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using UI组件.页面.工作;
using 管理器;
using 管理器.建筑部分;
using 角色部分;

namespace 额外组件;

/// <summary>
/// Puts the street's workplaces where the layout table has them, each with the job its row names, and adds
/// the work page and the work result page.
/// </summary>
public static class 工作地点布置
{
    public const string 类别 = "工作地点";

    public static void 布置(Scene scene)
    {
        var 层 = scene.Create("工作地点层");
        foreach (var 物件 in 街道布置表.当前.获取(类别))
        {
            var 参数 = 物件.参数.Trim();
            if (!Enum.TryParse<工作类型>(参数, false, out var 工作) || !Enum.IsDefined(工作) || 参数 != 工作.ToString())
            {
                Log.Error($"配置错误！{街道布置表.显示名}第{物件.行号}行：“{参数}”不是工作类型，工作地点“{物件.名称}”没有立起来");
                continue;
            }
            创建工作地点(scene, 层, 物件.名称, 物件.X, 工作);
        }
        工作ui组件.布置(scene);
        结果ui组件.布置(scene);
        演示工作.按设置添加(层);
    }

    public static 工作地点 创建工作地点(Scene scene, SceneObject? parent, string 名称, float x, 工作类型 工作) =>
        建筑布置.创建建筑(scene, parent, new 工作地点 { 工作类型 = 工作, 选项ui = "ui/coin" }, 类别, 名称, x, "E 打工");
}
