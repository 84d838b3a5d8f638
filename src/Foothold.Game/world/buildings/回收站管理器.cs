using Foothold.Engine.Random;
using 接口部分;
using 系统部分;
using 管理器.建筑部分;

namespace 管理器;

/// <summary>
/// The street's recycling points: the base price of each price class, which point's page is open, and their
/// part of the save. Prices are drawn once, when a run begins, and kept for the whole run.
/// </summary>
public sealed class 回收站管理器 : Singleton<回收站管理器>, I存储
{
    /// <summary>Base unit price of each price class.</summary>
    public Dictionary<回收站价格类型, float> 价格等级Dict = new()
    {
        [回收站价格类型.较低] = 0.4f,
        [回收站价格类型.正常] = 0.6f,
        [回收站价格类型.较高] = 0.8f,
    };

    /// <summary>The point whose page is open.</summary>
    public 回收站? 当前回收站 { get; private set; }

    /// <summary>The points in street order; the order gives each its index and save key.</summary>
    public List<回收站> 回收站List = [];

    public void 初始化(bool 是否继续游戏)
    {
        存储系统.Instance!.存储时.Add(Save);
        for (int i = 0; i < 回收站List.Count; i++)
        {
            回收站List[i].初始化(i);
        }
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            更新所有回收站();
        }
    }

    /// <summary>Every point draws a price class and a unit price around that class's base.</summary>
    public void 更新所有回收站()
    {
        var 类型 = Enum.GetValues<回收站价格类型>();
        foreach (var station in 回收站List)
        {
            var t = 类型[GameRandom.Range(0, 类型.Length)];
            station.更新(t, 价格等级Dict[t]);
        }
    }

    public void 加载当前回收站(回收站 station) => 当前回收站 = station;

    public void Save()
    {
        foreach (var station in 回收站List)
        {
            station.Save();
        }
    }

    public void Load()
    {
        foreach (var station in 回收站List)
        {
            station.Load();
        }
    }
}
