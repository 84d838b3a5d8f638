/*
 * Holds one long-lived object per ability, because abilities remember things between frames and
 * runs: targets given up today, cached building lists, the page step reached. Callers take one by
 * property or offer several to 第一个可用. 全部 serves loops over the whole set.
 */
using Foothold.Sim.机器人;
using 管理器;
using 角色部分;
using 角色部分.属性部分;

namespace Foothold.Sim.能力;

/// <summary>
/// Every ability a bot has, one instance per run; policies use whichever they need.
/// </summary>
internal sealed class 能力表
{
    public 能力表(Func<机器人上下文, 垃圾箱结果类型, bool>? 垃圾箱领取 = null)
    {
        // The filter binds only this ability; 捡废品 accepts whatever a bin opened by its F key
        // holds.
        翻垃圾箱 = new 翻垃圾箱能力(垃圾箱领取);
    }

    public 翻垃圾箱能力 翻垃圾箱 { get; }
    public 捡废品能力 捡废品 { get; } = new();
    public 乞讨能力 乞讨 { get; } = new();
    public 卖废品能力 卖废品 { get; } = new();
    public 背包使用能力 背包进食 { get; } = new(基础属性类型.饱食度, "背包进食");
    public 背包使用能力 背包提神 { get; } = new(基础属性类型.心情, "背包提神");
    public 词条能力 选词条 { get; } = new();

    public 工作能力 工作 { get; } = new();
    public 餐厅进食能力 餐厅进食 { get; } = new();

    public 购物能力 买食物 { get; } = new(基础属性类型.饱食度, "买食物");
    public 购物能力 买提神 { get; } = new(基础属性类型.心情, "买提神");
    public 洗漱能力 洗漱 { get; } = new();
    public 收容所过夜能力 收容所过夜 { get; } = new();
    public 缴纳居住费能力 缴纳居住费 { get; } = new();

    /// <summary>
    /// Listed by hand: a new ability property also needs a yield here.
    /// </summary>
    public IEnumerable<机器人能力> 全部()
    {
        yield return 翻垃圾箱;
        yield return 捡废品;
        yield return 乞讨;
        yield return 卖废品;
        yield return 背包进食;
        yield return 背包提神;
        yield return 选词条;
        yield return 工作;
        yield return 餐厅进食;
        yield return 买食物;
        yield return 买提神;
        yield return 洗漱;
        yield return 收容所过夜;
        yield return 缴纳居住费;
    }

    /// <summary>The first ability of the list that can start now.</summary>
    public static 机器人能力? 第一个可用(机器人上下文 c, params 机器人能力?[] 能力)
    {
        // Argument order is priority, not distance: given 乞讨 then 捡废品, begging wins even when
        // scrap lies nearer.
        foreach (var a in 能力)
        {
            if (a is not null && a.能否开始(c)) return a;
        }
        return null;
    }
}
