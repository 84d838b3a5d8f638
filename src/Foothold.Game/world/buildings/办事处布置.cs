using Foothold.Engine.Scenes;
using UI组件;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;

namespace 额外组件;

/// <summary>
/// Puts the residence office where the layout table has it, with its page and the ending page that a
/// seventh payment opens. Runs while the game scene is built.
/// </summary>
public static class 办事处布置
{
    public const string 类别 = "办事处";

    public static void 布置(Scene scene)
    {
        var 层 = scene.Create("办事处层");
        foreach (var 物件 in 街道布置表.当前.获取(类别))
        {
            创建办事处(scene, 层, 物件.名称, 物件.X);
        }
        办事处ui组件.布置(scene);
        通关结局ui组件.布置(scene);
        玩家死亡ui组件.布置(scene);
    }

    public static 建筑物 创建办事处(Scene scene, SceneObject? parent, string 名称, float x) =>
        建筑布置.创建建筑(scene, parent, new 建筑物 { ui组件类型 = Ui组件类型.办事处ui组件 }, 类别, 名称, x, "E 缴费");
}
