using System.Numerics;
using Foothold.Engine.Logging;
using Utility;
using 可交互部分;
using 接口部分;
using 系统部分;
using 角色部分;

namespace 管理器;

/// <summary>The street's trash bins: their looks, the find descriptions, the daily refill and their part of the save.</summary>
public sealed class 垃圾箱管理器 : Singleton<垃圾箱管理器>, I存储
{
    /// <summary>[0] the full look, [1] the dug-out look, handed to every bin.</summary>
    public string[] 垃圾桶形象Array = ["world/bin_full", "world/bin_dug"];

    public Dictionary<垃圾箱结果类型, List<string>> 垃圾箱结果描述Dict = 垃圾箱描述.结果描述();

    public Dictionary<垃圾箱结果类型, List<string>> 中转站描述Dict = 垃圾箱描述.中转站描述();

    /// <summary>The bins in street order; the order gives each its index and save key.</summary>
    public List<垃圾箱> 垃圾箱List = [];

    public void 初始化(bool 是否继续游戏)
    {
        存储系统.Instance!.存储时.Add(Save);
        for (int i = 0; i < 垃圾箱List.Count; i++)
        {
            垃圾箱List[i].初始化(i, 垃圾桶形象Array[0], 垃圾桶形象Array[1]);
        }
        if (是否继续游戏)
        {
            Load();
            return;
        }
        foreach (var bin in 垃圾箱List)
        {
            bin.状态设置(true);
        }
    }

    /// <summary>Every bin, dug or not, is full afterwards with the given chance and dug out otherwise.</summary>
    public void 每日刷新(float 刷新概率)
    {
        foreach (var bin in 垃圾箱List)
        {
            bin.状态设置(随机.随机概率(刷新概率));
        }
    }

    /// <summary>Where a bin chosen at random stands; a street without bins answers the street's start.</summary>
    public Vector3 随机垃圾箱位置()
    {
        if (垃圾箱List.Count == 0)
        {
            Log.Error("配置错误！街道上没有垃圾箱，无法传送到垃圾箱");
            return Vector3.Zero;
        }
        return 随机.随机元素(垃圾箱List).Transform.WorldPosition;
    }

    public string 获取垃圾箱结果描述(垃圾箱结果类型 结果) => 随机描述(垃圾箱结果描述Dict, 结果);

    public string 获取中转站描述(垃圾箱结果类型 结果) => 随机描述(中转站描述Dict, 结果);

    public void Save()
    {
        foreach (var bin in 垃圾箱List)
        {
            bin.Save();
        }
    }

    public void Load()
    {
        foreach (var bin in 垃圾箱List)
        {
            bin.Load();
        }
    }

    // A result without texts reads as nothing rather than failing the page.
    private static string 随机描述(Dictionary<垃圾箱结果类型, List<string>> dict, 垃圾箱结果类型 结果)
    {
        if (!dict.TryGetValue(结果, out var list) || list.Count == 0)
        {
            Log.Warning($"配置错误！“{结果}”没有描述文本");
            return "";
        }
        return 随机.随机元素(list);
    }
}
