using 角色部分.玩家部分;

namespace 接口部分;

/// <summary>An item the character can use up from the backpack.</summary>
public interface I可使用物品
{
    void 使用(玩家 玩家);
}
