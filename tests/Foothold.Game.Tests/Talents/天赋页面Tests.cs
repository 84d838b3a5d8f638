/*
 * Plays the talent page as a player would, from the main menu into a run and back. Both tests
 * install the whole game on a headless host and find controls by name, running a few frames after
 * each page change so that it can take effect. The long test shows that an allocation is fixed
 * when a run starts: changing it later in the menu does not alter the run that is continued. The
 * short one checks what adding and removing do at the limit of points.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.UI;
using 管理器;
using 系统部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Talents;

public class 天赋页面Tests
{
    /// <summary>
    /// Throws with the control's name when it is missing, which says more than a null reference
    /// further on.
    /// </summary>
    private static UiButton 按钮(HeadlessHost host, string name) => host.Ui.Find<UiButton>(name) ?? throw new InvalidOperationException("找不到按钮 " + name);

    private static UiLabel 文字(HeadlessHost host, string name) => host.Ui.Find<UiLabel>(name) ?? throw new InvalidOperationException("找不到文字 " + name);

    /// <summary>Esc turns the morning's boon page down, Esc again pauses on the settings page, and leaving asks first.</summary>
    private static void 回主菜单(HeadlessHost host)
    {
        host.KeyTap(Key.Escape);
        host.RunFrames(2);
        host.KeyTap(Key.Escape);
        host.RunFrames(30);
        按钮(host, "返回按钮").Click();
        host.RunFrames(2);
        // Clicks at the button's position on screen, so the button must really be reachable there,
        // unlike the direct Click call above.
        host.Click(按钮(host, "离开Btn").WorldRect.Center);
        host.RunFrames(3);
        Assert.Equal(游戏入口.第一个场景, host.Scene.Name);
    }

    /// <summary>
    /// The position in the talent list is also the number at the end of the row's control names. An
    /// unknown talent gives −1, and the lookup of its row then throws.
    /// </summary>
    private static int 行号(string 名称) => 天赋管理器.Instance!.天赋效果List.FindIndex(t => t.效果名称 == 名称);

    [Fact]
    public void 主菜单上给大口袋加两级_新的一局背得更多_之后改分配不影响这一局()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            using var host = new HeadlessHost(目录);
            游戏入口.安装(host.Engine);
            host.LoadScene(游戏入口.第一个场景);
            host.RunFrames(2);

            Assert.True(按钮(host, "天赋Btn").Click());
            host.RunFrames(2);
            Assert.Equal("当前天赋点数：3", 文字(host, "点数文本").Text);
            int i = 行号("大口袋");
            Assert.True(按钮(host, "天赋行" + i).Click());
            Assert.True(按钮(host, "天赋增加按钮").Click());
            Assert.True(按钮(host, "天赋增加按钮").Click());
            Assert.Equal("大口袋\n1点/级|等级：2/3", 文字(host, "天赋描述文本" + i).Text);
            Assert.Equal("当前天赋点数：1", 文字(host, "点数文本").Text);
            Assert.True(按钮(host, "天赋返回按钮").Click());
            host.RunFrames(2);
            // The allocation has to be in the save by the time the page is left, before any run
            // begins.
            Assert.Equal(2, 存档.当前.存储.Get<Dictionary<string, int>>("最新天赋Dict")["大口袋"]);

            // With nothing to continue the new game starts at once, without the confirmation.
            Assert.True(按钮(host, "新游戏Btn").Click());
            host.RunFrames(3);
            Assert.Equal(游戏场景.场景名称, host.Scene.Name);
            var 玩家 = host.Scene.FindFirst<玩家>()!;
            // The limit with two levels of 大口袋. The same 26 is expected further down, although the
            // levels have been reset by then.
            Assert.Equal(26, 玩家.废品系统.最大废品数量);

            回主菜单(host);
            Assert.True(按钮(host, "天赋Btn").Click());
            host.RunFrames(2);
            Assert.Equal("大口袋\n1点/级|等级：2/3", 文字(host, "天赋描述文本" + i).Text);
            // Resets the allocation while a saved run exists; that run is then continued to see
            // that it kept its own levels.
            Assert.True(按钮(host, "天赋重置按钮").Click());
            Assert.Equal("当前天赋点数：3", 文字(host, "点数文本").Text);
            Assert.True(按钮(host, "天赋返回按钮").Click());
            host.RunFrames(2);

            Assert.True(按钮(host, "继续游戏Btn").Click());
            host.RunFrames(3);
            Assert.Equal(26, host.Scene.FindFirst<玩家>()!.废品系统.最大废品数量);
            // The game has moved between menu and run several times by now, and this must not have
            // left a second manager behind.
            Assert.Single(host.Scene.FindAll<天赋管理器>());
        }
        finally
        {
            // The host is declared inside the try block, so it is already disposed when the
            // directory is deleted.
            Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 点数不够或已满级时加点什么也不变()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            using var host = new HeadlessHost(目录);
            游戏入口.安装(host.Engine);
            host.LoadScene(游戏入口.第一个场景);
            host.RunFrames(2);
            按钮(host, "天赋Btn").Click();
            host.RunFrames(2);
            // This talent costs 2 of the 3 starting points, so a second level cannot be paid for
            // with the 1 that is left.
            int i = 行号("铁胃");
            按钮(host, "天赋行" + i).Click();
            按钮(host, "天赋增加按钮").Click();
            var 行文本 = 文字(host, "天赋描述文本" + i).Text;
            // The result of this click is not checked; what counts is that the row text and the
            // points stay the same.
            按钮(host, "天赋增加按钮").Click();
            Assert.Equal(行文本, 文字(host, "天赋描述文本" + i).Text);
            Assert.Equal("当前天赋点数：1", 文字(host, "点数文本").Text);
            Assert.True(按钮(host, "天赋减少按钮").Click());
            Assert.Equal("当前天赋点数：3", 文字(host, "点数文本").Text);
        }
        finally
        {
            Directory.Delete(目录, true);
        }
    }
}
