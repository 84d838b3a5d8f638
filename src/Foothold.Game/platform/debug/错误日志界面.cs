using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using UI组件.小组件;
using 系统部分;

namespace 测试部分;

/// <summary>
/// Builds the error log panel once per process: a "日志" button at the right, below the street's level cards and
/// page buttons so that it covers none of them, hidden until debug mode is on.
/// </summary>
public static class 错误日志界面
{
    public static void 确保存在(Scene scene)
    {
        if (错误日志.instance is { IsDestroyed: false } live && ReferenceEquals(live.Engine, scene.Engine)) return;

        var root = new UiNode("错误日志");
        root.Stretch();
        var 日志按钮 = 界面构建.按钮(root, "日志按钮", "日志", 1756, 306, 136, 60, primary: false, fontSize: 30);
        var 背景 = new UiImage("错误日志背景") { Color = new Color(0, 0, 0, 170), BlocksPointer = true, ActiveSelf = false };
        背景.Stretch();
        root.Add(背景);
        var panel = 界面构建.面板(背景, "错误日志面板", 210, 110, 1500, 860);
        界面构建.文字(panel, "错误日志标题", "错误日志", 44, 40, 28, 600, 60, 界面构建.标题色);
        var list = new UiScrollList("错误列表");
        list.Place(40, 110, 1426, 610);
        panel.Add(list);
        var text = new UiLabel("errorText") { FontSize = 24, Color = 界面构建.正文色, AutoHeight = true, Wrap = true };
        text.Place(0, 0, 1400, 40);
        list.Content.Add(text);
        var 复制 = 界面构建.按钮(panel, "复制按钮", "复制", 40, 750, 260, 80);
        var 关闭 = 界面构建.按钮(panel, "关闭按钮", "关闭", 1206, 750, 260, 80, primary: false);
        日志按钮.OnClick.Add(() => 背景.ActiveSelf = !背景.ActiveSelf);
        关闭.OnClick.Add(() => 背景.ActiveSelf = false);

        var obj = 界面构建.绑定(scene, "错误日志", root);
        var 日志 = obj.AddComponent<错误日志>();
        日志.背景 = 背景;
        日志.日志按钮 = 日志按钮;
        日志.复制按钮 = 复制;
        日志.errorText = text;
        obj.AddComponent<调试系统>();
    }
}
