using Foothold.Engine.UI;
using Foothold.Game.Tests.ui.pages.character;
using UI组件.页面.基类;
using 管理器.UI部分;

namespace Foothold.Game.Tests.ui.framework;

public class 页面区域Tests
{
    // The death and ending pages close the run and may cover everything; every other page leaves the
    // attributes in view, since most of them are about to change those numbers.
    private static readonly Ui组件类型[] 盖住全屏的页面 = [Ui组件类型.玩家死亡ui组件, Ui组件类型.通关结局ui组件];

    [Fact]
    public void 街上的每个页面都不压住属性面板()
    {
        using var 台 = new 人物页面测试台();
        var 属性面板 = 台.Host.Ui.Find<UiImage>("属性面板")!.LayoutRect;
        var 压住的 = new List<string>();
        foreach (var (类型, page) in Ui组件管理器.Instance!.ui组件Dict)
        {
            if (盖住全屏的页面.Contains(类型) || page is not 可移动ui组件 m) continue;
            foreach (var panel in m.canvasGroup.Children)
            {
                if (panel.LayoutRect.Overlaps(属性面板)) 压住的.Add($"{类型}: {panel.LayoutRect}");
            }
        }
        Assert.Empty(压住的);
    }
}
