using 管理器.建筑部分;

namespace 管理器;

/// <summary>
/// The street vendors: their nightly new stock, the one whose page is open, and their part of the save.
/// Refreshing the open stall's stock by hand spends one of the character's refreshes.
/// </summary>
public sealed class 商贩管理器 : 售卖建筑管理器<商贩管理器, 商贩>
{
    public List<商贩> 商贩List = [];

    protected override List<商贩> 建筑List => 商贩List;

    public 商贩? 当前商贩 => 当前建筑;

    public void 刷新所有小贩() => 刷新全部();

    public void 加载当前商贩(商贩 stall) => 加载当前(stall);

    public void 刷新当前商贩() => 刷新当前();

    public void 加载当前商贩物品槽(int 索引) => 加载当前物品槽(索引);
}
