/*
 * Turns a batch's runs and their per-policy summaries into a folder with three plots and a
 * Markdown page. 写入 draws the plots first and then saves the text that 正文 builds; 正文 takes its
 * table from 策略汇总 and its goal rows from 目标. The summaries must come from the same runs, since the
 * plots and the error count read the runs while the table and goals read only the summaries. The
 * plot file names appear both in 写入 and in the image links of 正文, so they have to change together.
 */
using System.Globalization;
using System.Text;
using Foothold.Sim.对局;
using Foothold.Sim.批量;

namespace Foothold.Sim.报告;

/// <summary>
/// The balance report: the summary table, the goals the game's numbers are held to with what was measured,
/// and the plots, as Markdown beside the PNG files and the runs' JSON lines.
/// </summary>
internal static class 平衡报告
{
    public const string 文件名 = "README.md";
    public const string 记录文件名 = "runs.jsonl";

    public static void 写入(string 目录, IReadOnlyList<对局记录> 记录, IReadOnlyList<策略汇总> 汇总, 模拟参数 参数)
    {
        // Comes before the plots and the page, which are all written into this folder; a folder
        // that already exists is no error.
        Directory.CreateDirectory(目录);
        int 天数 = 参数.天数;
        平衡图表.存活曲线(Path.Combine(目录, "survival.png"), 汇总, 记录, 天数);
        平衡图表.收入构成(Path.Combine(目录, "income.png"), 汇总);
        平衡图表.金钱曲线(Path.Combine(目录, "money.png"), 汇总, 记录, 天数);
        File.WriteAllText(Path.Combine(目录, 文件名), 正文(记录, 汇总, 参数));
    }

    public static string 正文(IReadOnlyList<对局记录> 记录, IReadOnlyList<策略汇总> 汇总, 模拟参数 参数)
    {
        var sb = new StringBuilder();
        var ci = CultureInfo.InvariantCulture;
        sb.AppendLine("# Balance report");
        sb.AppendLine();
        // Run i of a policy plays seed 种子 + i, so the last seed is one short of the sum: seed 1
        // with 200 runs prints 1–200.
        sb.AppendLine(string.Format(ci, "{0} runs per policy, seeds {1}–{2}, at most {3} days each, played by the bots of `tools/Foothold.Sim` on the content as it stands. Regenerate with:",
            参数.局数, 参数.种子, 参数.种子 + 参数.局数 - 1, 参数.天数));
        sb.AppendLine();
        sb.AppendLine("```");
        sb.AppendLine(string.Format(ci, "dotnet run -c Release --project tools/Foothold.Sim -- --policy {0} --runs {1} --seed {2} --days {3} --parallel --report docs/balance",
            string.Join(',', 参数.策略List), 参数.局数, 参数.种子, 参数.天数));
        sb.AppendLine("```");
        sb.AppendLine();
        // The table ends with its own line break, so the empty line after it closes the table
        // before the next heading.
        sb.Append(策略汇总.表格(汇总));
        sb.AppendLine();
        sb.AppendLine("## Goals");
        sb.AppendLine();
        sb.AppendLine("| Goal | Measured | Met |");
        sb.AppendLine("|---|---|---|");
        foreach (var (goal, measured, met) in 目标(汇总))
        {
            sb.AppendLine($"| {goal} | {measured} | {(met is null ? "—" : met.Value ? "yes" : "**no**")} |");
        }
        sb.AppendLine();
        sb.AppendLine("## Survival");
        sb.AppendLine();
        sb.AppendLine("![Share of runs alive at the end of each day](survival.png)");
        sb.AppendLine();
        sb.AppendLine("## Income by activity");
        sb.AppendLine();
        sb.AppendLine("Money earned per day lived. Scrap counts as income when it is sold, under the activity that found it (street scrap, bins, the night); `过夜` is what the night pays, `每日增益` the morning boon.");
        sb.AppendLine();
        sb.AppendLine("![Income per day by activity](income.png)");
        sb.AppendLine();
        sb.AppendLine("## Money over days");
        sb.AppendLine();
        sb.AppendLine("![Money at the end of each day](money.png)");
        sb.AppendLine();
        // Counts runs, not messages: a run with three errors adds one, and a run lost with its
        // child process counts too.
        int 出错 = 记录.Count(r => r.错误.Count > 0);
        sb.AppendLine(string.Format(ci, "Runs that logged an error: {0} of {1}.", 出错, 记录.Count));
        return sb.ToString();
    }

    /// <summary>The figures the game is balanced towards; null under met when the content cannot be judged yet.</summary>
    public static IEnumerable<(string, string, bool?)> 目标(IReadOnlyList<策略汇总> 汇总)
    {
        var ci = CultureInfo.InvariantCulture;
        if (汇总.FirstOrDefault(s => s.策略 == "idle") is { } idle)
        {
            // The share is a count divided by itself when every run dies in time, so it reaches
            // exactly 1.0; one survivor in 200 gives 0.995, shown as 99.5%, and the goal is
            // missed.
            yield return ("`idle` dies within 3 days in every run", string.Format(ci, "{0:0.#}% of {1} runs", idle.三天内死亡 * 100, idle.局数), idle.三天内死亡 >= 1.0);
        }
        // A policy that was not played yields no rows at all, rather than failed goals.
        if (汇总.FirstOrDefault(s => s.策略 == "competent") is { } c)
        {
            // Citizenship ends a run, so a run that becomes a citizen before day 7 counts as surviving the week.
            yield return ("`competent` survives 7 days in at least 90% of runs",
                string.Format(ci, "{0:0.#}%", c.活过七天 * 100), c.活过七天 >= 0.9);
            // The percent sign is plain text in this format, hence the times 100. The test uses
            // the unrounded share, so 59.96% prints as 60% and still misses the goal.
            yield return ("`competent` becomes a citizen within 30 days in at least 60% of runs",
                string.Format(ci, "{0:0.#}%", c.公民 * 100), c.公民 >= 0.6);
            // Judges only the largest source, as no other can exceed half if it does not; exactly
            // half still meets the goal.
            yield return ("no single activity brings more than half of `competent`'s income",
                string.Format(ci, "{0} brings {1:0.#}%", c.最大活动, c.最大活动占比 * 100), c.最大活动占比 <= 0.5f);
        }
    }
}
