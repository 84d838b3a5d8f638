/*
 * Follows a clinic visit from choosing an ailment to being cured, charged and returned to a
 * running clock. Each test starts its own game, sets the hour, walks to the clinic and works the
 * page through its named buttons. Option 5 is 感冒 and option 1 is 崴脚; the tests rely on those
 * positions.
 */
using 管理器;
using 管理器.UI部分;
using UI组件.页面;

namespace Foothold.Game.Tests.Services;

public class 诊所Tests
{
    [Fact]
    public void 治疗按钮要先选一项_没有这个病不能治也不收钱()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        float 钱 = 台.钱;
        台.走到并按E("社区诊所");
        Assert.Equal("治疗<color=red>感冒</color>", 台.文字("治疗选项文本5").Text);
        Assert.Equal("花费:30￥", 台.文字("治疗价格文本5").Text);
        Assert.False(台.按钮("治疗Btn").IsInteractableInHierarchy);
        Assert.False(台.按钮("治疗Btn").Click());

        Assert.True(台.按钮("治疗选项5").Click());
        Assert.Equal("治疗(20分钟)", 台.按钮("治疗Btn").Label!.Text);
        Assert.False(台.按钮("治疗Btn").IsInteractableInHierarchy);
        Assert.Equal(诊所ui组件.没有此病, 台.文字("诊所提示文本").Text);
        // Calls the manager directly, past the disabled button, to show that the refusal also
        // holds there and takes no money.
        Assert.False(诊所管理器.Instance!.治疗(台.玩家));
        Assert.Equal(钱, 台.钱);
        Assert.True(台.已打开(Ui组件类型.诊所ui组件));
    }

    [Fact]
    public void 得了感冒_治疗付三十_黑场里过二十分钟_病好了_时钟接着走()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        台.玩家.持久Buff系统.添加Buff("感冒");
        台.玩家.货币系统.修改货币数量(40f);
        float 钱 = 台.钱;
        台.走到并按E("社区诊所");
        台.按钮("治疗选项5").Click();
        // Read before the click, because the treatment itself moves the clock.
        int 开始 = 时间管理器.总分钟;
        Assert.True(台.按钮("治疗Btn").Click());
        台.等过渡结束();

        Assert.Equal(钱 - 30f, 台.钱, 3);
        Assert.DoesNotContain(台.玩家.持久Buff系统.持久BuffList, b => b.buff名称 == "感冒");
        // Twenty minutes are added by the treatment; 21 allows for one ordinary clock tick during
        // the transition.
        Assert.InRange(时间管理器.总分钟 - 开始, 20, 21);
        Assert.False(台.已打开(Ui组件类型.诊所ui组件));
        台.Host.RunSeconds(1f);
        Assert.True(时间管理器.总分钟 > 开始 + 20);
    }

    [Fact]
    public void 钱不够治病_什么也不发生()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        台.玩家.持久Buff系统.添加Buff("崴脚");
        // Leaves exactly 10, whatever the starting money was.
        台.玩家.货币系统.修改货币数量(-台.钱 + 10f);
        台.走到并按E("社区诊所");
        台.按钮("治疗选项1").Click();
        // The click succeeds because having the ailment is enough to enable the button. The lack
        // of money is found only afterwards, so page, money and ailment stay as they were.
        Assert.True(台.按钮("治疗Btn").Click());
        台.Host.RunSeconds(0.5f);
        Assert.Equal(10f, 台.钱);
        Assert.True(台.已打开(Ui组件类型.诊所ui组件));
        Assert.Contains(台.玩家.持久Buff系统.持久BuffList, b => b.buff名称 == "崴脚");
    }

    /// <summary>
    /// Both ends are exclusive: 8:00 and 18:00 are closed, while 8:01 and 17:59 are open.
    /// </summary>
    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(8, 1, true)]
    [InlineData(17, 59, true)]
    [InlineData(18, 0, false)]
    public void 诊所开门关门的那一分钟都不接诊(int 小时, int 分钟, bool 开放)
    {
        using var 台 = new 服务测试台();
        台.设时间(小时, 分钟);
        台.走到并按E("社区诊所");
        Assert.Equal(开放, 台.Host.Ui.Find<Foothold.Engine.UI.UiGroup>("诊所按钮组")!.Interactable);
        Assert.StartsWith(开放 ? "<color=green>开放中</color>" : "<color=red>未开放</color>", 台.文字("诊所时间文本").Text);
        Assert.Contains("08:00 - 18:00", 台.文字("诊所时间文本").Text);
    }
}
