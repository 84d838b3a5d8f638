/*
 * Covers prying open parked cars and taking what is inside, partly through the car panel's buttons
 * and partly by calling the game code directly. Chance is removed by pushing the attributes far
 * enough that a roll can only succeed or only fail. Walking up to a car opens its panel, prying
 * runs under a screen fade that has to finish before the sounds and the clock are checked, and the
 * end of the day locks and refills the cars.
 */
using Foothold.Engine.Input;
using Foothold.Game.Tests.Shops;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.Cars;

public class 汽车Tests
{
    [Fact]
    public void 每辆车三样东西_撬开前是锁_撬开后一样样拿走_同一格拿两次只得一次()
    {
        using var 台 = new 商店测试台();
        Assert.Equal(3, 台.汽车管理.汽车List.Count);
        var car = 台.汽车管理.汽车List[0];
        Assert.Equal(3, car.汽车物品槽List.Count);
        Assert.All(car.汽车物品槽List, s => Assert.Equal(1, s.物品数量));
        // Raises the chance to the full 100% shown on the panel, so the pry cannot fail.
        台.玩家.修改额外属性(额外属性类型.汽车撬开概率, 1f);
        台.走进(car);
        Assert.True(台.已打开(Ui组件类型.汽车ui组件));
        Assert.Equal("成功概率:" + Utility.数字文本处理.百分比数字(1f), 台.文字("汽车概率文本").Text);
        Assert.Equal("撬锁(30分钟)", 台.按钮("撬开Btn").Label!.Text);
        Assert.Equal("ui/lock", 台.Host.Ui.Find<Foothold.Engine.UI.UiImage>("汽车物品形象0")!.Sprite);
        Assert.False(台.按钮("汽车物品槽0").IsInteractableInHierarchy);
        int 分钟 = 时间管理器.总分钟;
        // The pry button is the only control to take the keyboard focus while the car is locked.
        Assert.Same(台.按钮("撬开Btn"), 台.Host.Ui.Focus.Focused);

        台.Host.KeyTap(Key.Enter);

        Assert.True(car.是否撬开);
        Assert.True(car.是否撬过);
        Assert.False(台.按钮("撬开Btn").IsInteractableInHierarchy);
        Assert.Contains("SFX/撬车", 台.Host.Audio.Played);
        Assert.True(台.Host.RunUntil(() => !UI组件.页面.黑场过渡.是否过渡中, 2000));
        // Prying costs 30 minutes; the clock also runs on during the fade, hence the slack of two.
        Assert.InRange(时间管理器.总分钟 - 分钟, 30, 32);
        Assert.Contains("SFX/撬车成功", 台.Host.Audio.Played);

        var 第一件 = car.汽车物品槽List[0].获取物品名称();
        // The backpack may already hold this item, so the test compares with the count before.
        int 之前 = 台.背包数量(第一件);
        Assert.True(台.按钮("汽车物品槽0").IsInteractableInHierarchy);
        台.按钮("汽车物品槽0").Click();
        Assert.True(car.汽车物品槽List[0].是否为空);
        Assert.False(台.按钮("汽车物品槽0").IsInteractableInHierarchy);
        Assert.False(台.Host.Ui.Find<Foothold.Engine.UI.UiImage>("汽车物品形象0")!.ActiveSelf);
        // The slot's button is disabled by now, so the second attempt goes straight to the
        // manager. It must return false and leave the backpack at one more than before.
        Assert.False(台.汽车管理.窃取物品(台.玩家, 0));
        Assert.Equal(之前 + 1, 台.背包数量(第一件));
    }

    [Fact]
    public void 撬不开的车今天不能再撬_惩罚概率为零不受罚_第二天重新上锁换东西()
    {
        using var 台 = new 商店测试台();
        var car = 台.汽车管理.汽车List[2];
        // Far below zero, so that no roll can open the car. The same is done to the punishment
        // chance, and the number of buffs must then stay the same.
        台.玩家.修改额外属性(额外属性类型.汽车撬开概率, -5f);
        台.玩家.修改额外属性(额外属性类型.撬车惩罚概率, -5f);
        台.走进(car);
        int buff数 = 台.玩家.持久Buff系统.持久BuffList.Count;
        台.按钮("撬开Btn").Click();
        Assert.False(car.是否撬开);
        Assert.True(car.是否撬过);
        Assert.False(台.按钮("撬开Btn").IsInteractableInHierarchy);
        Assert.False(台.按钮("汽车物品槽1").IsInteractableInHierarchy);
        Assert.Equal(buff数, 台.玩家.持久Buff系统.持久BuffList.Count);
        Assert.True(台.Host.RunUntil(() => !UI组件.页面.黑场过渡.是否过渡中, 2000));
        Assert.Contains("SFX/偷窃失败", 台.Host.Audio.Played);
        // Calling the action directly goes around the disabled button, and the car still refuses a
        // second try that day.
        Assert.False(撬车行为.撬开汽车(台.玩家));
        Assert.Equal("E 看看", car.提示字!.Text);

        时间管理器.Instance!.结束这一天(7);
        Assert.Equal("E 撬车", car.提示字!.Text);
        Assert.False(car.是否撬过);
        Assert.False(car.是否撬开);
        Assert.All(car.汽车物品槽List, s => Assert.False(s.是否为空));
    }

    [Fact]
    public void 撬失败按撬车惩罚概率记犯罪()
    {
        using var 台 = new 商店测试台();
        // Chooses the car directly, without walking to it or opening its panel.
        台.汽车管理.加载当前汽车(1);
        台.玩家.修改额外属性(额外属性类型.汽车撬开概率, -5f);
        台.玩家.修改额外属性(额外属性类型.撬车惩罚概率, 5f);
        int buff数 = 台.玩家.持久Buff系统.持久BuffList.Count;
        Assert.False(撬车行为.撬开汽车(台.玩家));
        // Skipping the buffs that were there before leaves the new ones, and Single demands
        // exactly one. Its level is random, so any from 1 to 5 will do.
        Assert.Matches("^犯罪惩罚-[1-5]$", 台.玩家.持久Buff系统.持久BuffList.Skip(buff数).Single().buff名称);
    }

    /// <summary>
    /// In the first row the sum would pass 1 and is capped there. The second shows the bare base,
    /// and in the third the levels 2 and 1 together add 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 5, 3, 1f)]
    [InlineData(0.1f, 0, 0, 0.1f)]
    [InlineData(0.1f, 2, 1, 0.15f)]
    public void 撬车概率加上体格和智力_不超过一(float 基础, int 体格, int 智力, float 期望)
    {
        using var 台 = 游戏测试台.启动(false);
        var p = 台.玩家;
        // The call adds to the attribute, so passing the difference lands it exactly on the wanted
        // base.
        p.修改额外属性(额外属性类型.汽车撬开概率, 基础 - p.额外属性值(额外属性类型.汽车撬开概率));
        p.等级系统.等级数据Dict[角色部分.玩家部分.等级类型.体格].临时等级修正 = 体格;
        p.等级系统.等级数据Dict[角色部分.玩家部分.等级类型.智力].临时等级修正 = 智力;
        Assert.Equal(期望, 撬车行为.撬车概率(p), 4);
    }
}
