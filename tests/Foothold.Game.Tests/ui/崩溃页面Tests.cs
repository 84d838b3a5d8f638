/*
 * Checks the page shown after a crash: a real report is written to the test's folder, handed to
 * 显示崩溃, and must appear with its file path and the error text. The copy button has to put the
 * whole report on the clipboard, and the menu button has to lead back to the first scene.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Storage;
using Foothold.Engine.UI;
using UI组件.页面.崩溃;
using 系统部分;

namespace Foothold.Game.Tests.UI;

public sealed class 崩溃页面Tests : IDisposable
{
    private readonly string _目录 = 游戏测试台.新目录();

    public void Dispose()
    {
        测试部分.错误日志.instance?.SceneObject.Destroy();
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }

    [Fact]
    public void 出错后显示报告_复制按钮把整份报告放进剪贴板_能回主菜单()
    {
        using var host = new HeadlessHost(_目录);
        游戏入口.安装(host.Engine);
        host.LoadScene(游戏入口.第一个场景);
        host.RunFrames(2);
        Exception error;
        // Thrown and caught, not just constructed, so the report is written from an exception with
        // a stack trace.
        try { throw new InvalidOperationException("测试用的错误"); }
        catch (Exception e) { error = e; }

        var report = CrashReport.Write(_目录, error, 游戏入口.版本, null);
        游戏入口.显示崩溃(host.Engine, report);
        host.RunFrames(2);

        Assert.Equal(崩溃页面.场景名称, host.Scene.Name);
        Assert.Contains(report.FilePath!, host.Ui.Find<UiLabel>("崩溃说明")!.Text);
        Assert.Contains("测试用的错误", host.Ui.Find<UiLabel>("报告内容")!.Text);
        Assert.True(host.Ui.Find<UiButton>("复制报告Btn")!.Click());
        Assert.Equal(report.Text, host.Clipboard.GetText());
        Assert.Equal(崩溃页面.已复制, host.Ui.Find<UiLabel>("复制提示")!.Text);

        Assert.True(host.Ui.Find<UiButton>("崩溃主菜单Btn")!.Click());
        host.RunFrames(2);
        Assert.Equal(游戏入口.第一个场景, host.Scene.Name);
        host.RunFrames(1);
    }
}
