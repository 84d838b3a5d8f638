using 物品部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// How likely the character is to get away with one piece of stock: cheap things are easy, dear things hard,
/// and every level of agility makes the price weigh less.
/// </summary>
public sealed class 偷窃系统
{
    public 偷窃系统(玩家 玩家)
    {
        this.玩家 = 玩家;
        foreach (var tag in Enum.GetValues<物品二级标签类型>())
        {
            偷窃概率Dict[tag] = 0f;
        }
    }

    public 玩家 玩家 { get; }

    /// <summary>A bonus per food kind on top of the price rule; nothing in the game changes it yet.</summary>
    public Dictionary<物品二级标签类型, float> 偷窃概率Dict { get; } = new();

    /// <summary>min(0.5 · e^(−0.1 · value / (agility + 1)), 1), with the agility level as effects modify it.</summary>
    public float 窃取概率(float 物品价值)
    {
        // A level lowered below zero by a penalty counts as zero rather than dividing by nothing.
        int 身手 = Math.Max(0, 玩家.等级系统.等级数据Dict[等级类型.身手].获取修正后等级());
        return MathF.Min(0.5f * MathF.Exp(-0.1f * 物品价值 / (身手 + 1)), 1f);
    }

    public float 窃取概率(物品二级标签类型 tag, float 物品价值) => 偷窃概率Dict[tag] + 窃取概率(物品价值);

    /// <summary>The chance for <paramref name="item"/>, at the price it is offered for.</summary>
    public float 窃取概率(物品 item, float 售卖价格) =>
        item is 消耗品 food ? 窃取概率(food.物品二级标签, 售卖价格) : 窃取概率(售卖价格);
}
