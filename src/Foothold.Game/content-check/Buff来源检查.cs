namespace 内容检查部分;

/// <summary>
/// A buff row that nothing grants never happens in play, and whatever treats it (a medicine, the clinic) is
/// dead too. Sources are grant effects in any table, chance effects of night and work outcomes, and the few
/// buffs the game grants by name. Daily buffs and policies are drawn by the game and need no source.
/// </summary>
public static class Buff来源检查
{
    public static readonly HashSet<string> 给Buff的种类 = ["获取持久Buff", "获取短暂Buff"];

    /// <summary>Buffs the activities grant by name: the stomach ache after leftovers and the five crime penalties.</summary>
    public static IEnumerable<string> 游戏直接给的Buff()
    {
        yield return 角色部分.系统部分.垃圾箱系统.肚子痛;
        for (var i = 1; i <= 5; i++) yield return string.Format(角色部分.系统部分.持久Buff系统.惩罚Buff格式, i);
    }

    public static void 检查(IEnumerable<(string 显示名, int 行号, string 名称)> buff行, ISet<string> 表里给的, 角色数值 角色, 内容检查报告 report)
    {
        var 来源 = new HashSet<string>(表里给的);
        来源.UnionWith(角色.概率效果给的Buff);
        来源.UnionWith(游戏直接给的Buff());
        foreach (var (显示名, 行号, 名称) in buff行)
        {
            if (名称.Length > 0 && !来源.Contains(名称))
            {
                report.问题List.Add(new 内容问题(显示名, 行号, 1, $"没有任何东西会给“{名称}”：没有物品、活动或夜晚结果获取它，这一行在游戏里永远不会出现"));
            }
        }
    }
}
