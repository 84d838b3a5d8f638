/*
 * Holds the simulator's settings as an immutable record and builds them from the command line. 解析
 * walks the arguments once, starting from the defaults below and replacing the record with a
 * changed copy for each option, while actions gather in a separate list that is attached at the
 * end. It is all or nothing: one unknown option, missing value or value out of range makes the
 * whole result null.
 */
using System.Globalization;

namespace Foothold.Sim;

/// <summary>Command line of the simulator.</summary>
internal sealed record 模拟参数
{
    /// <summary>
    /// The action lines are appended from 模拟动作.说明, so a new action is described there and not here.
    /// </summary>
    public const string 用法 =
        "用法：Foothold.Sim [选项] [动作…]\n" +
        "  --policy 策略[,策略…]   idle、scavenger、beggar、worker、competent 或 all（默认 competent）\n" +
        "  --runs 局数             每个策略跑几局（默认 1），种子依次为 S、S+1…\n" +
        "  --seed S                第一局的种子（默认 1）\n" +
        "  --days 天数             最多玩到第几天（默认 30）\n" +
        "  --parallel              把各局分给与处理器核数一样多的子进程\n" +
        "  --out 文件              每局一行 JSON 写到文件（默认写到标准输出）\n" +
        "  --report 目录           写平衡报告（Markdown 和 PNG 图）和全部 JSON 行\n" +
        "  --data-dir 目录         存档放在这里（只用于单局；默认用临时目录，跑完删除）\n" +
        "  --continue              接着目录里的存档玩（配合 --data-dir）\n" +
        "  --trace                 单局时每个整点打印一行状态\n" +
        "  --dt 秒                 每帧的时间（默认一分钟的游戏时间）\n" +
        "动作按给出的顺序在开局后执行：\n" + 模拟动作.说明;

    /// <summary>
    /// After parsing it holds at least one name, each found in the policies' 名称List; a name given
    /// twice stays twice.
    /// </summary>
    public IReadOnlyList<string> 策略List { get; init; } = ["competent"];
    public int 局数 { get; init; } = 1;
    public int 种子 { get; init; } = 1;
    public int 天数 { get; init; } = 30;
    public bool 并行 { get; init; }
    public string? 输出文件 { get; init; }
    public string? 报告目录 { get; init; }
    /// <summary>
    /// Accepted only for one run of one policy, so combining it with "--policy all" makes 解析 return
    /// null.
    /// </summary>
    public string? 数据目录 { get; init; }
    public bool 是否继续 { get; init; }
    public bool 逐时 { get; init; }
    /// <summary>
    /// Null when --dt was not given, which keeps the default apart from a chosen value.
    /// </summary>
    public float? 帧间隔 { get; init; }

    /// <summary>Set for a child process of a parallel batch: it reads "策略 种子" lines from standard input.</summary>
    public bool 子进程 { get; init; }

    /// <summary>
    /// Kept in command-line order, repeats included.
    /// </summary>
    public IReadOnlyList<模拟动作> 动作List { get; init; } = [];

    /// <summary>Null for an unknown option or a bad value.</summary>
    public static 模拟参数? 解析(string[] args)
    {
        // For a repeated option the last value wins, since each copy overwrites the property; only
        // actions add up.
        var p = new 模拟参数();
        var 动作 = new List<模拟动作>();
        for (var i = 0; i < args.Length; i++)
        {
            var next = i + 1 < args.Length ? args[i + 1] : null;
            // TryParse returns false for a null next, so a missing number fails the case's guard
            // and ends in default.
            bool 整数(out int v) => int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
            // A case that uses next also advances i: in "--runs 3 --trace", i goes from 0 to 1 in
            // the case and to 2 in the loop, landing on --trace.
            switch (args[i])
            {
                case "--policy" when next is not null:
                    // "all" counts only on its own; "idle,all" is rejected because "all" is not a
                    // policy name. A value of "," leaves no names and is rejected too.
                    var names = next == "all" ? Sim.策略.策略.名称List : next.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                    if (names.Length == 0 || names.Any(n => !Sim.策略.策略.名称List.Contains(n))) return null;
                    p = p with { 策略List = names };
                    i++;
                    break;
                case "--runs" when 整数(out var runs) && runs > 0:
                    p = p with { 局数 = runs };
                    i++;
                    break;
                // Zero and negative seeds are accepted, unlike the counts of runs and days.
                case "--seed" when 整数(out var seed):
                    p = p with { 种子 = seed };
                    i++;
                    break;
                case "--days" when 整数(out var days) && days > 0:
                    p = p with { 天数 = days };
                    i++;
                    break;
                case "--parallel":
                    p = p with { 并行 = true };
                    break;
                case "--out" when next is not null:
                    p = p with { 输出文件 = next };
                    i++;
                    break;
                case "--report" when next is not null:
                    p = p with { 报告目录 = next };
                    i++;
                    break;
                case "--data-dir" when next is not null:
                    p = p with { 数据目录 = next };
                    i++;
                    break;
                case "--continue":
                    p = p with { 是否继续 = true };
                    break;
                case "--trace":
                    p = p with { 逐时 = true };
                    break;
                // The decimal mark is a point whatever the system's culture, and NaN fails the
                // comparison with zero.
                case "--dt" when float.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out var dt) && dt > 0f:
                    p = p with { 帧间隔 = dt };
                    i++;
                    break;
                case "--worker":
                    p = p with { 子进程 = true };
                    break;
                // The value is stored unchecked, so a bad one does not make parsing fail.
                case var option when 模拟动作.选项.Contains(option) && next is not null:
                    动作.Add(new 模拟动作(option, next));
                    i++;
                    break;
                default:
                    return null;
            }
        }
        // One save folder cannot hold several runs at once.
        if (p.数据目录 is not null && (p.局数 > 1 || p.策略List.Count > 1)) return null;
        return p with { 动作List = 动作 };
    }
}
