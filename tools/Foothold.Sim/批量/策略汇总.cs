/*
 * Reduces finished runs to one object per policy and lays those objects out as a Markdown table.
 * 按策略 splits a mixed list by policy name and hands each group to the constructor, which works out
 * the stored figures at once; 表格 only formats them. The constructor does not check that its runs
 * belong to the policy named, so grouping them is the caller's duty.
 */
using System.Globalization;
using System.Text;
using Foothold.Sim.对局;

namespace Foothold.Sim.批量;

/// <summary>The figures of one policy over a batch of runs.</summary>
internal sealed class 策略汇总
{
    public 策略汇总(string 策略, IReadOnlyList<对局记录> 记录)
    {
        this.策略 = 策略;
        局数 = 记录.Count;
        // Average and Max throw on an empty list, hence the zeros here and on the next line.
        平均天数 = 记录.Count == 0 ? 0 : 记录.Average(r => r.天数);
        最长天数 = 记录.Count == 0 ? 0 : 记录.Max(r => r.天数);
        三天内死亡 = 比例(记录, r => r.是否死亡 && r.天数 <= 3);
        活过七天 = 比例(记录, r => 活过(r, 7));
        公民 = 比例(记录, r => r.结局 == 对局记录.公民);
        出错局数 = 记录.Count(r => r.错误.Count > 0);
        foreach (var r in 记录)
        {
            foreach (var (k, v) in r.收入) 收入[k] = 收入.GetValueOrDefault(k) + v;
            if (r.是否死亡) 死因[r.结局] = 死因.GetValueOrDefault(r.结局) + 1;
        }
        总天数 = 记录.Sum(r => r.天数);
        总收入 = 收入.Values.Sum();
        // With no income, First would throw on the empty dictionary; 最大活动 then stays "—" and its
        // share 0.
        if (总收入 > 0f)
        {
            var top = 收入.OrderByDescending(p => p.Value).First();
            最大活动 = top.Key;
            最大活动占比 = top.Value / 总收入;
        }
    }

    public string 策略 { get; }
    public int 局数 { get; }
    public double 平均天数 { get; }
    public int 最长天数 { get; }
    public double 三天内死亡 { get; }
    public double 活过七天 { get; }
    public double 公民 { get; }
    public int 出错局数 { get; }
    public int 总天数 { get; }
    public float 总收入 { get; }
    public string 最大活动 { get; } = "—";
    public float 最大活动占比 { get; }
    public Dictionary<string, float> 收入 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, int> 死因 { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Weighted by days, not a mean of each run's rate: 10 earned in 1 day and 190 in 9 days give
    /// 200 / 10 = 20.
    /// </summary>
    public float 每日收入 => 总天数 == 0 ? 0f : 总收入 / 总天数;

    /// <summary>Alive at the end of day n: not dead, or dead only on a later day; a citizen's run ends, alive, for good.</summary>
    public static bool 活过(对局记录 r, int n) => r.天数 > n || (!r.是否死亡 && (r.天数 >= n || r.结局 == 对局记录.公民));

    /// <summary>
    /// Rows follow 策略顺序; a policy without runs gets no row, and runs of a policy not listed are
    /// left out.
    /// </summary>
    public static List<策略汇总> 按策略(IEnumerable<对局记录> 记录, IEnumerable<string> 策略顺序)
    {
        var all = 记录.ToList();
        return 策略顺序.Where(p => all.Any(r => r.策略 == p)).Select(p => new 策略汇总(p, all.Where(r => r.策略 == p).ToList())).ToList();
    }

    public static string 表格(IReadOnlyList<策略汇总> 汇总)
    {
        var sb = new StringBuilder();
        sb.AppendLine("| 策略 | 局数 | 平均天数 | 最长 | 3天内死亡 | 活过7天 | 公民 | 每日收入 | 最大收入来源 | 死因 | 出错局 |");
        sb.AppendLine("|---|---:|---:|---:|---:|---:|---:|---:|---|---|---:|");
        foreach (var s in 汇总)
        {
            var 死因 = s.死因.Count == 0 ? "—" : string.Join("、", s.死因.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value}"));
            sb.AppendLine(string.Format(CultureInfo.InvariantCulture,
                "| {0} | {1} | {2:0.00} | {3} | {4:0%} | {5:0%} | {6:0%} | {7:0.00} | {8} {9:0%} | {10} | {11} |",
                s.策略, s.局数, s.平均天数, s.最长天数, s.三天内死亡, s.活过七天, s.公民, s.每日收入,
                s.最大活动, s.最大活动占比, 死因, s.出错局数));
        }
        return sb.ToString();
    }

    /// <summary>
    /// The cast keeps the fraction: as integers, 3 of 4 would give 0.
    /// </summary>
    private static double 比例(IReadOnlyList<对局记录> 记录, Func<对局记录, bool> test) =>
        记录.Count == 0 ? 0 : (double)记录.Count(test) / 记录.Count;
}
