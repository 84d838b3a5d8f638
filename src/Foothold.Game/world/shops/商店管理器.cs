using 管理器.建筑部分;

namespace 管理器;

/// <summary>
/// The street's shops: their nightly new stock, the one whose page is open, and their part of the save.
/// Refreshing the open shop's stock by hand spends one of the character's refreshes.
/// </summary>
public sealed class 商店管理器 : 售卖建筑管理器<商店管理器, 商店>
{
    public List<商店> 商店List = [];

    protected override List<商店> 建筑List => 商店List;

    public 商店? 当前商店 => 当前建筑;

    public void 刷新全部商店() => 刷新全部();

    public void 加载当前商店(商店 shop) => 加载当前(shop);

    public void 刷新当前商店() => 刷新当前();

    public void 加载当前商店物品槽(int 索引) => 加载当前物品槽(索引);
}
