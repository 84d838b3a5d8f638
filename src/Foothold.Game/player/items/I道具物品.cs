using 角色部分.玩家部分;

namespace 接口部分;

/// <summary>An item whose effects hold while the character carries it.</summary>
public interface I道具物品
{
    void 移除效果(玩家 玩家);

    void 获取效果(玩家 玩家);

    /// <summary>Restores the carried effects of a continued run without granting anything a second time.</summary>
    void 获取保存效果(玩家 玩家);
}
