using Foothold.Engine.Scenes;
using 管理器.UI部分;

namespace UI组件.页面;

/// <summary>The character's own pages: the character sheet, the backpack, the city map and the settings.</summary>
public static class 人物页面布置
{
    /// <summary>Builds the pages the scene does not have yet; safe to call again.</summary>
    public static void 确保存在(Scene scene)
    {
        var 管理 = Ui组件管理器.Instance;
        if (管理 is null) return;
        if (!管理.ui组件Dict.ContainsKey(Ui组件类型.人物信息ui组件)) 人物信息ui组件.布置(scene);
        if (!管理.ui组件Dict.ContainsKey(Ui组件类型.背包ui组件)) 背包ui组件.布置(scene);
        if (!管理.ui组件Dict.ContainsKey(Ui组件类型.地图ui组件)) 地图ui组件.布置(scene);
        if (!管理.ui组件Dict.ContainsKey(Ui组件类型.设置ui组件)) 设置ui组件.布置(scene);
    }
}
