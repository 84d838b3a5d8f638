/*
 * Checks whole simulated runs played by bots, the records they leave, and the command line that
 * sets up a batch. Most tests build a run from a seed, a policy and a number of days, play it with
 * 运行 and examine the returned record's outcome, income, spending and errors. The rest test the
 * record's JSON form, option parsing and job order without playing.
 */
using Foothold.Sim;
using Foothold.Sim.对局;
using Foothold.Sim.批量;

namespace Foothold.Sim.Tests;

// The game keeps process-wide state, so the runs of these tests take turns.
[Collection("模拟")]
public sealed class 模拟运行Tests
{
    [Theory]
    [InlineData("competent", 7)]
    [InlineData("scavenger", 11)]
    public void 同一种子同一策略跑两遍_每个字节都一样(string 策略, int 种子)
    {
        // The two runs follow each other in one process, so state left over from the first would
        // also show up as a difference.
        string 第一遍 = new 对局.对局(new 对局设置(种子, 策略, 2)).运行().写成Json行();
        string 第二遍 = new 对局.对局(new 对局设置(种子, 策略, 2)).运行().写成Json行();
        Assert.Equal(第一遍, 第二遍);
        var 记录 = 对局记录.读取Json行(第一遍);
        Assert.Equal(种子, 记录.种子);
        Assert.True(记录.天数 >= 1);
        Assert.NotEmpty(记录.每日);
    }

    [Fact]
    public void 能干的机器人靠街上的活动挣钱_按活动记账()
    {
        var 记录 = new 对局.对局(new 对局设置(3, "competent", 1)).运行();
        Assert.Equal(对局记录.到达天数上限, 记录.结局);
        Assert.False(记录.是否死亡);
        Assert.True(记录.收入.Values.Sum() > 0f, "一天下来没有任何收入");
        Assert.Contains(记录.收入.Keys, k => k is "捡废品" or "翻垃圾箱" or "乞讨" or "工作");
        // Money that no known activity accounts for would appear under 其他, so its absence means
        // the income was fully attributed.
        Assert.DoesNotContain("其他", 记录.收入.Keys);
    }

    [Fact]
    public void 能干的机器人在商店买吃的和提神的_钱记在购物下_不出错()
    {
        var 记录 = new 对局.对局(new 对局设置(4, "competent", 2)).运行();
        Assert.Empty(记录.错误);
        Assert.False(记录.是否死亡);
        Assert.True(记录.支出.GetValueOrDefault("买提神") + 记录.支出.GetValueOrDefault("买食物") > 0f, "两天里一次也没在商店或小摊买成东西");
        Assert.DoesNotContain("其他", 记录.支出.Keys);
    }

    [Fact]
    public void 卖废品的钱记在找到废品的活动下()
    {
        var 记录 = new 对局.对局(new 对局设置(2, "scavenger", 2)).运行();
        Assert.True(记录.收入.GetValueOrDefault("捡废品") + 记录.收入.GetValueOrDefault("翻垃圾箱") > 0f, "找来的废品卖了却没有记账");
        // Selling is only the moment of payment; the money is credited to the activity that found
        // the scrap, so the sale must not appear as a source.
        Assert.DoesNotContain(机器人.收入账本.卖废品, 记录.收入.Keys);
    }

    [Fact]
    public void 什么都不做的机器人饿死_记下死因和每天的状态()
    {
        var 记录 = new 对局.对局(new 对局设置(5, "idle", 10)).运行();
        Assert.True(记录.是否死亡);
        Assert.Equal("饿死", 记录.结局);
        // The limit is 10 days, so ending within 3 shows that hunger, not the limit, stopped the
        // run.
        Assert.InRange(记录.天数, 1, 3);
        Assert.Empty(记录.收入);
        Assert.Equal(0f, 记录.每日[^1].饱食度);
    }

    [Fact]
    public void Json行读回来与写出去的一样()
    {
        var 记录 = new 对局记录 { 种子 = 9, 策略 = "beggar", 天数 = 3, 结局 = "心情崩溃", 是否死亡 = true };
        记录.收入["乞讨"] = 12.345f;
        记录.每日.Add(new 每日记录(1, 20.5f, 3, 50f, 40f, 30f));
        记录.错误.Add("[Error] 配置错误！\"行\"");
        string line = 记录.写成Json行();
        // Compares the written lines, not the records, because writing rounds to two decimals:
        // 12.345 comes back as 12.35 and must then be written the same again.
        Assert.Equal(line, 对局记录.读取Json行(line).写成Json行());
        Assert.Contains("\"乞讨\":12.35", line);
    }

    /// <summary>
    /// The rows cover an unknown policy, a count of zero, an unknown option, an option without its
    /// value, and two runs given one data folder.
    /// </summary>
    [Theory]
    [InlineData("--policy", "nobody")]
    [InlineData("--runs", "0")]
    [InlineData("--frobnicate")]
    [InlineData("--days")]
    [InlineData("--runs", "2", "--data-dir", "/tmp/x")]
    public void 不认识的策略或选项_返回空(params string[] args) => Assert.Null(模拟参数.解析(args));

    [Fact]
    public void 批量的任务按策略和种子排开()
    {
        var p = 模拟参数.解析(["--policy", "idle,competent", "--runs", "3", "--seed", "10"])!;
        var jobs = 批量运行.任务List(p);
        Assert.Equal(6, jobs.Count);
        Assert.Equal(new 任务("idle", 10), jobs[0]);
        // Seeds count up from 10 within each policy, so the last of 2 × 3 jobs is the second
        // policy with seed 10 + 2.
        Assert.Equal(new 任务("competent", 12), jobs[^1]);
    }
}
