using System.Globalization;
using 管理器;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Sim;

/// <summary>
/// --pet 领养: adopts the dog as the adoption page's button does, so a run can be played with its mood effect
/// (the runner's street has no adoption spot to walk to). The save learns of it at once, as in the game.
/// </summary>
internal static class 模拟动作_宠物
{
    public const string 选项 = "--pet";
    public const string 说明 = "  --pet 领养               领养宠物（心情上限+20，心情流失-0.1）\n";

    public static string 执行(玩家 玩家, string 参数)
    {
        if (参数 != "领养") return $"宠物动作只有“领养”，而不是“{参数}”";
        var 管理 = 宠物管理器.Instance;
        if (管理 is null) return "场景里没有宠物管理器";
        if (管理.是否领养宠物) return "已经领养过宠物了";
        管理.领养宠物(玩家, false);
        var 心情 = 玩家.基础属性Dict[基础属性类型.心情];
        return string.Format(CultureInfo.InvariantCulture, "领养了宠物：心情 {0:0.#}/{1:0.#}，心情流失 {2:0.##}/10分钟",
            心情.当前值.Value, 心情.最大值.Value, 玩家.额外属性值(额外属性类型.心情流失速度));
    }
}
