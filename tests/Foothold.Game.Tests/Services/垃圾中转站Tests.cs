/*
 * Covers the transfer station: its opening hours, a search that reveals four heaps, picking one
 * up, and the reset overnight. Searching closes the page and moves the clock, so the player has to
 * walk back and press E again before choosing a heap. Heap contents are random, so tests that
 * depend on them first narrow the event table to one outcome.
 */
using Foothold.Engine.UI;
using 管理器;
using 管理器.UI部分;
using UI组件.小组件;
using 角色部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.Services;

public class 垃圾中转站Tests
{
    /// <summary>
    /// Leaves a single outcome in the event table so each draw must give it. Its entry is read
    /// before Clear, because the indexer throws on a missing key.
    /// </summary>
    private static void 只会发现(服务测试台 台, 垃圾箱结果类型 结果)
    {
        var dict = 台.玩家.垃圾箱系统.垃圾箱事件Dict;
        var data = dict[结果];
        dict.Clear();
        dict[结果] = data;
    }

    /// <summary>
    /// 16:00 itself is closed and 16:01 open; 20:00 is closed again.
    /// </summary>
    [Theory]
    [InlineData(16, 0, false)]
    [InlineData(16, 1, true)]
    [InlineData(18, 59, true)]
    [InlineData(19, 0, true)]
    [InlineData(20, 0, false)]
    public void 翻找按钮只在十六点到二十点之间能按(int 小时, int 分钟, bool 开放)
    {
        using var 台 = new 服务测试台();
        台.设时间(小时, 分钟);
        台.走到并按E("垃圾中转站");
        Assert.Equal(开放, 台.按钮("翻找Btn").IsInteractableInHierarchy);
    }

    [Fact]
    public void 翻找要在一天结束前做完()
    {
        using var 台 = new 服务测试台();
        // The end of the day is held as an hour and as total minutes, so both are set to agree: 20
        // × 60 = 1200.
        台.时间.结束小时 = 20;
        时间管理器.结束分钟 = 20 * 60;
        台.设时间(19, 0);
        // A 19:00 start passes in the hours test above; with the day ending at 20:00 the search no
        // longer fits, while one from 18:59 does.
        Assert.False(台.玩家.垃圾中转站系统.地点开放时间.时间检测(台.玩家.垃圾中转站系统.翻找时间));
        台.设时间(18, 59);
        Assert.True(台.玩家.垃圾中转站系统.地点开放时间.时间检测(台.玩家.垃圾中转站系统.翻找时间));
    }

    [Fact]
    public void 翻找前四堆都是未知_翻找只过一次翻找时间_之后选一堆拾取_那堆变空()
    {
        using var 台 = new 服务测试台();
        只会发现(台, 垃圾箱结果类型.发现废品);
        台.设时间(16, 30);
        台.走到并按E("垃圾中转站");
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(垃圾槽ui.未知, 台.文字("垃圾槽描述" + i).Text));
        Assert.False(台.Host.Ui.Find<UiGroup>("翻找组件")!.Interactable);
        int 开始 = 时间管理器.总分钟;
        int 用时 = 台.玩家.垃圾中转站系统.翻找时间;

        Assert.True(台.按钮("翻找Btn").Click());
        台.等过渡结束();
        Assert.False(台.已打开(Ui组件类型.垃圾中转站ui组件));
        // One fast-forward of the search's length, plus the ordinary minute or two of the fades.
        Assert.InRange(时间管理器.总分钟 - 开始, 用时, 用时 + 3);

        台.走到并按E("垃圾中转站");
        Assert.True(台.Host.Ui.Find<UiGroup>("翻找组件")!.Interactable);
        Assert.All(Enumerable.Range(0, 4), i => Assert.NotEqual(垃圾槽ui.未知, 台.文字("垃圾槽描述" + i).Text));
        // Nothing chosen on this visit: nothing to pick up.
        Assert.False(台.按钮("拾取Btn").IsInteractableInHierarchy);
        int 废品 = 台.玩家.废品系统.废品数量;

        Assert.True(台.按钮("垃圾槽2").Click());
        Assert.True(台.按钮("拾取Btn").Click());
        Assert.True(台.玩家.废品系统.废品数量 > 废品);
        Assert.Equal(垃圾槽ui.空空如也, 台.文字("垃圾槽描述2").Text);
        Assert.False(台.按钮("拾取Btn").IsInteractableInHierarchy);
        Assert.Equal(垃圾箱结果类型.无发现, 台.玩家.垃圾中转站系统.中转站结果List[2]);
        // An emptied heap counts as 无发现, so it cannot be collected twice.
        Assert.False(台.玩家.垃圾中转站系统.获取奖励(2));
    }

    [Fact]
    public void 四堆都一无所获_没有可拾取的_第二天又要重新翻()
    {
        using var 台 = new 服务测试台();
        只会发现(台, 垃圾箱结果类型.无发现);
        var 中转站 = 台.玩家.垃圾中转站系统;
        // Fills the heaps directly, without spending the search time.
        中转站.生成中转站结果();
        台.设时间(17);
        台.走到并按E("垃圾中转站");
        // Heaps with nothing in them are greyed and cannot be chosen.
        Assert.False(台.按钮("垃圾槽0").IsInteractableInHierarchy);
        // The result is ignored: what matters is that this click on a greyed heap does not enable
        // 拾取Btn.
        台.按钮("垃圾槽0").Click();
        Assert.False(台.按钮("拾取Btn").IsInteractableInHierarchy);
        Assert.All(中转站.中转站结果List, r => Assert.Equal(垃圾箱结果类型.无发现, r));

        台.时间.结束这一天(7);
        Assert.False(中转站.是否翻动);
        Assert.False(中转站.获取奖励(0));
    }

    /// <summary>
    /// Only full tens count: 25 minutes give 2 steps, 9 give 0 and 60 give 6.
    /// </summary>
    [Theory]
    [InlineData(25, 2)]
    [InlineData(9, 0)]
    [InlineData(60, 6)]
    public void 预计消耗按翻找时间里整十分钟的次数算(float 翻找时间, int 次数)
    {
        using var 台 = new 服务测试台();
        var p = 台.玩家;
        // The call adds to the attribute, so passing target minus current value lands exactly on
        // the target.
        p.修改额外属性(额外属性类型.中转站翻找时间, 翻找时间 - p.额外属性值(额外属性类型.中转站翻找时间));
        var 中转站 = p.垃圾中转站系统;
        float 饱 = p.额外属性值(额外属性类型.饱食度流失速度, 0.5f) * 次数;
        Assert.StartsWith("<sprite=0>" + Utility.数字文本处理.反向符号数字处理(饱) + "    <sprite=1>", 中转站.获取中转站消耗描述());
    }
}
