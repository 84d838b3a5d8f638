using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using 接口部分;

namespace Utility;

/// <summary>
/// Every random decision of the game: chance tests, uniform picks and the weighted pick.
/// All draws come from the engine's one generator, so a seeded run repeats exactly.
/// </summary>
public static class 随机
{
    internal const string 空字典消息 = "字典不能为为空!";

    /// <summary>True when a draw in [0, 1] is below the chance. A chance of 1 or more is certain.</summary>
    public static bool 随机概率(float 概率)
    {
        // The draw can land on exactly 1.0; a certain chance must not fail on it.
        if (概率 >= 1f) return true;
        return GameRandom.Value < 概率;
    }

    /// <summary>A float in [0, 数值] (or [数值, 0] for a negative value), both ends included.</summary>
    public static float 获取随机值(float 数值) => GameRandom.Range(0f, 数值);

    public static T 随机元素<T>(List<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        return list[GameRandom.Range(0, list.Count)];
    }

    public static T 随机元素<T>(T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        return array[GameRandom.Range(0, array.Length)];
    }

    /// <summary>A pick that never returns the first or the last <paramref name="排除"/> elements.</summary>
    public static T 随机元素<T>(List<T> list, int 排除)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (排除 < 0 || list.Count <= 2 * 排除)
            throw new ArgumentOutOfRangeException(nameof(排除), 排除, $"列表只有{list.Count}个元素，两端各排除{排除}个后无可选元素");
        return list[GameRandom.Range(排除, list.Count - 排除)];
    }

    public static V 随机值<K, V>(Dictionary<K, V> dictionary) where K : notnull
    {
        int index = 随机位置(dictionary);
        foreach (var pair in dictionary)
            if (index-- == 0) return pair.Value;
        throw new InvalidOperationException("字典在抽取时被修改");
    }

    public static K 随机键<K, V>(Dictionary<K, V> dictionary) where K : notnull
    {
        int index = 随机位置(dictionary);
        foreach (var pair in dictionary)
            if (index-- == 0) return pair.Key;
        throw new InvalidOperationException("字典在抽取时被修改");
    }

    /// <summary>
    /// Draws <paramref name="数量"/> different elements, each drawn again while it is already taken.
    /// Asking for more than there are different elements would never finish: the count is cut down
    /// to what exists and the shortage is logged.
    /// </summary>
    public static List<T> 随机不重复元素<T>(List<T> list, int 数量)
    {
        ArgumentNullException.ThrowIfNull(list);
        var result = new List<T>(Math.Max(0, 数量));
        if (数量 <= 0) return result;
        int distinct = new HashSet<T>(list).Count;
        if (数量 > distinct)
        {
            Log.Error($"需要{数量}个不同的元素，但只有{distinct}个，只抽取{distinct}个");
            数量 = distinct;
        }
        while (result.Count < 数量)
        {
            T candidate = list[GameRandom.Range(0, list.Count)];
            if (!result.Contains(candidate)) result.Add(candidate);
        }
        return result;
    }

    /// <summary>
    /// Highest random score wins: each entry scores a draw in [0, weight]; a strictly higher score
    /// takes over, so ties keep the earlier entry in enumeration order.
    /// </summary>
    public static K 随机字典权重<K, V>(Dictionary<K, V> dictionary) where K : notnull where V : I随机比较 =>
        随机字典权重(dictionary, out _);

    /// <summary>The weighted pick that also hands back the winning entry's value.</summary>
    public static K 随机字典权重<K, V>(Dictionary<K, V> dictionary, out V? value) where K : notnull where V : I随机比较
    {
        检查非空(dictionary);
        float best = float.MinValue;
        K winner = default!;
        value = default;
        foreach (var pair in dictionary)
        {
            float score = 获取随机值(pair.Value.生成值());
            if (score > best)
            {
                best = score;
                winner = pair.Key;
                value = pair.Value;
            }
        }
        return winner;
    }

    /// <summary>The weighted pick over the keys of the first dictionary, each weight summed over all three.</summary>
    public static K 随机字典权重<K, V>(Dictionary<K, V> dictionary, Dictionary<K, V> dictionary1, Dictionary<K, V> dictionary2)
        where K : notnull where V : I随机比较
    {
        检查非空(dictionary);
        ArgumentNullException.ThrowIfNull(dictionary1);
        ArgumentNullException.ThrowIfNull(dictionary2);
        float best = float.MinValue;
        K winner = default!;
        foreach (var pair in dictionary)
        {
            if (!dictionary1.TryGetValue(pair.Key, out var second) || !dictionary2.TryGetValue(pair.Key, out var third))
                throw new ArgumentException($"权重字典缺少键：{pair.Key}");
            float score = 获取随机值(pair.Value.生成值() + second.生成值() + third.生成值());
            if (score > best)
            {
                best = score;
                winner = pair.Key;
            }
        }
        return winner;
    }

    private static void 检查非空<K, V>(Dictionary<K, V>? dictionary) where K : notnull
    {
        if (dictionary is null || dictionary.Count == 0) throw new ArgumentException(空字典消息);
    }

    private static int 随机位置<K, V>(Dictionary<K, V> dictionary) where K : notnull
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        if (dictionary.Count == 0) throw new ArgumentOutOfRangeException(nameof(dictionary), "不能从空字典中随机抽取");
        return GameRandom.Range(0, dictionary.Count);
    }
}
