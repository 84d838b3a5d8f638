using 系统部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.effects.catalogue;

/// <summary>The numbers of a booted character that the catalogue's kinds change, read by name in test tables.</summary>
internal static class 角色读数
{
    private static readonly Dictionary<string, Func<玩家, float>> _读数 = new()
    {
        ["金钱"] = p => p.货币系统.货币数量.Value,
        ["废品"] = p => p.废品系统.废品数量,
        ["物品件数"] = p => 物品件数(p),
        ["智力经验"] = p => p.等级系统.等级数据Dict[等级类型.智力].当前经验,
        ["体格技能点"] = p => p.等级系统.等级数据Dict[等级类型.体格].剩余技能点,
        ["身手等级修正"] = p => p.等级系统.等级数据Dict[等级类型.身手].临时等级修正,
        ["智力经验折扣"] = p => p.等级系统.等级数据Dict[等级类型.智力].经验折扣,
        ["刷新次数"] = p => p.技能系统.刷新次数.Value,
        ["横坐标"] = p => p.Transform.WorldPosition.X,
    };

    public static float 读(string 名称, 玩家 玩家) => _读数[名称](玩家);

    public static int 物品件数(玩家 玩家)
    {
        int n = 0;
        foreach (var slot in 玩家.玩家背包.背包槽List)
        {
            if (!slot.是否为空) n += slot.物品数量;
        }
        return n;
    }

    /// <summary>Writes what the run holds to its save file, as the end of a day does.</summary>
    public static void 存盘(游戏测试台 bench)
    {
        存储系统.Instance!.Save();
        Assert.True(bench.存档.写盘());
    }
}
