/*
 * Plays the main menu headless, from its first frame into a run and back: continue, new game,
 * restoring a morning's save, damaged saves, and the error log panel. Each test opens the menu
 * through 打开主菜单 over its own folder, so save files a test plants must be written before that call.
 * Clicks only request a scene change, so frames are run before the new scene is checked. The flags
 * on 加载, the current store on 存档 and 错误日志.instance are static and outlive a scene, which is why
 * some tests preset them and Dispose clears the log panel.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.Logging;
using Foothold.Engine.UI;
using 主菜单部分;
using 测试部分;
using 系统部分;

namespace Foothold.Game.Tests.ui;

public sealed class 主菜单测试 : IDisposable
{
    private readonly string _目录 = 游戏测试台.新目录();
    private HeadlessHost? _host;

    private HeadlessHost 打开主菜单(int? 能否保存 = null)
    {
        _host = new HeadlessHost(_目录);
        游戏入口.安装(_host.Engine);
        if (能否保存 is int v)
        {
            // Set after the install and before the menu scene loads, so the menu is built with the
            // value in place; null leaves the store as the folder gave it.
            存档.当前.能否保存 = v;
        }
        _host.LoadScene(游戏入口.第一个场景);
        _host.RunFrames(2);
        return _host;
    }

    /// <summary>Esc closes what is open and then pauses; the pause page's 返回主菜单 asks, and 离开 leaves.</summary>
    private void 回到主菜单(HeadlessHost host)
    {
        var 管理 = 管理器.UI部分.Ui组件管理器.Instance!;
        // An Esc may be spent on closing another page first, so it is repeated until the settings
        // page shows. With the boon page open, the first press closes it and the second pauses.
        // Five tries keep a stuck page from looping forever.
        for (int i = 0; i < 5 && !管理.是否已显示(管理器.UI部分.Ui组件类型.设置ui组件); i++)
        {
            host.KeyTap(Key.Escape);
            host.RunFrames(30);
        }
        按钮("返回按钮").Click();
        host.RunFrames(2);
        按钮("离开Btn").Click();
        host.RunFrames(2);
    }

    /// <summary>
    /// Throws with the name, so a missing or renamed button is reported as such and not as a null
    /// reference.
    /// </summary>
    private UiButton 按钮(string name) => _host!.Ui.Find<UiButton>(name) ?? throw new InvalidOperationException("找不到按钮 " + name);

    public void Dispose()
    {
        // The panel survives scene changes through its static instance. It is destroyed while the
        // host can still run a frame to finish the removal; left behind, it would make the next
        // test's panel destroy itself as a duplicate.
        错误日志.instance?.SceneObject.Destroy();
        _host?.RunFrames(1);
        _host?.Dispose();
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void 继续游戏只在有可继续的存档时可以按(int? 能否保存, bool 可以按)
    {
        // Covers no value written, -1 and 1; only 1 makes the run continuable, while a new game
        // can be started in each case.
        打开主菜单(能否保存);
        Assert.Equal(可以按, 按钮("继续游戏Btn").IsInteractableInHierarchy);
        Assert.True(按钮("新游戏Btn").IsInteractableInHierarchy);
        Assert.Equal("默认渠道", 加载.游戏渠道);
    }

    /// <summary>New game as the player starts it: confirming the overwrite when the menu asks.</summary>
    private void 开始新游戏()
    {
        按钮("新游戏Btn").Click();
        // The confirmation appears within the click itself, so no frame is needed before looking
        // for it. When the menu does not ask, the first click has already started the game and
        // this line does nothing.
        if (_host!.Ui.Find<UiButton>("新游戏按钮") is { ActiveInHierarchy: true } 确认) 确认.Click();
        _host.RunFrames(3);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(-1)]
    public void 没有可继续的存档时新游戏直接开始(int? 能否保存)
    {
        var host = 打开主菜单(能否保存);
        // Preset to the opposite value, so the false at the end can only come from the new game
        // button.
        加载.是否继续游戏 = true;
        Assert.True(按钮("新游戏Btn").Click());
        host.RunFrames(3);
        Assert.Equal(游戏场景.场景名称, host.Scene.Name);
        Assert.False(加载.是否继续游戏);
    }

    [Fact]
    public void 有存档时新游戏先确认_返回收起确认框_确认后开始新的一局()
    {
        var host = 打开主菜单(1);
        // The pattern gives null both when the button does not exist and when it is merely hidden,
        // so either state counts as not asking.
        Assert.Null(host.Ui.Find<UiButton>("新游戏按钮") is { ActiveInHierarchy: true } b ? b : null);

        Assert.True(按钮("新游戏Btn").Click());
        host.RunFrames(1);
        Assert.True(按钮("新游戏按钮").ActiveInHierarchy);

        Assert.True(按钮("返回按钮").Click());
        host.RunFrames(1);
        // The box is hidden and its button can still be found; the helper would throw if it were
        // gone.
        Assert.False(按钮("返回按钮").ActiveInHierarchy);

        加载.是否继续游戏 = true;
        按钮("新游戏Btn").Click();
        host.RunFrames(1);
        按钮("新游戏按钮").Click();
        host.RunFrames(3);
        Assert.Equal(游戏场景.场景名称, host.Scene.Name);
        Assert.False(加载.是否继续游戏);
        Assert.Equal(1, 存档.当前.能否保存);
    }

    [Fact]
    public void 保存过的一局从主菜单继续_Esc先关页面_再问一声才回主菜单()
    {
        var host = 打开主菜单();
        开始新游戏();

        // The first Esc turns down the morning's boon page, the run goes on.
        Assert.True(管理器.UI部分.Ui组件管理器.Instance!.是否已显示(管理器.UI部分.Ui组件类型.每日增益ui组件));
        host.KeyTap(Key.Escape);
        host.RunFrames(2);
        Assert.Equal(游戏场景.场景名称, host.Scene.Name);
        Assert.False(管理器.UI部分.Ui组件管理器.Instance!.是否已显示(管理器.UI部分.Ui组件类型.每日增益ui组件));

        // The next pauses on the settings page; leaving from there asks, and says what leaving costs; Esc again stays.
        host.KeyTap(Key.Escape);
        host.RunFrames(30);
        按钮("返回按钮").Click();
        host.RunFrames(2);
        Assert.True(按钮("离开Btn").ActiveInHierarchy);
        Assert.Contains("第1天从早上到现在的进度都会丢失", host.Ui.Find<Foothold.Engine.UI.UiLabel>("离开确认内容")!.Text);
        // Game time stands still while the question is open, and its scale must return to 1 once
        // Esc takes the question away.
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        host.KeyTap(Key.Escape);
        Assert.False(按钮("离开Btn").ActiveInHierarchy);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.Equal(游戏场景.场景名称, host.Scene.Name);

        host.KeyTap(Key.Escape);
        host.RunFrames(30);
        按钮("返回按钮").Click();
        host.RunFrames(2);
        // Goes through the pointer at the button's centre instead of calling Click on the object,
        // so the button must also be reachable on screen.
        host.Click(按钮("离开Btn").WorldRect.Center);
        host.RunFrames(2);
        Assert.Equal(游戏入口.第一个场景, host.Scene.Name);
        Assert.True(加载.是否返回主菜单);
        // The new game left a save behind, so the menu now offers to continue although the player
        // never saved by hand.
        Assert.True(按钮("继续游戏Btn").IsInteractableInHierarchy);

        按钮("继续游戏Btn").Click();
        host.RunFrames(3);
        Assert.Equal(游戏场景.场景名称, host.Scene.Name);
        Assert.True(加载.是否继续游戏);
    }

    [Theory]
    [InlineData("天赋Btn", "天赋选择页面", Key.Escape)]
    [InlineData("恢复存档Btn", "存档恢复提示", Key.Escape)]
    [InlineData("新游戏Btn", "新游戏提示", Key.Escape)]
    [InlineData("天赋Btn", "天赋选择页面", Key.GamepadB)]
    public void 主菜单上打开的页面按Esc退回_再按一次什么也不做(string 按钮名, string 页面, Key key)
    {
        // The value 1 is needed for the 新游戏Btn case: without a continuable save that button would
        // start the game and open no page.
        var host = 打开主菜单(能否保存: 1);
        按钮(按钮名).Click();
        host.RunFrames(1);
        Assert.NotNull(host.Scene.Find(页面));
        host.KeyTap(key);
        host.RunFrames(1);
        Assert.Null(host.Scene.Find(页面));
        // The second press finds no page to close and must neither leave the menu nor load
        // anything.
        host.KeyTap(key);
        host.RunFrames(1);
        Assert.Equal(主页面.当前主菜单场景名称, host.Scene.Name);
        Assert.True(按钮("新游戏Btn").ActiveInHierarchy);
    }

    [Fact]
    public void 从主菜单恢复前一天早上的存档_接着玩那一天()
    {
        var host = 打开主菜单();
        按钮("恢复存档Btn").Click();
        host.RunFrames(1);
        // With no morning saved yet, the page says so instead of listing rows.
        Assert.True(host.Ui.Find<UiLabel>("没有备份")!.ActiveInHierarchy);
        按钮("恢复返回按钮").Click();
        host.RunFrames(1);

        按钮("新游戏Btn").Click();
        host.RunFrames(1);
        if (host.Ui.Find<UiButton>("新游戏按钮") is { ActiveInHierarchy: true } 确认) 确认.Click();
        host.RunFrames(3);
        var 时间 = 管理器.时间管理器.Instance!;
        for (var day = 2; day <= 4; day++)
        {
            时间.天数 = day;
            时间.结束这一天(7);
            // The days end within moments of each other, so the write times are set apart: day 2
            // gets two minutes ahead, day 4 gets four, which makes day 4 clearly the newest. The
            // call throws if no file for that day was written, so it also checks that the backup
            // exists.
            File.SetLastWriteTimeUtc(Path.Combine(_目录, 存档.备份目录名, $"第{day}天.json"), DateTime.UtcNow.AddMinutes(day));
        }
        回到主菜单(host);

        按钮("恢复存档Btn").Click();
        host.RunFrames(1);
        Assert.StartsWith("第4天", 按钮("备份1Btn").Label!.Text);
        Assert.StartsWith("第3天", 按钮("备份2Btn").Label!.Text);
        Assert.True(按钮("备份2Btn").Click());
        host.RunFrames(3);

        Assert.Equal(游戏场景.场景名称, host.Scene.Name);
        // The clock and the store must agree on day 3; a restore that changed just one of them
        // would fail here or on the next line.
        Assert.Equal(3, 管理器.时间管理器.Instance!.当前天数());
        Assert.Equal(3, 存档.当前.存储.Get<int>("天数"));
    }

    [Fact]
    public void 坏了的存档在主菜单上用中文说明()
    {
        Directory.CreateDirectory(_目录);
        // Valid JSON with text where the money record belongs, so the message has to name the
        // damaged part and not just report an unreadable file.
        File.WriteAllText(Path.Combine(_目录, "save.json"), "{\"天数\": 3, \"货币系统\": \"NaN\"}");
        打开主菜单();
        var 提示 = _host!.Ui.Find<UiLabel>("存档提示")!.Text;
        Assert.Contains("存档损坏", 提示);
        Assert.Contains("货币系统", 提示);
        Assert.False(按钮("继续游戏Btn").IsInteractableInHierarchy);
        // No morning save exists in this folder, so the menu must not send the player to a restore
        // page with nothing on it.
        Assert.DoesNotContain("恢复存档", 提示);
    }

    [Fact]
    public void 继续一个用不了的存档_从备份接着玩_街上用中文告诉玩家()
    {
        Directory.CreateDirectory(_目录);
        File.Copy(Foothold.Game.Tests.core.存档金标Tests.金标存档("格式1.json"), Path.Combine(_目录, "save.json.bak"));
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(_目录, "save.json.bak")))!.AsObject();
        // The main save says day 9 and the backup day 3, so the day seen in the run tells which
        // file was used.
        json["天数"] = 9;
        // Removing one required record makes the main save unusable while it stays well-formed
        // JSON.
        json.Remove("等级系统");
        File.WriteAllText(Path.Combine(_目录, "save.json"), json.ToJsonString());
        var host = 打开主菜单();

        Assert.True(按钮("继续游戏Btn").Click());
        host.RunFrames(3);

        Assert.Equal(游戏场景.场景名称, host.Scene.Name);
        Assert.Equal(3, 管理器.时间管理器.Instance!.当前天数());
        var 核心消息 = host.Ui.Find<UiLabel>("核心消息")!.Text;
        Assert.Contains("已从备份恢复", 核心消息);
        Assert.Contains("等级系统", 核心消息);
        // The unusable save is set aside under a new name, exactly once, and not lost when the
        // backup takes over.
        Assert.Single(Directory.GetFiles(_目录, "save.json.broken-*"));
    }

    [Fact]
    public void 存档和备份都坏了但留有早上的存档_主菜单指向恢复存档()
    {
        Directory.CreateDirectory(Path.Combine(_目录, 存档.备份目录名));
        File.Copy(Foothold.Game.Tests.core.存档金标Tests.金标存档("格式1.json"), Path.Combine(_目录, 存档.备份目录名, "第3天.json"));
        // JSON cut off in the middle, with no save.json.bak beside it, so the morning's file is
        // the only way back into the run.
        File.WriteAllText(Path.Combine(_目录, "save.json"), "{\"天数\": ");
        打开主菜单();
        Assert.Contains("恢复存档", _host!.Ui.Find<UiLabel>("存档提示")!.Text);
        Assert.False(按钮("继续游戏Btn").IsInteractableInHierarchy);

        按钮("恢复存档Btn").Click();
        _host.RunFrames(1);
        Assert.True(按钮("备份1Btn").Click());
        _host.RunFrames(3);
        Assert.Equal(游戏场景.场景名称, _host.Scene.Name);
        Assert.Equal(3, 管理器.时间管理器.Instance!.当前天数());
    }

    [Fact]
    public void 错误日志只收集错误和异常_复制到剪贴板_调试模式只开一次()
    {
        var host = 打开主菜单();
        var 日志 = 错误日志.instance!;
        Assert.False(host.Ui.Find<UiButton>("日志按钮")!.ActiveInHierarchy);
        Log.Error("调试前的错误");

        host.KeyPress(Key.LeftControl);
        host.KeyPress(Key.LeftShift);
        host.KeyTap(Key.D);
        Assert.True(日志.是否开启日志);
        Assert.True(host.Ui.Find<UiButton>("日志按钮")!.ActiveInHierarchy);
        // A second opening must change nothing. If it hooked the log up again, the error below
        // would be collected twice and the count of 1 would fail.
        日志.打开调试();

        Log.Warning("一条警告");
        Log.Info("一条消息");
        Log.Error("一条错误");
        // Thrown and caught so that it carries a stack trace; this method's name, expected in the
        // text below, comes from that trace.
        try { throw new InvalidOperationException("一个异常"); }
        catch (Exception e) { Log.Exception(e); }

        string text = 日志.已收集文本;
        Assert.DoesNotContain("调试前的错误", text);
        Assert.DoesNotContain("一条警告", text);
        Assert.DoesNotContain("一条消息", text);
        Assert.Equal(1, CountOf(text, "一条错误"));
        Assert.Contains("一个异常", text);
        Assert.Contains(nameof(错误日志只收集错误和异常_复制到剪贴板_调试模式只开一次), text);

        Assert.True(host.Ui.Find<UiButton>("日志按钮")!.Click());
        Assert.True(host.Ui.Find<UiButton>("复制按钮")!.Click());
        Assert.Equal(text, host.Clipboard.GetText());
    }

    [Fact]
    public void 错误日志随场景保留_后来的面板自行销毁()
    {
        var host = 打开主菜单();
        var 第一个 = 错误日志.instance!;
        // Moves from the menu to the game scene, which the first panel has to survive.
        开始新游戏();
        Assert.Same(第一个, 错误日志.instance);
        Assert.False(第一个.IsDestroyed);

        // A later panel finds the instance already taken and destroys itself, which needs one
        // frame to show.
        var 第二个 = host.Scene.Create("第二个错误日志").AddComponent<错误日志>();
        host.RunFrames(1);
        Assert.True(第二个.IsDestroyed);
        Assert.Same(第一个, 错误日志.instance);
        Assert.Single(host.Scene.FindAll<错误日志>());
    }

    private static int CountOf(string text, string part)
    {
        int n = 0;
        // Counts matches that do not overlap, since each search resumes after the last hit: "aa"
        // occurs twice in "aaaa". The part must not be empty, because the search would then never
        // move on.
        for (int i = text.IndexOf(part, StringComparison.Ordinal); i >= 0; i = text.IndexOf(part, i + part.Length, StringComparison.Ordinal)) n++;
        return n;
    }
}
