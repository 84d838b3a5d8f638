using 接口部分;
using 管理器.建筑部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// The street's shops in street order: their nightly new stock, the one whose page is open, and their part
/// of the save. Refreshing the open shop's stock by hand spends one of the character's refreshes.
/// </summary>
public sealed class 商店管理器 : Singleton<商店管理器>, I存储
{
    public List<商店> 商店List = [];

    public 商店? 当前商店 { get; private set; }

    public 售卖槽? 当前售卖槽 { get; private set; }

    public void 初始化(bool 是否继续游戏)
    {
        时间管理器.Instance!.每日结束时.Add(刷新全部商店);
        存储系统.Instance!.存储时.Add(Save);
        for (int i = 0; i < 商店List.Count; i++)
        {
            商店List[i].初始化(i);
        }
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            刷新全部商店();
        }
    }

    public void 刷新全部商店()
    {
        foreach (var shop in 商店List)
        {
            shop.更新商店物品();
        }
    }

    public void 加载当前商店(商店 shop) => 当前商店 = shop;

    public void 刷新当前商店() => 当前商店?.更新商店物品();

    public void 加载当前商店物品槽(int 索引) => 当前售卖槽 = 当前商店?.售卖槽List[索引];

    public void Save()
    {
        foreach (var shop in 商店List)
        {
            shop.Save();
        }
    }

    public void Load()
    {
        foreach (var shop in 商店List)
        {
            shop.Load();
        }
    }
}
