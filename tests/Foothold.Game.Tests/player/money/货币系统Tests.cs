/*
 * Pins the wallet's rules: the opening balance, purchases that either go through whole or change
 * nothing, and direct changes that may push the balance into debt.
 */
using 角色部分.系统部分;

namespace Foothold.Game.Tests.player.money;

public class 货币系统Tests
{
    [Fact]
    public void 新游戏有二十五元()
    {
        using var bench = 游戏测试台.启动(false);
        Assert.Equal(货币系统.初始货币, bench.玩家.货币系统.货币数量.Value);
        Assert.Equal(25f, bench.存档.存储.Get<float>(货币系统.存档键));
    }

    [Theory]
    [InlineData(25f, true, 0f, "金钱-25￥")]
    [InlineData(3.5f, true, 21.5f, "金钱-3.5￥")]
    [InlineData(25.01f, false, 25f, null)]
    public void 价格检测并支付_钱不够时什么都不变(float price, bool paid, float left, string? notice)
    {
        using var bench = 游戏测试台.启动(false);
        var money = bench.玩家.货币系统;
        using var notices = new 通知记录();
        bench.Host.Audio.ClearPlays();
        Assert.Equal(paid, money.价格检测(price));
        // The plain check must not take money: at a price of 25 a deduction there would leave
        // nothing for this payment and it would fail.
        Assert.Equal(paid, money.价格检测并支付(price));
        Assert.Equal(left, money.货币数量.Value, 4);
        Assert.Equal(notice is null ? [] : [notice], notices.消息);
        Assert.Equal(paid ? ["SFX/买东西"] : [], bench.Host.Audio.Played);
    }

    [Fact]
    public void 收入与修改都发通知_钱可以为负()
    {
        using var bench = 游戏测试台.启动(false);
        var money = bench.玩家.货币系统;
        var seen = new List<float>();
        money.货币数量.Subscribe(seen.Add);
        using var notices = new 通知记录();

        money.获取货币(5f);
        money.修改货币数量(-40f);
        money.支付货币(2f);
        money.百分比修改货币数量(0.5f);

        Assert.Equal(["金钱+5￥", "金钱-40￥", "金钱-2￥", "金钱-6￥"], notices.消息);
        // Subscribing does not replay the 25 already held. The percentage applies to the signed
        // balance, so half of -12 takes off another 6 and gives -18.
        Assert.Equal([30f, -10f, -12f, -18f], seen);
    }
}
