using 接口部分;
using 管理器.建筑部分;
using 系统部分;
using 管理器.餐厅部分;
using 角色部分;

namespace 管理器;

/// <summary>
/// The street's restaurants: one set of opening hours for all, a new menu for each every morning, and which
/// restaurant and dish the open page is on. A continued run finds the menus (and what was eaten) as the day was saved.
/// </summary>
public sealed class 餐厅管理器 : Singleton<餐厅管理器>, I存储
{
    public 地点开放时间集 地点开放时间集 = new([new 地点开放时间(7, 0, 21, 0)]);

    public List<普通餐厅> 普通餐厅List = [];

    public 普通餐厅? 当前餐厅 { get; private set; }

    public 菜品槽? 当前菜品槽 { get; private set; }

    public void 初始化(bool 是否继续游戏)
    {
        时间管理器.Instance!.每日结束时.Add(刷新全部餐厅);
        存储系统.Instance!.存储时.Add(Save);
        for (int i = 0; i < 普通餐厅List.Count; i++)
        {
            普通餐厅List[i].初始化(i);
        }
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            刷新全部餐厅();
        }
    }

    public void 刷新全部餐厅()
    {
        foreach (var r in 普通餐厅List)
        {
            r.加载菜品();
        }
    }

    public void 加载当前餐厅(int 索引)
    {
        当前餐厅 = 普通餐厅List[索引];
        当前菜品槽 = null;
    }

    public 菜品槽? 加载当前菜品槽(int 索引)
    {
        当前菜品槽 = 当前餐厅?.当前菜品List[索引];
        return 当前菜品槽;
    }

    public void Save()
    {
        foreach (var r in 普通餐厅List)
        {
            r.Save();
        }
    }

    public void Load()
    {
        foreach (var r in 普通餐厅List)
        {
            r.Load();
        }
    }
}
