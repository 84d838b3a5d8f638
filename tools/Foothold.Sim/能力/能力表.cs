using Foothold.Sim.机器人;
using 管理器;
using 角色部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Every ability a bot has, one instance per run. An activity the street does not have yet (work, shops,
/// restaurants, washing, shelters, the fee office) stays null here until its ability is written; policies
/// use whichever are present.
/// </summary>
internal sealed class 能力表
{
    public 能力表(Func<机器人上下文, 垃圾箱结果类型, bool>? 垃圾箱领取 = null)
    {
        翻垃圾箱 = new 翻垃圾箱能力(垃圾箱领取);
    }

    public 翻垃圾箱能力 翻垃圾箱 { get; }
    public 捡废品能力 捡废品 { get; } = new();
    public 乞讨能力 乞讨 { get; } = new();
    public 卖废品能力 卖废品 { get; } = new();
    public 背包进食能力 背包进食 { get; } = new();
    public 词条能力 选词条 { get; } = new();

    public 工作能力 工作 { get; } = new();
    public 餐厅进食能力 餐厅进食 { get; } = new();

    // Not on the street yet: each becomes an ability like the ones above when its buildings exist.
    public 机器人能力? 商店买食物 { get; init; }
    public 机器人能力? 洗漱 { get; init; }
    public 机器人能力? 收容所过夜 { get; init; }
    public 机器人能力? 缴纳居住费 { get; init; }

    public IEnumerable<机器人能力> 全部()
    {
        yield return 翻垃圾箱;
        yield return 捡废品;
        yield return 乞讨;
        yield return 卖废品;
        yield return 背包进食;
        yield return 选词条;
        yield return 工作;
        yield return 餐厅进食;
        foreach (var extra in new[] { 商店买食物, 洗漱, 收容所过夜, 缴纳居住费 })
        {
            if (extra is not null) yield return extra;
        }
    }

    /// <summary>The first ability of the list that can start now.</summary>
    public static 机器人能力? 第一个可用(机器人上下文 c, params 机器人能力?[] 能力)
    {
        foreach (var a in 能力)
        {
            if (a is not null && a.能否开始(c)) return a;
        }
        return null;
    }
}
