using Foothold.Engine.Scenes;
using 管理器.UI部分;

namespace UI组件.页面;

/// <summary>
/// For screenshots: with the demo switch FOOTHOLD_DEMO_NEWDAY=今日 the night page moves on to the day's news by itself, with
/// FOOTHOLD_DEMO_NEWDAY=增益 it goes on through the new day to the daily boon page.
/// </summary>
public sealed class 演示日终 : Component
{
    private const float 停留秒数 = 0.6f;

    public bool 到增益页;

    private float _计时;

    // On an object of its own: the pages' objects are switched off while they are closed.
    public static void 按设置添加(Scene scene)
    {
        var text = 系统部分.演示设置.读取(系统部分.演示设置.日终);
        if (text is "今日" or "增益")
        {
            scene.Create(nameof(演示日终)).AddComponent<演示日终>().到增益页 = text == "增益";
        }
    }

    protected override void Update()
    {
        var 管理 = Ui组件管理器.Instance;
        if (管理 is null) return;
        bool 夜晚 = 管理.是否已显示(Ui组件类型.夜晚事件ui组件);
        bool 今日 = 到增益页 && 管理.是否已显示(Ui组件类型.今日事件ui组件);
        if (!夜晚 && !今日)
        {
            _计时 = 0f;
            return;
        }
        _计时 += Engine.Time.UnscaledDeltaTime;
        if (_计时 < 停留秒数) return;
        _计时 = 0f;
        var 页面 = 管理.ui组件Dict[夜晚 ? Ui组件类型.夜晚事件ui组件 : Ui组件类型.今日事件ui组件];
        (夜晚 ? ((夜晚事件ui组件)页面).关闭Btn : ((今日事件ui组件)页面).新一天按钮)?.Click();
    }
}
