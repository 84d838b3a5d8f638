using 额外效果部分;
using 角色部分.玩家部分;

namespace Buff部分;

/// <summary>What every buff does with its bundle of effects: apply each, undo each, and the shared description.</summary>
internal static class Buff效果
{
    public static void 获取(List<效果> 效果List, 玩家 玩家)
    {
        for (var i = 0; i < 效果List.Count; i++)
        {
            效果List[i].获取效果(玩家, 1);
        }
    }

    /// <summary>
    /// A continued run: the effects whose results the save already holds (money, items, experience) must not
    /// be granted a second time, so every effect is restored rather than applied.
    /// </summary>
    public static void 从保存中获取(List<效果> 效果List, 玩家 玩家)
    {
        for (var i = 0; i < 效果List.Count; i++)
        {
            效果List[i].从保存中获取效果(玩家, 1);
        }
    }

    public static void 移除(List<效果> 效果List, 玩家 玩家)
    {
        for (var i = 0; i < 效果List.Count; i++)
        {
            效果List[i].移除效果(玩家);
        }
    }

    public static string 描述(List<效果> 效果List)
    {
        var text = new System.Text.StringBuilder();
        foreach (var 效果 in 效果List)
        {
            text.Append(效果.描述).Append('\n');
        }
        return text.ToString();
    }
}
