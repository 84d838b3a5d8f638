using 接口部分;
using 管理器.建筑部分;
using 系统部分;
using 角色部分.玩家部分;

namespace 管理器;

/// <summary>
/// The parked cars of the street: new contents and a new try every morning, which car's page is open, and
/// taking things out of a car that was pried open.
/// </summary>
public sealed class 汽车管理器 : Singleton<汽车管理器>, I存储
{
    public List<汽车> 汽车List = [];

    public 汽车? 当前汽车 { get; private set; }

    public void 初始化() => 初始化(false);

    /// <summary>A continued run finds the cars as they were when the day was saved.</summary>
    public void 初始化(bool 是否继续游戏)
    {
        for (int i = 0; i < 汽车List.Count; i++)
        {
            汽车List[i].初始化(i);
        }
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            每日重置();
        }
        时间管理器.Instance!.每日结束时.Add(每日重置);
        存储系统.Instance!.存储时.Add(Save);
    }

    public void 每日重置()
    {
        foreach (var car in 汽车List)
        {
            car.更新();
        }
    }

    public void 加载当前汽车(int 索引) => 当前汽车 = 汽车List[索引];

    public void 开始撬车(bool 是否撬开)
    {
        if (当前汽车 is { } car)
        {
            car.是否撬开 = 是否撬开;
            car.是否撬过 = true;
            car.更新提示();
        }
    }

    /// <summary>Plays once the black screen lifts: the door giving way, or the alarm of a failed try.</summary>
    public void 撬车音效() => 音效管理器.Instance?.播放(当前汽车 is { 是否撬开: true } ? 音效类型.撬车成功 : 音效类型.偷窃失败);

    /// <summary>
    /// Takes what is in slot <paramref name="索引"/> of an opened car; an empty slot gives nothing, and a full
    /// backpack leaves the thing in the car.
    /// </summary>
    public bool 窃取物品(玩家 玩家, int 索引)
    {
        if (当前汽车 is not { 是否撬开: true } car || 索引 < 0 || 索引 >= car.汽车物品槽List.Count)
        {
            return false;
        }
        var slot = car.汽车物品槽List[索引];
        if (slot.是否为空 || slot.当前物品 is not { } item)
        {
            return false;
        }
        if (玩家.玩家背包.尝试添加物品(item, slot.物品数量, true) == 物品部分.添加结果.背包已满)
        {
            return false;
        }
        slot.重置槽();
        return true;
    }

    public void Save()
    {
        foreach (var car in 汽车List)
        {
            car.Save();
        }
    }

    public void Load()
    {
        foreach (var car in 汽车List)
        {
            car.Load();
        }
    }
}
