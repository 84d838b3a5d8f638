using Foothold.Engine.Scenes;
using 管理器.UI部分;

namespace UI组件.页面;

/// <summary>The perk pages of the game scene: the level-up offer and the skills page, with K for the skills page.</summary>
public static class 技能页面布置
{
    public static void 布置(Scene scene)
    {
        选择词条ui组件.布置(scene);
        技能信息ui组件.布置(scene);
        var obj = scene.Create(nameof(技能页面按键));
        obj.AddComponent<技能页面按键>();
        演示升级.按设置添加(obj);
    }
}
