namespace 物品部分;

/// <summary>One entry of the item catalogue; built once from its table row and shared by every slot holding it.</summary>
public abstract class 物品
{
    protected 物品(string 物品名称, 物品一级标签类型 物品一级标签, int 物品价格, string 物品图标)
    {
        this.物品名称 = 物品名称;
        this.物品一级标签 = 物品一级标签;
        this.物品价格 = 物品价格;
        this.物品图标 = 物品图标;
    }

    /// <summary>Unique; saved slots refer to the item by it, so it stays stable between versions of the tables.</summary>
    public string 物品名称 { get; }

    /// <summary>Resource path of the icon; the art kit draws it on demand.</summary>
    public string 物品图标 { get; }

    public 物品一级标签类型 物品一级标签 { get; }

    public int 物品价格 { get; }

    /// <summary>Rich text, one line per entry, each ending in a line break.</summary>
    public string 物品描述 { get; protected init; } = "";
}
