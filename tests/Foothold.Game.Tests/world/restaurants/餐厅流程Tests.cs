using UI组件.小组件.餐厅部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using Foothold.Game.Tests.world.shops;

namespace Foothold.Game.Tests.world.restaurants;

public class 餐厅流程Tests
{
    [Fact]
    public void 走进餐厅点菜吃饭_付钱_饱食度上涨_黑屏里过去吃饭的时间_这道菜今天卖光()
    {
        using var 台 = new 商店测试台();
        var r = 台.餐厅管理.普通餐厅List[0];
        台.走进(r);
        Assert.True(台.已打开(Ui组件类型.普通吃饭餐厅ui组件));
        Assert.Same(r, 台.餐厅管理.当前餐厅);
        Assert.StartsWith("<color=green>开放中</color>", 台.文字("餐厅时间文本").Text);
        Assert.Equal("吃!(30分钟)", 台.按钮("吃东西Btn").Label!.Text);
        var dish = r.当前菜品List[0].餐厅菜品!;
        Assert.Equal(dish.菜品名称, 台.文字("菜品名称文本0").Text);
        Assert.Equal(Utility.数字文本处理.非百分比数字(dish.价格) + "￥", 台.文字("菜品价格文本0").Text);

        台.玩家.修改基础属性(基础属性类型.饱食度, -60f);
        float 饱 = 台.属性(基础属性类型.饱食度);
        float 钱 = 台.金钱;
        int 分钟 = 时间管理器.总分钟;
        台.按钮("菜品0").Click();
        Assert.Equal(dish.效果效果描述, 台.文字("菜品效果描述文本").Text);
        Assert.Equal(dish.菜品描述, 台.文字("菜品描述文本").Text);
        台.按钮("吃东西Btn").Click();

        Assert.Equal(钱 - dish.价格, 台.金钱, 3);
        Assert.Equal(饱 + dish.基础属性Dict[基础属性类型.饱食度], 台.属性(基础属性类型.饱食度), 3);
        Assert.True(r.当前菜品List[0].是否售空);
        // The meal clears the choice, and with it the button.
        Assert.False(台.按钮("吃东西Btn").IsInteractableInHierarchy);
        Assert.Equal(菜品ui.卖光啦, 台.文字("菜品名称文本0").Text);
        Assert.Equal(菜品ui.明天再来吧, 台.文字("菜品价格文本0").Text);
        Assert.True(台.Host.RunUntil(() => !UI组件.页面.黑场过渡.是否过渡中, 2000));
        Assert.InRange(时间管理器.总分钟 - 分钟, 30, 32);
        Assert.True(台.已打开(Ui组件类型.普通吃饭餐厅ui组件));

        // Gone for today: choosing it again and pressing eat pays nothing.
        台.按钮("菜品0").Click();
        台.按钮("吃东西Btn").Click();
        Assert.Equal(钱 - dish.价格, 台.金钱, 3);
    }

    [Fact]
    public void 打烊前吃不完就不让吃_第二天换一份新菜单()
    {
        using var 台 = new 商店测试台();
        var r = 台.餐厅管理.普通餐厅List[1];
        时间管理器.总分钟 = 20 * 60 + 45;
        台.走进(r);
        Assert.False(台.按钮("吃东西Btn").IsInteractableInHierarchy);
        Assert.StartsWith("<color=red>未开放</color>", 台.文字("餐厅时间文本").Text);

        // Each restaurant keeps its own menu: what is eaten at one is still on at the other.
        var 另一家 = 台.餐厅管理.普通餐厅List[0];
        r.当前菜品List[0].是否售空 = true;
        Assert.NotSame(r.当前菜品List[0], 另一家.当前菜品List[0]);
        Assert.False(另一家.当前菜品List[0].是否售空);
        时间管理器.Instance!.结束这一天(7);
        Assert.All(r.当前菜品List, s => Assert.False(s.是否售空));
        Assert.Equal(6, r.当前菜品List.Select(s => s.餐厅菜品!.id).Distinct().Count());
    }

    // Open 07:00 to 21:00; a thirty-minute meal must be over by closing. Walking in takes a minute or two.
    [Theory]
    [InlineData(6, 50, false)]
    [InlineData(7, 10, true)]
    [InlineData(20, 25, true)]
    [InlineData(20, 35, false)]
    [InlineData(21, 30, false)]
    public void 营业时间外的餐厅不卖饭_按下吃也不花钱(int 时, int 分, bool 能吃)
    {
        using var 台 = new 商店测试台();
        var r = 台.餐厅管理.普通餐厅List[0];
        时间管理器.总分钟 = 时 * 60 + 分;
        台.走进(r);
        // Nothing chosen yet: the button waits for a dish, whatever the hour.
        Assert.False(台.按钮("吃东西Btn").IsInteractableInHierarchy);
        Assert.StartsWith(能吃 ? "<color=green>开放中</color>  营业时间 07:00 - 21:00" : "<color=red>未开放</color>", 台.文字("餐厅时间文本").Text);

        float 钱 = 台.金钱;
        台.按钮("菜品0").Click();
        Assert.Equal(能吃, 台.按钮("吃东西Btn").IsInteractableInHierarchy);
        Assert.StartsWith(能吃 ? "<color=green>开放中</color>" : "<color=red>未开放</color>", 台.文字("餐厅时间文本").Text);
        台.按钮("吃东西Btn").Click();
        Assert.Equal(能吃, r.当前菜品List[0].是否售空);
        Assert.Equal(能吃, 台.金钱 < 钱);
    }
}
