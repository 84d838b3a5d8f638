/*
 * Tests how the player is paid, either from the static 玩家.当前奖励 or from a reward passed in
 * directly. Each test starts a game through 游戏测试台, which replaces the static total, so the total
 * has to be filled after the start. Payment is then checked in the money, scrap, attribute and
 * level systems, and in the notices shown. The last test saves one game and continues it in a
 * second one over the same folder.
 */
using Foothold.Engine.Random;
using Foothold.Game.Tests.player.money;
using 数值部分;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.rewards;

public class 玩家奖励Tests
{
    [Fact]
    public void 每次初始化换一份新的当前奖励()
    {
        玩家.当前奖励 = new 实际奖励 { 金钱 = 99f };
        var stale = 玩家.当前奖励;
        using var bench = 游戏测试台.启动(false);
        Assert.NotSame(stale, 玩家.当前奖励);
        Assert.Equal(0f, 玩家.当前奖励.金钱);
    }

    [Fact]
    public void 获取奖励按顺序支付当前奖励()
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        var effect = new 计数效果("好运");
        // The local variable 玩家 hides the class of that name, so the static member needs its full
        // name.
        var total = 角色部分.玩家部分.玩家.当前奖励;
        total.金钱 = 3f;
        // Scrap is whole: 2.9 is cut to 2 in both the notice and the count.
        total.废品 = 2.9f;
        total.属性Dict[基础属性类型.心情] = -4f;
        total.经验Dict[等级类型.身手] = 2f;
        total.概率效果List.Add(new 概率效果(1f, effect));
        using var notices = new 通知记录();

        玩家.获取奖励();

        Assert.Equal(
            ["金钱+3￥", "废品+2", "<sprite=2>-4", "<color=#FF8C00>身手</color>+2xp"],
            notices.消息);
        // The player starts with 25 money, so 3 more makes 28.
        Assert.Equal(28f, 玩家.货币系统.货币数量.Value);
        Assert.Equal(2, 玩家.废品系统.废品数量);
        Assert.Equal(96f, bench.属性(基础属性类型.心情).当前值.Value);
        Assert.Equal(1, effect.获取单位);
    }

    [Theory]
    [InlineData(-10f, 3f, -5f, 4f, 1.5f, -10f, 4, -5f, 6f)]
    [InlineData(10f, 3f, 5f, 4f, 1.5f, 15f, 4, 7.5f, 6f)]
    [InlineData(4f, -2f, 0f, 0f, 2f, 8f, 0, 0f, 0f)]
    public void 倍率只放大收益_损失照付(
        float money, float scrap, float hygiene, float exp, float factor,
        float moneyPaid, int scrapAdded, float hygienePaid, float expAdded)
    {
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        // Makes room for the 7.5 gain, so that an upper limit cannot cut it short. The baseline is
        // read after this change.
        玩家.修改基础属性(基础属性类型.卫生, -50f);
        var hygieneBefore = bench.属性(基础属性类型.卫生).当前值.Value;
        var effect = new 计数效果();
        var total = 角色部分.玩家部分.玩家.当前奖励;
        total.金钱 = money;
        total.废品 = scrap;
        total.属性Dict[基础属性类型.卫生] = hygiene;
        total.经验Dict[等级类型.智力] = exp;
        total.概率效果List.Add(new 概率效果(1f, effect));

        玩家.获取奖励(factor);

        Assert.Equal(25f + moneyPaid, 玩家.货币系统.货币数量.Value, 4);
        Assert.Equal(scrapAdded, 玩家.废品系统.废品数量);
        Assert.Equal(hygieneBefore + hygienePaid, bench.属性(基础属性类型.卫生).当前值.Value, 4);
        Assert.Equal((int)expAdded, 玩家.等级系统.等级数据Dict[等级类型.智力].当前经验);
        Assert.Equal(1, effect.获取单位);
    }

    [Fact]
    public void 直接支付奖励_空范围不动钱()
    {
        GameRandom.Seed(21);
        using var bench = 游戏测试台.启动(false);
        var 玩家 = bench.玩家;
        var reward = 奖励.解析("废品|2|2_卫生|-3|-3_体格|1|1");
        // A leftover value on an empty range. Payment must roll again and set it to 0, or the
        // player would gain 7 money.
        reward.金钱.实际值 = 7f;
        using var notices = new 通知记录();

        玩家.获取奖励(reward);

        Assert.Equal(0f, reward.金钱.实际值);
        Assert.Equal(25f, 玩家.货币系统.货币数量.Value);
        Assert.Equal(2, 玩家.废品系统.废品数量);
        Assert.Equal(2f, reward.废品.实际值);
        Assert.Equal(1, 玩家.等级系统.等级数据Dict[等级类型.体格].当前经验);
        Assert.Equal(["废品+2", "<sprite=1>-3", "<color=#556B2F>体格</color>+1xp"], notices.消息);
    }

    [Fact]
    public void 存档后继续游戏恢复钱废品和等级()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            // The first game is disposed before the second one loads from the same folder.
            using (var bench = 游戏测试台.启动(false, dir))
            {
                var 玩家 = bench.玩家;
                玩家.货币系统.修改货币数量(12.5f);
                for (int i = 0; i < 7; i++) 玩家.废品系统.拾取废品();
                // Removing two scraps lowers the stock to 5 but leaves the pickup count at 7.
                玩家.废品系统.添加废品(-2);
                玩家.等级系统.增加经验(等级类型.身手, 40f);
                存储系统.Instance!.Save();
            }
            using (var bench = 游戏测试台.启动(true, dir))
            {
                var 玩家 = bench.玩家;
                Assert.Equal(37.5f, 玩家.货币系统.货币数量.Value);
                Assert.Equal(5, 玩家.废品系统.废品数量);
                Assert.Equal(7, 玩家.废品系统.拾取次数);
                Assert.Equal(20, 玩家.废品系统.最大废品数量);
                var agility = 玩家.等级系统.等级数据Dict[等级类型.身手];
                Assert.Equal((2, 0, 35, 2), (agility.等级, agility.当前经验, agility.当前等级所需经验, agility.剩余技能点));
                // No call here gives 体格 experience by name; its 7 matches the seven 拾取废品 calls.
                Assert.Equal(7, 玩家.等级系统.等级数据Dict[等级类型.体格].当前经验);
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
