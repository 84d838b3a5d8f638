/*
 * Checks the chance of stealing an item from its price, the player's 身手 level and a bonus per item
 * kind.
 */
using 物品部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Shops;

public class 偷窃系统Tests
{
    /// <summary>
    /// The expected values fit 0.5 × e^(−price / (10 × (level + 1))). Price 100 at level 9
    /// therefore equals price 10 at level 0, 0.5 × e^(−1) = 0.184, and a free item stays at 0.5 at
    /// any level.
    /// </summary>
    [Theory]
    [InlineData(10f, 0, 0.184f)]
    [InlineData(10f, 4, 0.409f)]
    [InlineData(0f, 0, 0.5f)]
    [InlineData(0f, 7, 0.5f)]
    [InlineData(25f, 1, 0.143f)]
    [InlineData(100f, 9, 0.184f)]
    [InlineData(60f, 0, 0.00124f)]
    public void 窃取概率随价格降低随身手升高(float 价格, int 身手, float 期望)
    {
        using var 台 = 游戏测试台.启动(false);
        var 等级 = 台.玩家.等级系统.等级数据Dict[等级类型.身手];
        等级.临时等级修正 = 身手;
        Assert.Equal(期望, 台.玩家.偷窃系统.窃取概率(价格), 3);
    }

    [Fact]
    public void 被罚到负的身手按零算_食品的种类加成加在价格概率上()
    {
        using var 台 = 游戏测试台.启动(false);
        var 系统 = 台.玩家.偷窃系统;
        台.玩家.等级系统.等级数据Dict[等级类型.身手].临时等级修正 = -3;
        Assert.Equal(0.184f, 系统.窃取概率(10f), 3);
        Assert.All(Enum.GetValues<物品二级标签类型>(), tag => Assert.Equal(0f, 系统.偷窃概率Dict[tag]));
        系统.偷窃概率Dict[物品二级标签类型.水果] = 0.2f;
        Assert.Equal(0.384f, 系统.窃取概率(物品二级标签类型.水果, 10f), 3);
        Assert.Equal(0.184f, 系统.窃取概率(物品二级标签类型.烟, 10f), 3);
    }
}
