/*
 * Drives the citizenship office in a headless game: 办事处测试台 boots a player, 拨到 sets the clock,
 * 打开办事处 opens the page, and the pay button is clicked as a player would. Results are read from the
 * money, the page texts and 缴纳系统. A payment costs 120 and counts once a day; the count of paid
 * days moves on through 过一夜 and is saved with the game. The last theory needs no game and only
 * checks the talent point table.
 */
using 管理器.UI部分;
using 系统部分;
using UI组件.页面;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.Citizenship;

public class 办事处Tests
{
    [Fact]
    public void 走到办事处按E打开页面_缴费扣120并记一天_同一天再缴被拒且不花钱()
    {
        using var 台 = new 办事处测试台();
        台.玩家.货币系统.修改货币数量(300f);
        // Read after the top-up, so the assertions hold whatever money a new game starts with.
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        台.拨到(9);
        台.打开办事处();
        Assert.Equal("已缴纳(0/7)", 台.文字("办事处缴纳次数文本").Text);
        Assert.Equal(缴纳系统.今天未缴纳文本, 台.文字("办事处反应文本").Text);
        Assert.StartsWith("<color=green>开放中</color>\n07:30 - 19:30", 台.文字("办事处时间文本").Text);

        Assert.True(台.按钮("缴费Btn").Click());

        Assert.Equal(钱 - 120f, 台.玩家.货币系统.货币数量.Value);
        Assert.Equal("已缴纳(1/7)", 台.文字("办事处缴纳次数文本").Text);
        Assert.Equal(缴纳系统.今天已缴纳文本, 台.文字("办事处反应文本").Text);
        Assert.Contains("SFX/买东西", 台.Host.Audio.Played);

        // The second click may do nothing: the money stays 120 down and the count stays at 1.
        台.按钮("缴费Btn").Click();
        Assert.Equal(钱 - 120f, 台.玩家.货币系统.货币数量.Value);
        Assert.Equal(1, 台.玩家.缴纳系统.缴纳天数);

        台.关闭办事处();
        台.打开办事处();
        Assert.Equal(缴纳系统.今天已缴纳文本, 台.文字("办事处反应文本").Text);
        台.关闭办事处();

        台.玩家.打开人物信息ui组件();
        台.Host.RunSeconds(0.5f);
        Assert.EndsWith("身份费用已缴纳(1/7)", 台.文字("生存天数文本").Text);
    }

    /// <summary>
    /// Both ends of 07:30 - 19:30 count as closed, so paying works only strictly between them.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(7, 30)]
    [InlineData(19, 30)]
    [InlineData(21, 0)]
    public void 办事处关门时缴费按钮不可按_直接缴纳也被拒(int 小时, int 分钟)
    {
        using var 台 = new 办事处测试台();
        台.玩家.货币系统.修改货币数量(300f);
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        台.拨到(小时, 分钟);
        台.打开办事处();
        Assert.StartsWith("<color=red>未开放</color>", 台.文字("办事处时间文本").Text);
        Assert.False(台.按钮("缴费Btn").Click());
        // Goes past the button, so the opening hours must also be enforced inside 缴纳系统.
        Assert.False(台.玩家.缴纳系统.缴纳());
        Assert.Equal(钱, 台.玩家.货币系统.货币数量.Value);
        Assert.Equal(0, 台.玩家.缴纳系统.缴纳天数);
    }

    [Fact]
    public void 钱不够时缴费什么也不扣_告诉玩家需要多少钱()
    {
        using var 台 = new 办事处测试台();
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        Assert.True(钱 < 120f);
        台.拨到(10);
        台.打开办事处();
        台.按钮("缴费Btn").Click();
        Assert.Equal(钱, 台.玩家.货币系统.货币数量.Value);
        Assert.Equal(string.Format(办事处ui组件.钱不够格式, 120), 台.文字("办事处反应文本").Text);
        Assert.Equal(0, 台.玩家.缴纳系统.缴纳天数);
    }

    [Fact]
    public void 漏缴一天_下一个新的一天连续天数清零_再缴从1开始()
    {
        using var 台 = new 办事处测试台();
        台.玩家.货币系统.修改货币数量(1000f);
        台.今天缴费();
        台.过一夜();
        台.今天缴费();
        台.过一夜();
        Assert.Equal(2, 台.玩家.缴纳系统.缴纳天数);
        Assert.False(台.玩家.缴纳系统.今天是否已缴纳);

        // This night ends a day without payment. The count stayed at 2 after the paid days and
        // drops to 0 only now.
        台.过一夜();
        Assert.Equal(0, 台.玩家.缴纳系统.缴纳天数);
        台.今天缴费();
        Assert.Equal(1, 台.玩家.缴纳系统.缴纳天数);
    }

    [Fact]
    public void 连续缴纳的天数存在每天的存档里_继续游戏还在()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            // The inner block disposes the first game before the second opens the same directory.
            using (var first = new 办事处测试台(目录: 目录))
            {
                first.玩家.货币系统.修改货币数量(1000f);
                first.今天缴费();
                first.过一夜();
                first.今天缴费();
                first.过一夜();
            }
            using var second = new 办事处测试台(是否继续游戏: true, 目录: 目录);
            Assert.Equal(2, second.玩家.缴纳系统.缴纳天数);
            Assert.False(second.玩家.缴纳系统.今天是否已缴纳);
            second.拨到(9);
            second.打开办事处();
            Assert.Equal("已缴纳(2/7)", second.文字("办事处缴纳次数文本").Text);
        }
        finally
        {
            Directory.Delete(目录, true);
        }
    }

    /// <summary>
    /// Bands of seven days: day 7 still gives 5, day 8 gives 3, day 22 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(7, 5)]
    [InlineData(8, 3)]
    [InlineData(14, 3)]
    [InlineData(15, 2)]
    [InlineData(21, 2)]
    [InlineData(22, 1)]
    public void 越早成为公民天赋点越多(int 天数, int 点数) => Assert.Equal(点数, 缴纳系统.天赋点数(天数));
}
