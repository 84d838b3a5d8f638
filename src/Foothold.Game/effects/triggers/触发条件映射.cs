using 物品部分;
using 角色部分;
using 角色部分.属性部分;

namespace Utility;

/// <summary>
/// Which trigger condition an item tag, a passer-by kind, a gender or a night's place raises. The tag and
/// passer-by tables are built from the names, so every new tag or kind needs a condition of its own.
/// </summary>
public static class 触发条件映射
{
    public static readonly Dictionary<物品二级标签类型, 触发条件类型> 物品使用映射Dict = 按名称建立<物品二级标签类型>("使用{0}时");

    public static readonly Dictionary<路人类型, 触发条件类型> 路人乞讨映射Dict = 按名称建立<路人类型>("向{0}乞讨时");

    public static readonly Dictionary<性别, 触发条件类型> 性别乞讨映射Dict = new()
    {
        [性别.男性] = 触发条件类型.向男性乞讨时,
        [性别.女性] = 触发条件类型.向女性乞讨时,
    };

    public static readonly Dictionary<过夜地点类型, 触发条件类型> 过夜地点映射Dict = new()
    {
        [过夜地点类型.户外] = 触发条件类型.户外过夜时,
        [过夜地点类型.收容所] = 触发条件类型.收容所过夜时,
        [过夜地点类型.宾馆] = 触发条件类型.宾馆过夜时,
    };

    public static 触发条件类型 获取物品映射(物品二级标签类型 t) => 物品使用映射Dict[t];

    public static 触发条件类型 获取路人映射(路人类型 t) => 路人乞讨映射Dict[t];

    public static 触发条件类型 获取性别映射(性别 t) => 性别乞讨映射Dict[t];

    public static 触发条件类型 获取过夜地点映射(过夜地点类型 t) => 过夜地点映射Dict[t];

    private static Dictionary<T, 触发条件类型> 按名称建立<T>(string 格式) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        var map = new Dictionary<T, 触发条件类型>(values.Length);
        foreach (var t in values)
        {
            map[t] = 枚举.转换为枚举类型(default(触发条件类型), string.Format(格式, t));
        }
        return map;
    }
}
