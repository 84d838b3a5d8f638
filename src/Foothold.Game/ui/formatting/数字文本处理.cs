using System.Globalization;

namespace Utility;

/// <summary>
/// Every number the player sees: signed changes, percentages, prices.
/// </summary>
/// <remarks>
/// Fixed-point forms round the number as it reads (its 7 significant digits), midpoints away from
/// zero, so 1.15 shows 1.2 although the float is a hair below it. Negative zero never shows a sign.
/// </remarks>
public static class 数字文本处理
{
    private static readonly CultureInfo 格式 = CultureInfo.InvariantCulture;

    // Beyond this a float has no decimals worth rounding and decimal conversion would lose digits.
    private const float 定点上限 = 1e7f;

    /// <summary>Attribute, money and experience changes: +3, −2, +1.5, −0.3.</summary>
    public static string 符号整数数字(float v)
    {
        if (是否整数(v)) return v >= 0 ? "+" + 定点(v, 0) : 定点(v, 0);
        return v >= 0 ? "+" + 定点(v, 1) : 定点(v, 1);
    }

    public static string 符号本体数字(float v) => v >= 0 ? "+" + 通用(v) : 通用(v);

    /// <summary>Scrap changes: +3, −2.</summary>
    public static string 非百分比符号数字(int v) =>
        v < 0 ? v.ToString("F0", 格式) : "+" + v.ToString(格式);

    /// <summary>The sign turned over: 3 gives −3, −2 gives +2, 0 gives +0.</summary>
    public static string 反向符号数字处理(float v) => v > 0 ? 通用(-v) : "+" + 通用(MathF.Abs(v));

    public static string 符号百分比数字(float v) => v >= 0 ? "+" + 百分比(v) : 百分比(v);

    public static string 百分比数字(float v) => 百分比(v);

    /// <summary>Below 1 in size a share (20%), otherwise a plain number (1, 2.5).</summary>
    public static string 数字处理(float v)
    {
        if (MathF.Abs(v) < 1f) return 百分比(v);
        return 非百分比数字处理(v);
    }

    public static string 非百分比数字处理(float v) => 是否整数(v) ? 定点(v, 0) : 定点(v, 1);

    public static string 非百分比数字(float v) => 非百分比数字处理(v);

    public static string 价格处理(float v) => 非百分比数字处理(v) + "￥";

    public static string 价格处理(int v) => v.ToString(格式) + "￥";

    /// <summary>One decimal kept as a number: tenths rounded with halves to even (0.25 gives 0.2).</summary>
    public static float 保留1位小数(float v) => MathF.Round(v * 10f, MidpointRounding.ToEven) / 10f;

    private static bool 是否整数(float v) => v % 1f == 0f;

    /// <summary>Shortest general form with up to 7 significant digits.</summary>
    private static string 通用(float v) => (v == 0f ? 0f : v).ToString("G7", 格式);

    private static string 定点(float v, int decimals)
    {
        string pattern = decimals == 0 ? "F0" : "F1";
        if (!float.IsFinite(v) || MathF.Abs(v) >= 定点上限) return v.ToString(pattern, 格式);
        decimal rounded = Math.Round((decimal)v, decimals, MidpointRounding.AwayFromZero);
        if (rounded == 0m) rounded = 0m; // drops the sign of a negative zero
        return rounded.ToString(pattern, 格式);
    }

    private static string 百分比(float v)
    {
        if (!float.IsFinite(v) || MathF.Abs(v) >= 定点上限 / 100f) return (v * 100f).ToString("F0", 格式) + "%";
        decimal rounded = Math.Round((decimal)v * 100m, 0, MidpointRounding.AwayFromZero);
        if (rounded == 0m) rounded = 0m;
        return rounded.ToString("F0", 格式) + "%";
    }
}
