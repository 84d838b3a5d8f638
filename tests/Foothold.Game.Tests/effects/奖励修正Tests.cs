/*
 * Builds reward modifiers from a target and an end, such as 金钱 and 最少, and applies them to the
 * known ranges of 新奖励. 范围 finds the range a target names, so one theory can cover money, scrap,
 * attributes and experience. Applying must shift the range by the given value and removing must
 * bring it back; the description theory pins the text shown to the player.
 */
using Utility;
using 数值部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.effects;

/// <summary>The nested reward modifiers: which range and which end they move, and their text.</summary>
public class 奖励修正Tests
{
    private static 奖励 新奖励()
    {
        var r = new 奖励 { 金钱 = new 奖励数值(2, 5), 废品 = new 奖励数值(1, 3) };
        r.属性Dict[基础属性类型.心情] = new 奖励数值(-3, -1);
        r.经验Dict[等级类型.智力] = new 奖励数值(0, 2);
        return r;
    }

    private static 奖励数值 范围(奖励 r, string 目标) => 目标 switch
    {
        "金钱" => r.金钱,
        "废品" => r.废品,
        "心情" => r.属性Dict[基础属性类型.心情],
        "智力" => r.经验Dict[等级类型.智力],
        _ => throw new ArgumentException(目标),
    };

    /// <summary>
    /// Money starts at 2 to 5, so 最少 with 5 gives 7 to 5: the ends are neither clamped nor swapped
    /// when the minimum passes the maximum. 数值 moves both ends.
    /// </summary>
    [Theory]
    [InlineData("金钱_最少", 7f, 5f, 5f)]
    [InlineData("金钱_最多", 2f, 8f, 3f)]
    [InlineData("金钱_数值", 5f, 8f, 3f)]
    [InlineData("废品_数值", 4f, 6f, 3f)]
    [InlineData("心情_最少", 0f, -1f, 3f)]
    [InlineData("智力_最多", 0f, 5f, 3f)]
    public void 加上移动指定的一端_移除移回(string token, float 最小, float 最大, float v)
    {
        var parts = token.Split('_');
        var modifier = 数据工厂.生成奖励修正(parts)!;
        var reward = 新奖励();
        // Taken before the modifier runs; the copy has to own its ranges, or the check after
        // removal would compare the range with itself.
        var before = new 奖励(reward);
        // Held across both calls, so the modifier has to change this object in place; putting a
        // new range into the reward would leave the old numbers here.
        var target = 范围(reward, parts[0]);

        modifier.获取效果(reward, v);
        Assert.Equal((最小, 最大), (target.最小值, target.最大值));

        modifier.移除效果(reward, v);
        var original = 范围(before, parts[0]);
        Assert.Equal((original.最小值, original.最大值), (target.最小值, target.最大值));
    }

    [Fact]
    public void 只动自己的那一项()
    {
        var reward = 新奖励();
        数据工厂.生成奖励修正(["智力", "数值"])!.获取效果(reward, 4f);
        // 新奖励 never sets 体格, so a new reward must already hold an entry of 0 to 0 for it.
        Assert.Equal((0f, 0f), (reward.经验Dict[等级类型.体格].最小值, reward.经验Dict[等级类型.体格].最大值));
        Assert.Equal((2f, 5f), (reward.金钱.最小值, reward.金钱.最大值));
        Assert.Equal((4f, 6f), (reward.经验Dict[等级类型.智力].最小值, reward.经验Dict[等级类型.智力].最大值));
    }

    /// <summary>
    /// The sign is written for gains as well as losses, 数值 adds no word for an end, and the unit
    /// follows the target: ￥, 个, xp or nothing.
    /// </summary>
    [Theory]
    [InlineData("金钱_最多", 5f, "金钱<color=#8B0000>最多</color>+5￥")]
    [InlineData("金钱_数值", -1.5f, "金钱-1.5￥")]
    [InlineData("废品_最少", 2f, "废品<color=#87CEEB>最少</color>+2个")]
    [InlineData("饱食度_数值", 3f, "<sprite=0>+3")]
    [InlineData("卫生_最多", -2f, "<sprite=1><color=#8B0000>最多</color>-2")]
    [InlineData("体格_数值", 1f, "<color=#556B2F>体格</color>+1xp")]
    [InlineData("精神_最少", 0.5f, "<color=#8A2BE2>精神</color><color=#87CEEB>最少</color>+0.5xp")]
    public void 描述(string token, float v, string 描述)
    {
        Assert.Equal(描述, 数据工厂.生成奖励修正(token.Split('_'))!.生成描述(v));
    }
}
