/*
 * Uses a food item from the started game's backpack and checks that two sounds play in order: the
 * slot's selection sound, then the eating or drinking sound that suits the item.
 */
using 管理器;

namespace Foothold.Game.Tests.presentation.audio;

public sealed class 物品音效Tests
{
    [Theory]
    [InlineData("果酱面包", "SFX/吃东西")]
    [InlineData("青鸟啤酒", "SFX/饮品")]
    public void 使用背包里的食物播放它的进食音效(string 物品, string 音效)
    {
        using var 台 = 游戏测试台.启动(false);
        var 背包 = 台.玩家.玩家背包;
        var slot = 背包.背包槽List.First(s => s.是否为相同物品(物品));
        台.Host.Audio.ClearPlays();

        slot.选择背包槽();
        背包.切换当前背包槽(slot);
        背包.使用当前物品();

        Assert.Equal(["SFX/选择", 音效], 台.Host.Audio.Played);
    }
}
