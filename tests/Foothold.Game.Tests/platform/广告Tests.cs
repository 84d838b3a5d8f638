/*
 * Tests rewarded ads from the button to the payout. A page leaves its pending reward with 广告管理器, a
 * click shows the ad through the current service, and the service's 获得奖励 event pays the reward.
 * 广告Tests uses 手动广告服务, where the test raises that event itself; 本地广告Tests lets 本地广告服务 run on the
 * host's clock. The service is set through the static 重置, so both classes share one collection,
 * which keeps them from running in parallel, and both set a new local service in Dispose.
 */
using Foothold.Engine.UI;
using Foothold.Game.Tests.Recycling;
using Foothold.Game.Tests.ui.pages.character;
using 广告测试;
using 管理器.UI部分;

namespace Foothold.Game.Tests.platform;

/// <summary>A network that answers when told to, to test what the game does with its answers.</summary>
internal sealed class 手动广告服务 : I激励广告服务
{
    public event Action? 获得奖励;
    public bool 已加载 = true;
    public int 显示次数;
    public bool 抛出异常;

    public void 初始化(string 应用id, string appKey) { }

    public void 注册自动加载(IReadOnlyList<string> 广告位List) { }

    public bool 是否已加载(string 广告位) => 已加载;

    public void 显示(string 广告位)
    {
        // Throws before the count goes up, so 显示次数 holds only the calls that got through.
        if (抛出异常) throw new InvalidOperationException("网络出错");
        显示次数++;
    }

    /// <summary>
    /// Raises the event whether or not an ad was shown, which lets tests send a reward twice or
    /// unasked.
    /// </summary>
    public void 看完() => 获得奖励?.Invoke();
}

[Collection("广告")]
public sealed class 广告Tests : IDisposable
{
    private readonly 手动广告服务 _服务 = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so the service is in place before the body opens
    /// a page.
    /// </summary>
    public 广告Tests() => 广告管理器.重置(_服务);

    public void Dispose() => 广告管理器.重置(new 本地广告服务());

    private static void 卖出准备(回收站测试台 台, int 数量)
    {
        台.玩家.废品系统.添加废品(数量);
        台.打开(台.回收站List[0]);
    }

    [Fact]
    public void 回收站看完广告_废品按两倍价卖出_没看完什么也不给()
    {
        using var 台 = new 回收站测试台();
        卖出准备(台, 5);
        // Price and money are read before the click, since the sale changes the money they are
        // compared with.
        var 单价 = 台.管理.当前回收站!.当前废品单价 + 台.玩家.废品系统.当前废品单价修正;
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        Assert.True(台.按钮("双倍卖出btn").Click());
        // The click locks the button and shows the ad at once, but money waits for the event.
        Assert.False(台.按钮("双倍卖出btn").IsInteractableInHierarchy);
        Assert.Equal(1, _服务.显示次数);
        Assert.Equal(钱, 台.玩家.货币系统.货币数量.Value);

        _服务.看完();
        Assert.Equal(钱 + 单价 * 5 * 2, 台.玩家.货币系统.货币数量.Value, 3);
        Assert.Equal(0, 台.玩家.废品系统.废品数量);
    }

    [Fact]
    public void 网络报两次奖励只算一次_没播广告就来的奖励不算()
    {
        using var 台 = new 回收站测试台();
        卖出准备(台, 4);
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        // The station is open and its reward is pending, yet without a click the event must pay
        // nothing.
        _服务.看完();
        Assert.Equal(钱, 台.玩家.货币系统.货币数量.Value);
        台.按钮("双倍卖出btn").Click();
        _服务.看完();
        float 一次后 = 台.玩家.货币系统.货币数量.Value;
        // Gives a second payout something to sell; with no scrap left, a reward counted twice
        // would go unnoticed.
        台.玩家.废品系统.添加废品(4);
        _服务.看完();
        Assert.Equal(一次后, 台.玩家.货币系统.货币数量.Value);
        Assert.Equal(4, 台.玩家.废品系统.废品数量);
    }

