namespace Utility;

/// <summary>Builders and resets for dictionaries keyed by an enumeration.</summary>
public static class 字典
{
    /// <summary>Every enumerator of K, in ascending order, mapped to a new default V.</summary>
    public static Dictionary<K, V> 创建字典<K, V>() where K : struct, Enum where V : new() =>
        创建字典<K, V>(枚举表<K>.全部);

    /// <summary>Each of <paramref name="keys"/>, in the given order, mapped to a new default V.</summary>
    public static Dictionary<K, V> 创建字典<K, V>(K[] keys) where K : notnull where V : new()
    {
        ArgumentNullException.ThrowIfNull(keys);
        var result = new Dictionary<K, V>(keys.Length);
        // Each key gets its own object: entries must never share one.
        foreach (var key in keys) result[key] = new V();
        return result;
    }

    /// <summary>Sets every value to 0; the keys stay.</summary>
    public static void 重置字典<K>(Dictionary<K, float> dictionary) where K : notnull
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        // Overwriting existing keys keeps their order and is allowed while enumerating keys in .NET.
        foreach (var key in dictionary.Keys) dictionary[key] = 0f;
    }
}
