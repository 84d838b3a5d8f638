namespace 物品部分;

/// <summary>A stack of one item: the base of backpack, shop, vendor and car slots.</summary>
public class 物品槽
{
    /// <summary>Kept after the slot empties, so a sold-out shelf still shows what it held.</summary>
    public 物品? 当前物品 { get; protected set; }

    public bool 是否为空 { get; protected set; } = true;

    /// <summary>Never below 0.</summary>
    public int 物品数量 { get; protected set; }

    /// <summary>Adds <paramref name="n"/>; returns whether the slot is now empty.</summary>
    public virtual bool 修改数量(int n)
    {
        物品数量 += n;
        if (物品数量 > 0)
        {
            return 是否为空;
        }
        物品数量 = 0;
        是否为空 = true;
        return true;
    }

    public void 重置槽()
    {
        物品数量 = 0;
        是否为空 = true;
    }

    public 物品? 获取当前物品() => 当前物品;

    public string 获取物品图标() => 当前物品?.物品图标 ?? "";

    public string 获取物品名称() => 当前物品?.物品名称 ?? "";

    public int 获取物品数量() => 物品数量;

    public string 获取物品描述() => 当前物品?.物品描述 ?? "";
}