    [Fact]
    public void 后打开的页面换掉待领的奖励_支持广告清空待领奖励()
    {
        using var 台 = new 人物页面测试台();
        台.按键(Foothold.Engine.Input.Key.B);
        var 背包奖励 = 广告管理器.当前广告效果;
        // Proves that the bag had left a reward to replace, or the null check further down would
        // pass for nothing.
        Assert.NotNull(背包奖励);
        台.按键(Foothold.Engine.Input.Key.B);

        台.点击("设置Btn");
        台.点击("支持广告Btn");
        Assert.Null(广告管理器.当前广告效果);
        int 物品数 = 台.玩家.玩家背包.占用的槽位数量;
        _服务.看完();
        Assert.Equal(物品数, 台.玩家.玩家背包.占用的槽位数量);
    }

    [Fact]
    public void 背包看完广告得到三件随机物品()
    {
        using var 台 = new 人物页面测试台();
        int 件数 = 台.玩家.玩家背包.背包槽List.Sum(s => s.物品数量);
        台.按键(Foothold.Engine.Input.Key.B);
        台.点击("随机物品Btn");
        _服务.看完();
        // Sums quantities, not slots, because a random item may join a stack that is already
        // there.
        Assert.Equal(件数 + 3, 台.玩家.玩家背包.背包槽List.Sum(s => s.物品数量));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void 没有广告或广告关掉时_广告按钮不能点(bool 已加载, bool 开启)
    {
        using var 台 = new 人物页面测试台();
        _服务.已加载 = 已加载;
        广告设置.是否开启 = 开启;
        台.按键(Foothold.Engine.Input.Key.B);
        Assert.False(台.按钮("随机物品Btn").IsInteractableInHierarchy);
    }

    [Fact]
    public void 网络出错时不给奖励_记下错误_游戏照常()
    {
        using var 台 = new 回收站测试台();
        using var log = Foothold.Engine.Logging.LogCapture.Start();
        卖出准备(台, 3);
        _服务.抛出异常 = true;
        台.按钮("双倍卖出btn").Click();
        // The event still arrives after the failed show, so the failure must also have dropped the
        // claim to a reward.
        _服务.看完();
        Assert.Equal(3, 台.玩家.废品系统.废品数量);
        Assert.True(log.Contains("广告播放失败", Foothold.Engine.Logging.LogType.Error));
    }

    [Fact]
    public void 第二个广告管理器自己消失_网络只启动一次()
    {
        using var 台 = new 人物页面测试台();
        var 第二个 = 台.Host.Scene.Create("另一个").AddComponent<广告管理器>();
        台.Host.RunFrames(2);
        Assert.True(第二个.IsDestroyed);
        Assert.Single(台.Host.Scene.FindAll<广告管理器>());
    }
}

[Collection("广告")]
public sealed class 本地广告Tests : IDisposable
{
    public 本地广告Tests() => 广告管理器.重置(new 本地广告服务());

    public void Dispose() => 广告管理器.重置(new 本地广告服务());

    [Fact]
    public void 本地广告放满五秒才给奖励_跳过的什么也不给()
    {
        using var 台 = new 人物页面测试台();
        int 件数() => 台.玩家.玩家背包.背包槽List.Sum(s => s.物品数量);
        int 原来 = 件数();
        台.按键(Foothold.Engine.Input.Key.B);
        台.点击("随机物品Btn");
        Assert.NotNull(台.Host.Ui.Find<UiButton>("广告跳过Btn"));
        // Stops at 3 seconds with nothing paid; the next 2.5 make 5.5, just past the five the ad
        // needs.
        台.Host.RunSeconds(3f);
        Assert.Equal(原来, 件数());
        台.Host.RunSeconds(2.5f);
        Assert.Equal(原来 + 3, 件数());
        Assert.Null(台.Host.Ui.Find<UiButton>("广告跳过Btn"));

        台.按键(Foothold.Engine.Input.Key.B);
        台.按键(Foothold.Engine.Input.Key.B);
        台.点击("随机物品Btn");
        台.点击("广告跳过Btn");
        // Runs longer than a full ad, so a skipped ad that kept counting would pay out and be
        // seen.
        台.Host.RunSeconds(6f);
        Assert.Equal(原来 + 3, 件数());
    }
}
