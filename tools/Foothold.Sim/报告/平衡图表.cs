using Foothold.Sim.对局;
using Foothold.Sim.批量;
using ScottPlot;

namespace Foothold.Sim.报告;

/// <summary>The report's three plots, drawn with ScottPlot into PNG files.</summary>
internal static class 平衡图表
{
    private const int 宽 = 960;
    private const int 高 = 540;

    private static readonly IPalette 调色板 = new ScottPlot.Palettes.Category10();

    private static readonly string 中文字体 = 找中文字体();

    /// <summary>Share of runs still alive at the end of each day, one line per policy.</summary>
    public static void 存活曲线(string path, IReadOnlyList<策略汇总> 汇总, IReadOnlyList<对局记录> 记录, int 天数)
    {
        var plt = 新图("每天结束时仍然活着的比例", "天数", "存活 %");
        for (int i = 0; i < 汇总.Count; i++)
        {
            var runs = 记录.Where(r => r.策略 == 汇总[i].策略).ToList();
            double[] xs = Enumerable.Range(0, 天数 + 1).Select(d => (double)d).ToArray();
            double[] ys = xs.Select(d => 100.0 * runs.Count(r => 策略汇总.活过(r, (int)d)) / runs.Count).ToArray();
            var line = plt.Add.Scatter(xs, ys, 调色板.GetColor(i));
            plt.Legend.ManualItems.Add(new LegendItem { LabelText = 汇总[i].策略, LineColor = 调色板.GetColor(i), LineWidth = 2.5f, MarkerColor = 调色板.GetColor(i) });
            line.LineWidth = 2.5f;
            line.MarkerSize = 5;
        }
        plt.Axes.SetLimits(0, 天数, -2, 102);
        plt.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericFixedInterval(1);
        plt.ShowLegend(Edge.Right);
        plt.SavePng(path, 宽, 高);
    }

    /// <summary>Money earned per day lived, stacked by activity, one bar per policy.</summary>
    public static void 收入构成(string path, IReadOnlyList<策略汇总> 汇总)
    {
        var plt = 新图("每天的收入来自哪里", "策略", "每天收入 ￥");
        var 活动 = 汇总.SelectMany(s => s.收入.Keys).Distinct().ToList();
        var bars = new List<Bar>();
        for (int i = 0; i < 汇总.Count; i++)
        {
            double 底 = 0;
            foreach (var (name, k) in 活动.Select((n, k) => (n, k)))
            {
                double v = 汇总[i].总天数 == 0 ? 0 : 汇总[i].收入.GetValueOrDefault(name) / 汇总[i].总天数;
                if (v <= 0) continue;
                bars.Add(new Bar { Position = i, ValueBase = 底, Value = 底 + v, FillColor = 调色板.GetColor(k), Size = 0.6 });
                底 += v;
            }
        }
        plt.Add.Bars(bars);
        for (int k = 0; k < 活动.Count; k++)
        {
            plt.Legend.ManualItems.Add(new LegendItem { LabelText = 活动[k], FillColor = 调色板.GetColor(k) });
        }
        plt.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual(
            Enumerable.Range(0, 汇总.Count).Select(i => (double)i).ToArray(), 汇总.Select(s => s.策略).ToArray());
        plt.Axes.Margins(bottom: 0);
        plt.ShowLegend(Edge.Right);
        plt.SavePng(path, 宽, 高);
    }

    /// <summary>Mean money at the end of each day, over the runs alive that day.</summary>
    public static void 金钱曲线(string path, IReadOnlyList<策略汇总> 汇总, IReadOnlyList<对局记录> 记录, int 天数)
    {
        var plt = 新图("每天结束时的钱（还活着的局的平均）", "天数", "金钱 ￥");
        for (int i = 0; i < 汇总.Count; i++)
        {
            var xs = new List<double>();
            var ys = new List<double>();
            for (int d = 1; d <= 天数; d++)
            {
                var 当天 = 记录.Where(r => r.策略 == 汇总[i].策略).SelectMany(r => r.每日.Where(x => x.天数 == d)).ToList();
                if (当天.Count == 0) continue;
                xs.Add(d);
                ys.Add(当天.Average(x => x.金钱));
            }
            if (xs.Count == 0) continue;
            var line = plt.Add.Scatter(xs.ToArray(), ys.ToArray(), 调色板.GetColor(i));
            plt.Legend.ManualItems.Add(new LegendItem { LabelText = 汇总[i].策略, LineColor = 调色板.GetColor(i), LineWidth = 2.5f, MarkerColor = 调色板.GetColor(i) });
            line.LineWidth = 2.5f;
            line.MarkerSize = 5;
        }
        plt.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericFixedInterval(1);
        plt.ShowLegend(Edge.Right);
        plt.SavePng(path, 宽, 高);
    }

    private static Plot 新图(string 标题, string x, string y)
    {
        var plt = new Plot();
        // The CJK face draws the first legend line above its box; a blank first line takes the cut.
        plt.Legend.ManualItems.Add(new LegendItem { LabelText = " " });
        plt.Title(标题);
        plt.XLabel(x);
        plt.YLabel(y);
        // Chinese labels need a font that has the glyphs: the first installed one that does.
        plt.Font.Set(中文字体);
        plt.Legend.FontName = 中文字体;
        plt.Legend.FontSize = 14;
                // Room on the left for the axis label, whose glyphs stand taller than the Latin ones it is measured by.
        plt.Layout.Fixed(new PixelPadding(80, 170, 50, 60));
        return plt;
    }

    // SkiaSharp finds a family by name only when it was asked for by name; fontconfig knows which ones have the glyphs.
    private static string 找中文字体()
    {
        foreach (var name in new[] { "Noto Sans CJK SC", "Noto Serif CJK SC", "WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC" })
        {
            var typeface = SkiaSharp.SKTypeface.FromFamilyName(name);
            if (typeface is not null && typeface.FamilyName == name) return name;
        }
        return Fonts.Detect("每天的收入");
    }
}
