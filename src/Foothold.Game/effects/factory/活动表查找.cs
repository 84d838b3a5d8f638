using Foothold.Engine.Logging;

namespace 额外效果部分;

/// <summary>
/// Finds the entry of an activity's table that an effect changes. A name that the table does not hold is a
/// mistake of the data: it is logged, and the effect changes nothing rather than stopping the game.
/// </summary>
internal static class 活动表查找
{
    public static bool 查找<TKey, TValue>(Dictionary<TKey, TValue>? 表, TKey 键, string 种类, out TValue 值) where TKey : notnull
    {
        if (表 != null && 表.TryGetValue(键, out 值!))
        {
            return true;
        }
        Log.Error($"配置错误！效果“{种类}”要改的“{键}”不在表中");
        值 = default!;
        return false;
    }
}
