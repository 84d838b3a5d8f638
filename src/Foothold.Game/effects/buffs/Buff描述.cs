using Utility;

namespace 额外效果部分.Buff部分;

/// <summary>The text of the buff kinds: a prefix, the grey name, and the chance when it is not certain.</summary>
internal static class Buff描述
{
    public static string 生成(string 前缀, string 名称, float 概率) =>
        前缀 + 颜色.颜色修正(名称) + (概率 >= 1f ? "" : "(" + 数字文本处理.百分比数字(概率) + ")");
}
