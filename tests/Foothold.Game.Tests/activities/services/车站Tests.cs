/*
 * Checks the bus stops at two levels. The first tests use a bare 车站管理器 for the arithmetic of fares
 * and minutes; the others walk the player to a stop, press E and ride through the page. A ride is
 * choosing a stop, pressing 乘车Btn and waiting for the fade to end, after which money, position and
 * clock are compared with values taken before.
 */
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.activities.services;

public class 车站Tests
{
    /// <summary>
    /// Fare and time follow the distance between the stop numbers whatever the direction: from 4 to
    /// 1 is 3 stops, so 3 * 10 = 30 minutes and 3 * 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 10, 2f, 30, 6f)]
    [InlineData(4, 1, 10, 2f, 30, 6f)]
    [InlineData(2, 3, 10, 2f, 10, 2f)]
    [InlineData(3, 5, 15, 2f, 30, 4f)]
    [InlineData(0, 4, 12, 1.5f, 48, 6f)]
    public void 车费和用时按站数算_来回一样(int 起点, int 终点, int 每站分钟, float 每站钱, int 分钟, float 钱)
    {
        var 管理 = new 车站管理器 { 每站时间花费 = 每站分钟, 每站金钱花费 = 每站钱 };
        管理.加载车站(起点);
        管理.确认目标站点(终点);
        Assert.Equal((分钟, 钱), (管理.当前时间花费, 管理.当前金钱花费));
        Assert.True(管理.是否已选择目标);
    }

    [Fact]
    public void 到了新的一站_之前选的目标不算数_选自己这站也不算()
    {
        var 管理 = new 车站管理器();
        管理.加载车站(1);
        管理.确认目标站点(4);
        // Loading a stop clears the earlier choice and its cost, so the stop has to be loaded
        // before a target is confirmed.
        管理.加载车站(2);
        Assert.False(管理.是否已选择目标);
        Assert.Equal(0f, 管理.当前金钱花费);
        管理.确认目标站点(2);
        Assert.False(管理.是否已选择目标);
    }

    [Fact]
    public void 按E打开站牌_选西郊站_上车_付两块钱_坐十分钟_在西郊站下车()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        float 钱 = 台.钱;
        台.走到并按E("老街站");
        Assert.Equal("当前站:老街站", 台.文字("当前站点").Text);
        // The stop the player stands at stays in the row, marked and not to be chosen.
        Assert.True(台.按钮("站点1").ActiveInHierarchy);
        Assert.False(台.按钮("站点1").IsInteractableInHierarchy);
        Assert.Equal(UI组件.小组件.车站部分.站点ui.所在站, 台.文字("时间花费1").Text);
        Assert.Equal("", 台.文字("金钱花费1").Text);
        Assert.Equal("用时：10分钟", 台.文字("时间花费0").Text);
        Assert.Equal("花费：2￥", 台.文字("金钱花费0").Text);
        Assert.Equal("花费：6￥", 台.文字("金钱花费4").Text);
        Assert.False(台.按钮("乘车Btn").IsInteractableInHierarchy);

        Assert.True(台.按钮("站点0").Click());
        Assert.Equal("目标站:西郊站", 台.文字("目标站点").Text);
        Assert.True(台.按钮("乘车Btn").Click());
        int 上车时 = 时间管理器.总分钟;
        台.等过渡结束();

        Assert.False(台.已打开(Ui组件类型.车站ui组件));
        Assert.Equal(钱 - 2f, 台.钱, 3);
        Assert.Equal(台.建筑("西郊站").Transform.WorldPosition.X, 台.玩家.Transform.WorldPosition.X);
        // The ride takes 10 minutes; the eleventh allows for an ordinary minute passing around the
        // fade.
        Assert.InRange(时间管理器.总分钟 - 上车时, 10, 11);
        Assert.Contains("SFX/公交车", 台.Host.Audio.Played);
        // The clock runs on after the ride.
        台.Host.RunSeconds(1f);
        Assert.True(时间管理器.总分钟 > 上车时 + 10);
    }

    [Fact]
    public void 钱不够不能上车_页面留着_人不动()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        // Leaves exactly 3, which is less than the 6 it costs to go the three stops from 1 to 4.
        台.玩家.货币系统.修改货币数量(-台.钱 + 3f);
        台.走到并按E("老街站");
        float x = 台.玩家.Transform.WorldPosition.X;
        台.按钮("站点4").Click();
        Assert.True(台.按钮("乘车Btn").Click());
        台.Host.RunSeconds(1f);
        Assert.True(台.已打开(Ui组件类型.车站ui组件));
        Assert.Equal(3f, 台.钱, 3);
        Assert.Equal(x, 台.玩家.Transform.WorldPosition.X);
        Assert.Contains("钱不够", 台.文字("车站提示文本").Text);
    }

    [Fact]
    public void 免费公交一分钱不花_价格写作零元()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        台.玩家.状态类型Dict[状态类型.免费公交] = true;
        // With an empty purse, boarding can succeed only if the fare really is zero and not just
        // shown as zero.
        台.玩家.货币系统.修改货币数量(-台.钱);
        台.走到并按E("市场站");
        Assert.Equal("花费：0￥", 台.文字("金钱花费4").Text);
        台.按钮("站点4").Click();
        Assert.True(台.按钮("乘车Btn").Click());
        台.等过渡结束();
        Assert.Equal(0f, 台.钱);
        Assert.Equal(台.建筑("东门站").Transform.WorldPosition.X, 台.玩家.Transform.WorldPosition.X);
    }

    [Fact]
    public void 今天不通公交_站牌这么说_不能上车()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        台.玩家.状态类型Dict[状态类型.使用公交车] = false;
        台.走到并按E("老街站");
        Assert.Equal("今天不会有公交车来了!", 台.文字("当前站点").Text);
        台.按钮("站点0").Click();
        Assert.False(台.按钮("乘车Btn").IsInteractableInHierarchy);
        // Asks the behaviour system directly, so the refusal does not rest on the greyed-out
        // button alone.
        Assert.False(台.玩家.行为系统.乘车());
    }
}
