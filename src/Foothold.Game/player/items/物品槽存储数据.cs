namespace 存储部分.背包部分;

/// <summary>A saved slot: the item by name and its count. Shops and vendors save their stock the same way.</summary>
public sealed class 物品槽存储数据
{
    public string 物品名称 = "";

    public int 物品数量;

    public 物品槽存储数据() { }

    public 物品槽存储数据(string 物品名称, int 物品数量)
    {
        this.物品名称 = 物品名称;
        this.物品数量 = 物品数量;
    }
}
