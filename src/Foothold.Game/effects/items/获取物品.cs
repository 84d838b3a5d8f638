using Foothold.Engine.Logging;
using 物品部分;
using 管理器;
using 角色部分.玩家部分;

namespace 额外效果部分.物品部分;

/// <summary>
/// Puts items into the backpack; what was handed over stays when the effect is removed. The backpack is
/// saved, so a continued run hands nothing over again.
/// </summary>
public abstract class 获取物品 : 效果
{
    protected 获取物品() { }

    protected 获取物品(string[] data) : base(data) { }

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }

    /// <summary>
    /// Hands over one random pick. A tag without consumables is an error of the item tables: it is logged
    /// and nothing is handed over.
    /// </summary>
    internal static void 添加随机物品(玩家 玩家, string 种类, Func<物品管理器, 物品> 抽取)
    {
        var 物品 = 物品管理器.Instance;
        if (物品 is null)
        {
            Log.Error($"效果“{种类}”：物品表还没有读入，没有获得物品");
            return;
        }
        物品 item;
        try
        {
            item = 抽取(物品);
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentOutOfRangeException)
        {
            Log.Error($"效果“{种类}”：{ex.Message}，没有获得物品");
            return;
        }
        玩家.玩家背包.添加物品(item, 1, true);
    }
}
