using 角色部分.属性部分;

namespace Utility;

/// <summary>Extra attribute names as designers write them, and the floor of each extra attribute.</summary>
public static class 属性相关
{
    private static readonly Dictionary<string, 额外属性类型> _额外属性类型Dict = 建立名称表();

    private static readonly Dictionary<额外属性类型, float> _额外属性最小值Dict = new()
    {
        [额外属性类型.饱食度流失速度] = 0.1f,
        [额外属性类型.卫生流失速度] = 0.1f,
        [额外属性类型.心情流失速度] = 0.1f,
        [额外属性类型.餐厅进食恢复] = 0.1f,
        [额外属性类型.商店花费] = 0.1f,
        [额外属性类型.废品携带上限] = 1f,
        [额外属性类型.废品上限时单价] = 0f,
        [额外属性类型.废品单价] = 0f,
        [额外属性类型.小贩花费] = 0.1f,
        [额外属性类型.速度] = 10f,
        [额外属性类型.剩饭生病概率] = 0f,
        [额外属性类型.汽车撬开概率] = 0f,
        [额外属性类型.厕所清洗时间] = 1f,
        [额外属性类型.厕所卫生恢复] = 1f,
        [额外属性类型.中转站翻找时间] = 0f,
    };

    /// <summary>The member of exactly this name; any other text is an error of the data.</summary>
    public static 额外属性类型 获取额外属性类型(string name)
    {
        if (_额外属性类型Dict.TryGetValue(name, out var type))
        {
            return type;
        }
        throw new ArgumentException($"不存在名为“{name}”的额外属性", nameof(name));
    }

    public static bool 尝试获取额外属性类型(string name, out 额外属性类型 type) => _额外属性类型Dict.TryGetValue(name, out type);

    /// <summary>Attributes without a floor of their own read as 0.</summary>
    public static float 获取额外属性最小值(额外属性类型 t) => _额外属性最小值Dict.TryGetValue(t, out var v) ? v : 0f;

    private static Dictionary<string, 额外属性类型> 建立名称表()
    {
        var table = new Dictionary<string, 额外属性类型>(StringComparer.Ordinal);
        foreach (var type in Enum.GetValues<额外属性类型>())
        {
            table[type.ToString()] = type;
        }
        return table;
    }
}
