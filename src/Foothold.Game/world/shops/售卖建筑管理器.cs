using 接口部分;
using 管理器.建筑部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// What the shop and the stall managers share: their buildings in street order, each night's new stock, the
/// building whose page is open with its chosen slot, and their part of the save.
/// </summary>
public abstract class 售卖建筑管理器<TSelf, T> : Singleton<TSelf>, I存储
    where TSelf : 售卖建筑管理器<TSelf, T>
    where T : 售卖建筑
{
    public T? 当前建筑 { get; private set; }

    public 售卖槽? 当前售卖槽 { get; private set; }

    /// <summary>The buildings in street order; their order gives their save keys.</summary>
    protected abstract List<T> 建筑List { get; }

    public void 初始化(bool 是否继续游戏)
    {
        时间管理器.Instance!.每日结束时.Add(刷新全部);
        存储系统.Instance!.存储时.Add(Save);
        for (int i = 0; i < 建筑List.Count; i++)
        {
            建筑List[i].初始化(i);
        }
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            刷新全部();
        }
    }

    public void 刷新全部()
    {
        foreach (var building in 建筑List)
        {
            building.更新商店物品();
        }
    }

    public void 加载当前(T building) => 当前建筑 = building;

    public void 刷新当前() => 当前建筑?.更新商店物品();

    public void 加载当前物品槽(int 索引) => 当前售卖槽 = 当前建筑?.售卖槽List[索引];

    public void Save()
    {
        foreach (var building in 建筑List)
        {
            building.Save();
        }
    }

    public void Load()
    {
        foreach (var building in 建筑List)
        {
            building.Load();
        }
    }
}
