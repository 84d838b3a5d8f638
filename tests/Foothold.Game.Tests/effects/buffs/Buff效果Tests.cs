/*
 * Builds effects from their text definitions and applies them to the player, then looks for the
 * buff's name in the lasting or the short list. Gaining, removing and restoring from a save are
 * separate calls on an effect, and the tests keep their results apart.
 */
using Foothold.Engine.Random;
using Utility;

namespace Foothold.Game.Tests.effects.buffs;

/// <summary>The four effect kinds that hand buffs to the character's buff systems.</summary>
public sealed class Buff效果Tests
{
    private static string[] 持久(游戏测试台 台) => 台.玩家.持久Buff系统.持久BuffList.Select(b => b.buff名称).ToArray();
    private static string[] 短暂(游戏测试台 台) => 台.玩家.短暂Buff系统.短暂BuffList.Select(b => b.buff名称).ToArray();

    private static void 施加(游戏测试台 台, string 定义) => 数据工厂.生成效果(定义)!.获取效果(台.玩家, 1);

    [Fact]
    public void 获取与移除把Buff交给角色的Buff系统()
    {
        using var 台 = 游戏测试台.启动(false);
        施加(台, "获取持久Buff|肚子痛|1");
        施加(台, "获取短暂Buff|咖啡提神|1");
        Assert.Contains("肚子痛", 持久(台));
        Assert.Contains("咖啡提神", 短暂(台));

        施加(台, "移除持久Buff|肚子痛|1");
        施加(台, "移除短暂Buff|咖啡提神|1");
        Assert.DoesNotContain("肚子痛", 持久(台));
        Assert.DoesNotContain("咖啡提神", 短暂(台));
    }

    [Fact]
    public void 概率为零时从不给予_移除效果什么也不做()
    {
        using var 台 = 游戏测试台.启动(false);
        // The fixed seed makes the 50 draws the same on each run.
        GameRandom.Seed(7);
        for (int i = 0; i < 50; i++) 施加(台, "获取持久Buff|感冒|0");
        Assert.DoesNotContain("感冒", 持久(台));

        var 效果 = 数据工厂.生成效果("获取持久Buff|感冒|1")!;
        效果.获取效果(台.玩家, 1);
        // Taking the effect away does not take back the buff it handed over.
        效果.移除效果(台.玩家);
        Assert.Contains("感冒", 持久(台));
    }

    [Theory]
    [InlineData("获取持久Buff|感冒|1")]
    [InlineData("获取短暂Buff|咖啡提神|1")]
    public void 读档恢复时不再给一次(string 定义)
    {
        using var 台 = 游戏测试台.启动(false);
        // The chance is 1, so the buff's absence comes from the restore path and not from luck.
        数据工厂.生成效果(定义)!.从保存中获取效果(台.玩家, 1);
        Assert.DoesNotContain("感冒", 持久(台));
        Assert.DoesNotContain("咖啡提神", 短暂(台));
    }
}
