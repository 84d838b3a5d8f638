using Foothold.Sim.机器人;
using Foothold.Sim.能力;
using 管理器;
using 角色部分;
using 角色部分.属性部分;

namespace Foothold.Sim.策略;

/// <summary>
/// How a bot spends its day: each time it is free it names the next ability to run. The morning's boon and
/// the level-up perks are choices of the policy too.
/// </summary>
internal abstract class 策略
{
    /// <summary>Names the command line accepts, in the order reports list them.</summary>
    public static readonly string[] 名称List = ["idle", "scavenger", "beggar", "worker", "competent"];

    protected 策略(能力表 能力) => this.能力 = 能力;

    public 能力表 能力 { get; }

    public abstract string 名称 { get; }

    /// <summary>Whether the bot spends skill points on perks.</summary>
    public virtual bool 选词条 => true;

    /// <summary>The next ability to run, or null to stand where it is for now.</summary>
    public abstract 机器人能力? 下一步(机器人上下文 c);

    /// <summary>Index of the morning boon to take among <paramref name="选项"/>, or null for 不需要.</summary>
    public virtual int? 每日增益(IReadOnlyList<string> 选项) => 选项.Count > 0 ? 0 : null;

    public static 策略? 创建(string 名称) => 名称 switch
    {
        "idle" => new 闲置策略(),
        "scavenger" => new 拾荒策略(),
        "beggar" => new 乞讨策略(),
        "worker" => new 打工策略(),
        "competent" => new 能干策略(),
        _ => null,
    };

    protected static float 属性(机器人上下文 c, 基础属性类型 t) => c.玩家.基础属性Dict[t].当前值.Value;

    protected static float 上限(机器人上下文 c, 基础属性类型 t) => c.玩家.基础属性Dict[t].最大值.Value;

    /// <summary>Eats leftovers from a bin only with room for them.</summary>
    protected static bool 饿了能吃剩饭(机器人上下文 c, 垃圾箱结果类型 结果) =>
        结果 != 垃圾箱结果类型.发现剩饭 || 属性(c, 基础属性类型.饱食度) <= 上限(c, 基础属性类型.饱食度) - 10f;
}
