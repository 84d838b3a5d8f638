using Foothold.Engine.Core;
using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;
using Foothold.Engine.Storage;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;
using 主菜单部分;

namespace UI组件.页面.崩溃;

/// <summary>
/// What the player sees after an error the game did not handle: that the save is safe, where the report
/// was kept, the start of the report, and a button that copies all of it for a message to the developers.
/// </summary>
public sealed class 崩溃页面 : Component
{
    public const string 场景名称 = "崩溃页面";
    public const string 已复制 = "已复制到剪贴板";
    private const int 显示行数 = 16;

    /// <summary>The report of the last crash; the page shows it.</summary>
    public static CrashReport? 报告 { get; private set; }

    public UiButton? 复制按钮;
    public UiButton? 主菜单按钮;
    public UiButton? 退出按钮;
    public UiLabel? 复制提示;

    public static void 注册(SceneManager scenes) => scenes.Register(场景名称, 建立);

    /// <summary>Replaces whatever was running with the page; called by the host after it wrote the report.</summary>
    public static void 显示(EngineHost host, CrashReport report)
    {
        报告 = report;
        host.LoadScene(场景名称);
    }

    protected override void Start()
    {
        复制按钮?.OnClick.Add(复制);
        主菜单按钮?.OnClick.Add(() => Engine.LoadScene(主页面.当前主菜单场景名称));
        退出按钮?.OnClick.Add(() => Engine.Services.Lifetime.Quit());
    }

    public void 复制()
    {
        Engine.Services.Clipboard.SetText(报告?.Text ?? "");
        if (复制提示 != null)
        {
            复制提示.Text = 已复制;
        }
    }

    private static void 建立(Scene scene)
    {
        scene.Engine.ClearColor = new Color(20, 18, 28);
        var root = new UiImage("崩溃页面") { Color = new Color(20, 18, 28) };
        root.Stretch();
        界面构建.文字(root, "崩溃标题", "游戏出错了", 64, 160, 90, 1600, 90, 界面构建.标题色);
        var 位置 = 报告?.FilePath is { } path ? $"错误报告已保存在：{path}" : "错误报告没能保存成文件，请用下面的按钮复制。";
        var 说明 = 界面构建.文字(root, "崩溃说明", $"你的存档没有受影响。{位置}", 30, 160, 200, 1600, 90, 界面构建.正文色);
        说明.Wrap = true;
        var 面板 = 界面构建.面板(root, "报告框", 150, 310, 1620, 560, new Color(12, 10, 18, 235), 16f);
        var 报告文字 = 界面构建.文字(面板, "报告内容", 开头(报告?.Text ?? ""), 22, 24, 20, 1572, 520, 界面构建.次要文字色);
        报告文字.Wrap = true;
        var 复制 = 界面构建.按钮(root, "复制报告Btn", "复制错误报告", 160, 920, 440, 96);
        var 主菜单 = 界面构建.按钮(root, "崩溃主菜单Btn", "回到主菜单", 640, 920, 400, 96, primary: false);
        var 退出 = 界面构建.按钮(root, "崩溃退出Btn", "退出游戏", 1080, 920, 340, 96, primary: false);
        var 提示 = 界面构建.文字(root, "复制提示", "", 28, 1460, 950, 420, 50, 界面构建.次要文字色);
        界面构建.绑定(scene, "崩溃界面", root);

        var 页面 = scene.Create(nameof(崩溃页面)).AddComponent<崩溃页面>();
        页面.复制按钮 = 复制;
        页面.主菜单按钮 = 主菜单;
        页面.退出按钮 = 退出;
        页面.复制提示 = 提示;
    }

    private static string 开头(string text)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n');
        return lines.Length <= 显示行数 ? text : string.Join('\n', lines[..显示行数]) + "\n……";
    }
}
