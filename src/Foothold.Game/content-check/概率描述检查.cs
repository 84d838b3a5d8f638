using System.Globalization;

namespace 内容检查部分;

/// <summary>
/// A begging or bin modifier describes itself as "概率+10%". The draw gives every result a uniform number up to
/// its weight and the largest wins, so what a weight change does depends on all the weights: against large
/// weights "+10%" may move the chance by a point. The rule takes the base weights of the character file,
/// works out the real change and reports a description more than twice too large or too small.
/// </summary>
public static class 概率描述检查
{
    public static string? 问题(string[] tokens, 角色数值 角色)
    {
        var weights = tokens[0] switch
        {
            "乞讨概率" => 角色.乞讨权重,
            "垃圾箱概率" => 角色.垃圾箱权重,
            _ => null,
        };
        if (weights is null || tokens.Length < 3 || !weights.ContainsKey(tokens[1])) return null;
        if (!float.TryParse(tokens[^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var 数值) || 数值 == 0) return null;
        var before = 份额(weights, tokens[1], 0);
        var after = 份额(weights, tokens[1], 数值);
        var ratio = (after - before) / 数值;
        if (ratio is >= 0.5 and <= 2) return null;
        return $"“{string.Join("|", tokens)}”写着“{tokens[1]}”概率{数值 * 100:+0.#;-0.#}%，实际让它从{before * 100:0.0}%变成{after * 100:0.0}%";
    }

    /// <summary>The chance that <paramref name="target"/> wins the draw with <paramref name="added"/> added to its weight.</summary>
    public static double 份额(IReadOnlyDictionary<string, float> weights, string target, float added)
    {
        var w = weights.ToDictionary(p => p.Key, p => Math.Max(0.0, p.Value + (p.Key == target ? added : 0)));
        var own = w[target];
        if (own <= 0) return 0;
        // P(win) = 1/own · ∫0..own ∏others min(x / w_j, 1) dx, integrated by the midpoint rule.
        const int steps = 4000;
        var sum = 0.0;
        for (var i = 0; i < steps; i++)
        {
            var x = (i + 0.5) * own / steps;
            var p = 1.0;
            foreach (var (key, wj) in w)
            {
                if (key != target && wj > 0) p *= Math.Min(x / wj, 1);
            }
            sum += p;
        }
        return sum / steps;
    }
}
