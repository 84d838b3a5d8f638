using Foothold.Engine.Scenes;
using 管理器.UI部分;

namespace UI组件.页面;

/// <summary>The pages that close a day and open the next: the night's outcome, the day's news and the daily boon.</summary>
public static class 日终页面布置
{
    /// <summary>Builds the pages the scene does not have yet; safe to call again.</summary>
    public static void 确保存在(Scene? scene)
    {
        var 管理 = Ui组件管理器.Instance;
        if (scene is null || 管理 is null) return;
        if (!管理.ui组件Dict.ContainsKey(Ui组件类型.夜晚事件ui组件)) { 夜晚事件ui组件.布置(scene); 演示日终.按设置添加(scene); }
        if (!管理.ui组件Dict.ContainsKey(Ui组件类型.今日事件ui组件)) 今日事件ui组件.布置(scene);
        if (!管理.ui组件Dict.ContainsKey(Ui组件类型.每日增益ui组件)) 每日增益ui组件.布置(scene);
    }
}
