using 接口部分;
using 管理器.建筑部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// The street vendors in street order: their nightly new stock, the one whose page is open, and their part
/// of the save. Refreshing the open stall's stock by hand spends one of the character's refreshes.
/// </summary>
public sealed class 商贩管理器 : Singleton<商贩管理器>, I存储
{
    public List<商贩> 商贩List = [];

    public 商贩? 当前商贩 { get; private set; }

    public 售卖槽? 当前售卖槽 { get; private set; }

    public void 初始化(bool 是否继续游戏)
    {
        时间管理器.Instance!.每日结束时.Add(刷新所有小贩);
        存储系统.Instance!.存储时.Add(Save);
        for (int i = 0; i < 商贩List.Count; i++)
        {
            商贩List[i].初始化(i);
        }
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            刷新所有小贩();
        }
    }

    public void 刷新所有小贩()
    {
        foreach (var stall in 商贩List)
        {
            stall.更新商店物品();
        }
    }

    public void 加载当前商贩(商贩 shop) => 当前商贩 = shop;

    public void 刷新当前商贩() => 当前商贩?.更新商店物品();

    public void 加载当前商贩物品槽(int 索引) => 当前售卖槽 = 当前商贩?.售卖槽List[索引];

    public void Save()
    {
        foreach (var stall in 商贩List)
        {
            stall.Save();
        }
    }

    public void Load()
    {
        foreach (var stall in 商贩List)
        {
            stall.Load();
        }
    }
}
