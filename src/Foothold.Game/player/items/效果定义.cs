using Foothold.Engine.Logging;
using Utility;
using 额外效果部分;

namespace 物品部分;

/// <summary>Builds the effects an item row names.</summary>
public static class 效果定义
{
    /// <summary>
    /// Builds one "|"-separated definition. An unknown kind gives no effect: it is logged and left out so the
    /// item still loads; the content check reports it with its place in the table.
    /// </summary>
    public static 效果? 生成(string 定义)
    {
        var 效果 = 数据工厂.生成效果(定义.Split('|'));
        if (效果 is null)
        {
            Log.Warning($"效果“{定义}”无法生成，已略过");
        }
        return 效果;
    }

    public static void 添加(List<效果> list, string 定义)
    {
        var 效果 = 生成(定义);
        if (效果 is not null)
        {
            list.Add(效果);
        }
    }
}
