using 额外效果部分;
using 角色部分.玩家部分;

namespace 等级部分;

/// <summary>The bonuses one level of a track gives.</summary>
public sealed class 等级效果
{
    public List<效果> 效果List = [];

    public void 获取效果(玩家 玩家) => 获取指定等级效果(玩家, 1);

    /// <summary>The bonuses of <paramref name="等级"/> levels at once.</summary>
    public void 获取指定等级效果(玩家 玩家, int 等级)
    {
        if (等级 <= 0) return;
        foreach (var effect in 效果List)
        {
            effect.获取效果(玩家, 等级);
        }
    }
}
