namespace Utility;

/// <summary>Enumerator lookups by exact name, and dictionaries with one entry per enumerator.</summary>
public static class 枚举
{
    /// <summary>
    /// The enumerator named exactly <paramref name="data"/> (case-sensitive; numbers, spaces and
    /// comma lists are not names). Content names enumerators in text, so anything else is a data error.
    /// </summary>
    /// <param name="t">Only gives the type; its value is not used.</param>
    /// <exception cref="FormatException">No enumerator has that name.</exception>
    public static T 转换为枚举类型<T>(T t, string data) where T : struct, Enum
    {
        _ = t;
        if (data is not null && 枚举表<T>.按名称.TryGetValue(data, out var value)) return value;
        throw new FormatException($"“{data}”不是{typeof(T).Name}的成员");
    }

    public static int 获取长度(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return Enum.GetValues(type).Length;
    }

    public static int 获取长度(Enum @enum)
    {
        ArgumentNullException.ThrowIfNull(@enum);
        return 获取长度(@enum.GetType());
    }

    /// <summary>All enumerators in ascending value order, as a new array the caller may keep.</summary>
    public static T[] 获取所有枚举<T>() where T : struct, Enum => (T[])枚举表<T>.全部.Clone();

    /// <summary>One entry per enumerator of K in ascending order, each a new default V. Stores as it is.</summary>
    public static Dictionary<K, V> 生成序列化枚举空字典<K, V>() where K : struct, Enum where V : new() =>
        字典.创建字典<K, V>();

    /// <summary>The same as the form without argument; the argument is not used.</summary>
    public static Dictionary<K, V> 生成序列化枚举空字典<K, V>(Dictionary<K, V>? dictionary) where K : struct, Enum where V : new()
    {
        _ = dictionary;
        return 字典.创建字典<K, V>();
    }

    /// <summary>The same as a plain dictionary; the argument is not used.</summary>
    public static Dictionary<K, V> 新生成枚举空字典<K, V>(Dictionary<K, V>? dictionary) where K : struct, Enum where V : new()
    {
        _ = dictionary;
        return 字典.创建字典<K, V>();
    }
}

/// <summary>Names and values of one enumeration, read once.</summary>
internal static class 枚举表<T> where T : struct, Enum
{
    public static readonly T[] 全部 = 按值排序();

    public static readonly Dictionary<string, T> 按名称 = 名称表();

    private static T[] 按值排序()
    {
        var values = Enum.GetValues<T>();
        Array.Sort(values, Comparer<T>.Default);
        return values;
    }

    private static Dictionary<string, T> 名称表()
    {
        var names = Enum.GetNames<T>();
        var map = new Dictionary<string, T>(names.Length, StringComparer.Ordinal);
        foreach (var name in names) map[name] = Enum.Parse<T>(name);
        return map;
    }
}
