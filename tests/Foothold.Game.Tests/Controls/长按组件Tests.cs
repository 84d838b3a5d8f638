/*
 * Presses the long-press widgets in a headless host and writes each callback into a list, so both
 * the callbacks and their order are checked. The pointer tests hang widgets under _根, which the
 * constructor adds to the UI, and run a frame before reading WorldRect for a pointer position. The
 * last theory uses no pointer: it calls the frame-counting component 长按与短按 directly.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.UI;
using UI组件.小组件;
using 额外组件;
using 额外组件.交互;

namespace Foothold.Game.Tests.Controls;

/// <summary>The generic press widgets, pressed with the pointer as a player would.</summary>
public sealed class 长按组件Tests : IDisposable
{
    private readonly HeadlessHost _host = new(游戏测试台.新目录());
    private readonly UiNode _根 = new("测试根");

    public 长按组件Tests()
    {
        _根.Stretch();
        _host.Ui.Add(_根);
        _host.RunFrames(1);
    }

    public void Dispose()
    {
        // The host is shut down before its data directory is deleted, so it no longer uses the
        // folder.
        _host.Dispose();
        if (Directory.Exists(_host.DataDirectory)) Directory.Delete(_host.DataDirectory, true);
    }

    private (长按按钮栏 栏, 长按按钮 按钮, List<string> 记录) 建立长按栏(int 选项数)
    {
        var 栏 = new 长按按钮栏(_host.Engine.Time, "长按栏");
        栏.Stretch();
        var 按钮 = new 长按按钮(栏, "长按按钮");
        按钮.Place(100, 800, 150, 150);
        _根.Add(按钮);
        _根.Add(栏);
        var 记录 = new List<string>();
        栏.抬起调用.Add(() => 记录.Add("短按"));
        栏.长按调用.Add(() => 记录.Add("长按"));
        // The option fires because this callback asks for it, which is why "长按抬起" comes before
        // "选项1" in the record.
        栏.长按抬起调用.Add(() => { 记录.Add("长按抬起"); 栏.触发当前选项(); });
        for (int i = 0; i < 选项数; i++)
        {
            var 选项 = 栏.添加选项(new 长按按钮选项(栏, "长按选项" + i));
            选项.Place(400 + i * 200, 500, 150, 150);
            选项.绑定(i, k => 记录.Add("选项" + k));
            // The first two options get an icon and later ones null. A null icon hides the option,
            // as the test with three options checks on the last.
            选项.更新选项(i < 2 ? "ui/icons/" + i : null);
        }
        _host.RunFrames(1);
        return (栏, 按钮, 记录);
    }

    [Fact]
    public void 长按栏_短按只抬起_长按暂停并在选项上松开触发它()
    {
        var (栏, 按钮, 记录) = 建立长按栏(3);
        Assert.False(栏.按钮选项List[2].ActiveSelf);

        _host.PointerDown(按钮.WorldRect.Center);
        // 0.2 seconds stays below the long-press limit, while the 0.6 used below passes it.
        _host.RunSeconds(0.2f);
        _host.PointerUp(按钮.WorldRect.Center);
        Assert.Equal(["短按"], 记录);
        Assert.Equal(1f, _host.Engine.Time.TimeScale);

        记录.Clear();
        _host.PointerDown(按钮.WorldRect.Center);
        _host.RunSeconds(0.6f);
        Assert.Equal(0f, _host.Engine.Time.TimeScale);
        // The pointer slides onto the option while still held, and the release there picks it.
        // Letting go must also restore the time scale and clear 当前选项.
        _host.PointerMove(栏.按钮选项List[1].WorldRect.Center);
        _host.PointerUp(栏.按钮选项List[1].WorldRect.Center);
        Assert.Equal(["长按", "长按抬起", "选项1"], 记录);
        Assert.Equal(1f, _host.Engine.Time.TimeScale);
        Assert.Null(栏.当前选项);
    }

    [Fact]
    public void 慢放按钮_长按时十分之一速度_松开或移开都恢复()
    {
        var 按钮 = new 长按按钮备份(_host.Engine.Time, "慢放按钮");
        按钮.Place(100, 100, 200, 200);
        _根.Add(按钮);
        var 记录 = new List<string>();
        按钮.长按调用.Add(() => 记录.Add("长按"));
        按钮.抬起调用.Add(() => 记录.Add("抬起"));
        按钮.离开调用.Add(() => 记录.Add("离开"));
        _host.RunFrames(1);

        _host.PointerDown(按钮.WorldRect.Center);
        _host.RunSeconds(0.6f);
        Assert.Equal(长按按钮备份.慢放倍率, _host.Engine.Time.TimeScale);
        _host.PointerUp(按钮.WorldRect.Center);
        Assert.Equal(1f, _host.Engine.Time.TimeScale);

        _host.PointerDown(按钮.WorldRect.Center);
        _host.RunSeconds(0.6f);
        // This point lies outside the button. Leaving ends the slow motion without a release, so
        // the record gets "离开" and not "抬起".
        _host.PointerMove(new System.Numerics.Vector2(1500, 900));
        Assert.Equal(1f, _host.Engine.Time.TimeScale);
        Assert.Equal(["长按", "抬起", "长按", "离开"], 记录);
    }

    [Fact]
    public void 区域检测组件_转发按下与抬起()
    {
        var 区域 = new 区域检测组件("区域");
        区域.Place(600, 600, 200, 200);
        _根.Add(区域);
        var 记录 = new List<string>();
        区域.按下触发.Add(() => 记录.Add("按下"));
        区域.抬起触发.Add(() => 记录.Add("抬起"));
        _host.RunFrames(1);
        _host.Click(区域.WorldRect.Center);
        Assert.Equal(["按下", "抬起"], 记录);
    }

    /// <summary>
    /// With a threshold of 3 frames, 5 frames make a long press and 2 a short one. A threshold of 0
    /// is long at once, inside 按下, before any frame runs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "长按完成")]
    [InlineData(3, 5, "长按完成")]
    [InlineData(3, 2, "短按完成")]
    public void 按帧计数的按压_门槛帧数后变长按(int 门槛, int 按住帧数, string 结果)
    {
        var scene = _host.Engine.Scenes.Active;
        var 按压 = scene.Create("按压").AddComponent<长按与短按>();
        按压.触发门槛 = 门槛;
        var 记录 = new List<string>();
        按压.超过时限时触发 = () => 记录.Add("超过时限");
        按压.长按完成时触发 = () => 记录.Add("长按完成");
        按压.短按完成时触发 = () => 记录.Add("短按完成");

        按压.按下();
        if (门槛 == 0) Assert.True(按压.是否长按);
        _host.RunFrames(按住帧数);
        按压.抬起检测();

        // Only the last entry is compared, because a long press has already recorded "超过时限".
        Assert.Equal(结果, 记录[^1]);
        Assert.Equal(结果 == "长按完成", 记录.Contains("超过时限"));
        // A short press stops the count: it never turns long afterwards.
        _host.RunFrames(门槛 + 2);
        // A long press passes the limit once, however many frames follow.
        Assert.Equal(结果 == "长按完成" ? 1 : 0, 记录.Count(r => r == "超过时限"));
    }
}
